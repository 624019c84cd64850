namespace Drevanth.Game.DevTools.Demos;

/// <summary>Shows that a node which outlives its scene is not started again.</summary>
public sealed class TestDontDestroy : Node
{
    private int counter;

    protected override void OnCreate()
    {
        Stage.KeepAcrossScenes(this);
        Log.Info(nameof(TestDontDestroy));
    }

    protected override void OnStart()
    {
        Log.Info($"start game: {nameof(TestDontDestroy)} {counter}");
        counter = 10;
    }
}
