using Drevanth.Game.DevTools.Sheets;
using Drevanth.Game.Foes.Bullets;
using Drevanth.Game.Foes.Swarm;
using Drevanth.Game.Foes.Tough;
using Drevanth.Game.Foes.Toxic;
using Drevanth.Game.Foes.Waves;
using Drevanth.Game.Run;
using Drevanth.Game.Run.Drops;
using Drevanth.Game.Run.Hero;
using Drevanth.Game.Run.Resume;
using Drevanth.Game.Scenes;
using Drevanth.Game.Skills;
using Drevanth.Game.Skills.Offers;
using Drevanth.Game.Skills.Weapons;

namespace Drevanth.Game;

/// <summary>Where the window, the playtest tool and the tests all start the game.</summary>
public static class GameApp
{
    /// <summary>Starts the engine. The first step opens the loading scene; <see cref="Engine.Stop"/> quits.</summary>
    public static void Start(Host host)
    {
        Ship(host.Settings);
        Engine.Start(host);
        Stage.Register(GameConfig.LOADING_SCENE, LoadingScene.Nodes);
        Stage.Register(GameConfig.HOME_SCENE, MainUIScene.Nodes);
        Stage.Register(GameConfig.PLAY_SCENE, GameplayScene.Nodes, keepsArt: true);
        Stage.Register(GameConfig.PLAY_GOLD_SCENE, GameplayScene.Nodes, keepsArt: true);
        if (host.Dev)
        {
            Stage.Register(GameConfig.FETCH_SCENE, DevScenes.FetchLevelData);
            Stage.Register(GameConfig.TEST_SCENE, DevScenes.Test);
        }

        Stage.Load(GameConfig.LOADING_SCENE);
    }

    /// <summary>Lays what the game ships under the settings file.</summary>
    public static void Ship(Settings settings) =>
        // This build has no remote service, so the local one serves what the operator would have set.
        settings.Ship("RemoteConfig", Content.Table<Dictionary<string, string>>("remote-config"));

    /// <summary>Reads the rigs and tables that would otherwise be read in the middle of a fight. Safe on any thread, and optional.</summary>
    public static void ReadAhead()
    {
        _ = (EnemyType.All, ToughFoeData.All, BulletData.All, ToxicData.All, BurstData.All, DropTable.Shipped, HeroTable.Shipped);
        _ = Content.Table<Dictionary<PassiveType, float[]>>("passives");
        ActiveSkillTemplates.ReadAhead();
        SkillWeights.ReadAhead();

        // Only what the parsers learn of each kind of record is kept: the run reads its own copies.
        _ = RecordJson.Read<Dictionary<SkillType, SkillDataConfig>>(ShippedSheets.ToJson("SkillDataConfig"));
        _ = RecordJson.Read<Dictionary<LayoutEnum, List<MonsterDropConfig>>>(ShippedSheets.ToJson("MonsterDropConfig"));
        _ = RecordJson.Read<LevelData>(ShippedSheets.ToJson(LevelData.ResourceOf(1)));
        _ = RecordJson.Write(new SavedGameData { ActiveSkillDamageList = [new SkillDamageData(SkillType.Kunai, 0, false)] });
        SavedKinds.WriteOneOfEach();
        FavouriteSkills.ReadAhead();
        Prefs.ReadAhead();
        foreach (var rig in Content.List("rigs", ".json"))
        {
            RigData.Get(rig);
        }
    }
}
