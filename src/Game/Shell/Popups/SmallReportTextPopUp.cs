/*
 * Reuses one toast for each message: a call cancels the running tweens, measures where the new
 * text rests, then rises and grows to that place before fading.
 */
namespace Drevanth.Game.Shell.Popups;

/// <summary>A line that floats up from the middle of its parent, stays a while and fades.</summary>
public sealed class SmallReportTextPopUp : ToastPanel
{
    private const float TweenExecuteTime = 0.5f, StartPosition = 250, EndPosition = 450, StartScale = 0.7f;

    private float? trueScale;

    public SmallReportTextPopUp() : base(maxWidth: 920) => this.Pin(Anchor.Center).Hidden();

    public void SetText(string text) => Line.Text = text;

    public void Show(string text)
    {
        // Read once, before the first shrink to 0.7; a later call may find Scale mid-tween.
        trueScale ??= Scale.X;
        this.KillTweens();
        SetText(text);
        var rest = RestingHeight(EndPosition, trueScale.Value);
        (Active, Opacity, Y, Scale) = (true, 1, rest - (EndPosition - StartPosition), new Vector2(StartScale));
        this.ScaleTo(trueScale.Value, TweenExecuteTime).Linear();
        this.MoveYTo(rest, TweenExecuteTime).Linear();
        // Waits 1.5 s, then fades over 0.5 s.
        this.FadeTo(0, TweenExecuteTime).Linear().Delay(3 * TweenExecuteTime).Then(() => Active = false);
    }
}
