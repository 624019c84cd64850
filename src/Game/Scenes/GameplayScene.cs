using Drevanth.Game.DevTools.InRun;
using Drevanth.Game.Foes.Swarm;
using Drevanth.Game.Foes.Tough;
using Drevanth.Game.Foes.Waves;
using Drevanth.Game.Run;
using Drevanth.Game.Run.Arena;
using Drevanth.Game.Run.Crates;
using Drevanth.Game.Run.DamageNumbers;
using Drevanth.Game.Run.Drops;
using Drevanth.Game.Run.Hero;
using Drevanth.Game.Run.Hud;
using Drevanth.Game.Run.Popups;
using Drevanth.Game.Skills;
using Drevanth.Game.Skills.Choice;
using Drevanth.Game.Skills.Train;

namespace Drevanth.Game.Scenes;

/// <summary>A run, in creation order. Chapters, trials and the gold mine share it: the run controller's mode tells them apart.</summary>
public static class GameplayScene
{
    public static IEnumerable<Node> Nodes()
    {
        // Camera, arena and hero
        yield return new CameraFollower();
        yield return new MapGenerator();
        yield return new PlayerController();

        // Waves, the swarm, its bullets and pools
        yield return new WaveSpawner();
        yield return new EnemyController(WaveSpawner.Instance);

        // Elites, bosses and their arena
        yield return new BossBorderScript();

        // Drops, crates and damage numbers
        yield return GameManager.Instance.GameMode == GameMode.DailyEvent ? new IngameItemController_Gold() : new IngameItemController();
        yield return new BoxSystem();
        yield return new DamageDisplayerController();

        // Skills and weapons
        yield return new SkillSystemManager();

        // Joystick and run clock
        yield return new Joystick();
        var clock = new LevelTimer();
        yield return clock;

        // HUD
        var pausePopup = new PausePopup();
        var hud = new RunHud(pausePopup.OpenPopup);
        yield return hud;
        yield return new PlayerFollower().With(new HPBar(), new WeaponCooldownBar());
        yield return new WarningScript();
        yield return new BombEffect();
        yield return new GameplayTutorial();
        yield return new TrialModeManager();

        // Skill choice and lucky train
        yield return new SkillChoicePopup();
        yield return new LuckyTrain();

        // Pause, revive and the end of the run
        yield return pausePopup;
        yield return new RevivePopup();
        yield return new GameOverPopup();
        yield return new WinGamePopup();
        yield return new SummaryPopup();

        // Notices, such as a disk that refuses the player's progress
        yield return new SmallDarkPopup();

        // The art of all of the above that waits hidden, painted ahead of its first showing
        yield return new RunArtWarmer();

        // Development tools
        if (Engine.Host.Dev)
        {
            yield return new DebugControls(hud, clock.SecondTimer);
        }
    }
}
