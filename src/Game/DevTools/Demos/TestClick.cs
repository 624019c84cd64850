/*
 * Has no click action; its PointerDown listener logs the button's name without waiting for the
 * release.
 */
namespace Drevanth.Game.DevTools.Demos;

/// <summary>Logs a press as it begins.</summary>
public sealed class TestClick : ActionButton
{
    public TestClick() : base(nameof(TestClick), "Press", null, ButtonRole.Second) =>
        EventTriggerAdapter.AddEventTriggerListener(Compact().Grow(), EventTriggerType.PointerDown, _ => Log.Info($"OnMouseDown: {Name}"));
}
