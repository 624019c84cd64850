/*
 * Sets up a stripped-down run in which foes appear only where a caller puts them. StartBareRun
 * must come before SpawnEnemy unless another run is already loaded, because spawning goes through
 * the scene's wave spawner and enemy controller. WavesOf needs no run, as it reads a chapter's
 * level data from its resource.
 */
using Drevanth.Game.Foes.Swarm;
using Drevanth.Game.Foes.Waves;
using Drevanth.Game.Run;
using Drevanth.Game.Run.Arena;
using Drevanth.Game.Run.Drops;
using Drevanth.Game.Run.Hero;

namespace Drevanth.Playtest.Driving;

public sealed partial class GameSession
{
    public static List<WaveData> WavesOf(int chapter) =>
        RecordJson.Read<LevelData>(SaveAndLoadData.LoadDataFromResource(LevelData.ResourceOf(chapter))).WavesInLevel;

    /// <summary>A run of nothing but the arena, a hero who cannot die and an empty swarm: no waves, weapons, drops, clock or popups.</summary>
    public void StartBareRun(int chapter = 1, GameMode mode = GameMode.Chapter, TrialMode trial = TrialMode.Normal)
    {
        StartRun(chapter, mode, trial);
        var hero = PlayerController.Instance;
        // Copied first, so that destroying nodes cannot disturb the walk.
        foreach (var node in Stage.Root.Children.Concat(hero.Children).ToList())
        {
            if (node is not (Camera or MapGenerator or PlayerController or HeroFigure or WaveSpawner or EnemyController))
            {
                node.Destroy();
            }
        }

        var run = GameManager.Instance;
        // Lifts every pause still registered, since the popups that held them may just have been
        // destroyed.
        run.PauseGamePopupDict.ToList().ForEach(run.ResumeGame);
        // KillHero sets this back to zero to get a hit through.
        run.InvincibleRemainTime = float.PositiveInfinity;
        WaveSpawner.Instance.LoadLevelData(new LevelData());
        Step(2);
    }

    /// <summary>One ordinary enemy on the very centre of a cell.</summary>
    public Enemy SpawnEnemy(Vector2Int cell, int type = 1, int hp = 100, int damage = 1, float speed = 0, bool ignoresCollision = false)
    {
        WaveSpawner.Instance.SpawnEnemy(new(type, [cell], hp, damage, speed, DropItemType.SmallXP, ignoresCollision, WaveIndex: -1));
        Enemy? newest = null;
        // The last enemy listed in the cell is taken as the newcomer, which relies on the cell
        // listing them in order of arrival.
        foreach (var enemy in Find<EnemyController>().AliveEnemyPosDict[cell])
        {
            newest = enemy;
        }

        newest!.Position = Cells.Center(cell);
        return newest;
    }
}
