using Drevanth.Game.Run;
using Drevanth.Game.Foes.Swarm;
using Drevanth.Game.Foes.Tough;
using Drevanth.Game.Foes.Waves;
using Drevanth.Game.Run.Arena;
using Drevanth.Game.Run.Hero;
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

        // Skills and weapons
        yield return new SkillSystemManager();

        // Joystick and run clock
        yield return new Joystick();
        yield return new LevelTimer();

        // HUD

        // Skill choice and lucky train
        yield return new SkillChoicePopup();
        yield return new LuckyTrain();

        // Pause, revive and the end of the run

        // Development tools
    }
}
