using Ui = Drevanth.Platform.Ui;

namespace Drevanth.Playtest.Driving;

// A control's name may be a path: "Outer/Inner" is an Inner anywhere below an Outer.
public sealed partial class GameSession
{
    private const int StepsToBecomeReachable = 3 * Time.StepsPerSecond;

    /// <summary>The names of the controls that a click would reach now.</summary>
    public IReadOnlyList<string> Controls => [.. Ui.Controls.Pressable().Select(entry => entry.Control.Name)];

    /// <summary>The texts on the screen, without their tags.</summary>
    public IReadOnlyList<string> Texts => Ui.Controls.Texts();

    /// <summary>
    /// Labels shrunk past reading or drawn off what holds them, and the figures of cells that are under the canvas's least size or over
    /// their frame's rim.
    /// </summary>
    public IReadOnlyList<string> OverflowingLabels =>
        [.. from label in Ui.Controls.Labels()
            let fault = label.Overflows ? "shrunk past reading" : FigureFault(label) ?? Holders.Fault(label)
            where fault is not null
            select $"\"{label.PlainText}\" in {label.Parent}: {fault}"];

    private static string? FigureFault(Ui.Label label) => label.Parent?.Parent is Cell cell && cell.Figure == label ? cell.FigureFault() : null;

    /// <summary>Whether a click would reach the control now, without scrolling.</summary>
    public bool CanTap(string name) => Ui.Controls.Named(name).Any(control => Ui.Controls.PointOn(control) is not null);

    public bool Shows(string text) => Texts.Any(shown => shown.Contains(text, StringComparison.Ordinal));

    /// <summary>Clicks a control with the pointer. Like a player, it scrolls to it and gives it a moment to appear and come to rest.</summary>
    public void Tap(string name)
    {
        Vector2? previous = null;
        for (var waited = 0; waited <= StepsToBecomeReachable; waited++)
        {
            var point = Ui.Controls.Reach(name);
            if (point is { } here && previous is { } before && (Vector2.Distance(here, before) < 2 || waited == StepsToBecomeReachable))
            {
                Tap(here);
                return;
            }

            previous = point;
            Step();
        }

        throw new PlaytestException($"Cannot tap \"{name}\" in scene \"{Stage.SceneName}\". Within reach: {string.Join(", ", Controls.Distinct())}");
    }
}
