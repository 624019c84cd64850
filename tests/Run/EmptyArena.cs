using Drevanth.Game.Run;
using Drevanth.Game.Run.Arena;
using Drevanth.Game.Run.Hero;

namespace Drevanth.Tests.Run;

/// <summary>A game whose runs hold only the hero, the map and the clock, so that nothing but the test hits, heals or pauses.</summary>
public abstract class EmptyArena : IDisposable
{
    private static readonly Vector2 TouchPoint = new(540, 700);

    protected EmptyArena() => EmptyTheRunScenes();

    protected GameSession Game { get; } = GameSession.AtHome();
    protected static GameManager Run => GameManager.Instance;
    protected static PlayerController Hero => PlayerController.Instance;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void EmptyTheRunScenes()
    {
        foreach (var scene in new[] { GameConfig.PLAY_SCENE, GameConfig.PLAY_GOLD_SCENE })
        {
            Stage.Register(scene, () => [new CameraFollower(), new MapGenerator(), new PlayerController(), new Joystick(), new LevelTimer()]);
        }
    }

    protected static void KillBoss() => Hub.OnBossDie.Raise(Vector2.Zero, Vector2Int.Zero, false);

    /// <summary>The step of every raise from now on, whatever the scene.</summary>
    protected static List<long> Watch(Signal signal)
    {
        List<long> steps = [];
        signal.Listen(Run, () => steps.Add(Time.Step));
        return steps;
    }

    protected static List<T> Watch<T>(Signal<T> signal)
    {
        List<T> values = [];
        signal.Listen(Run, values.Add);
        return values;
    }

    /// <summary>Presses, drags that way and keeps the pointer down.</summary>
    protected void Steer(Vector2 direction, double seconds)
    {
        Game.Hold(TouchPoint);
        Game.Step();
        Game.Hold(TouchPoint + direction * 300);
        Game.StepSeconds(seconds);
    }
}
