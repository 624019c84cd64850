/*
 * Logs from the button's own click action and from two added pointer listeners, so the log shows
 * in which order the three arrive.
 */
namespace Drevanth.Game.DevTools.Demos;

/// <summary>Logs the order of a button's pointer events.</summary>
public sealed class Test : ActionButton
{
    public Test() : base(nameof(Test), "Trigger", () => Log.Info("OnClick"), ButtonRole.Second) => Compact().Grow();

    protected override void OnStart()
    {
        EventTriggerAdapter.AddEventTriggerListener(this, EventTriggerType.PointerClick, _ => Log.Info("PointerClick"));
        EventTriggerAdapter.AddEventTriggerListener(this, EventTriggerType.PointerUp, _ => Log.Info("PointerUp"));
    }
}
