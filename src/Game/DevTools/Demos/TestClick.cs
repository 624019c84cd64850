namespace Drevanth.Game.DevTools.Demos;

/// <summary>Logs a press as it begins.</summary>
public sealed class TestClick : ActionButton
{
    public TestClick() : base(nameof(TestClick), "Press", null, Hue.Blue) => Compact().Grow().PointerDown = () => Log.Info($"OnMouseDown: {Name}");
}
