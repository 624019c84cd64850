namespace Drevanth.Game.Shell.Popups;

/// <summary>A line that floats up from the middle of its parent, stays a while and fades.</summary>
public sealed class SmallReportTextPopUp : Image
{
    private const float TweenExecuteTime = 0.5f, StartPosition = 250, EndPosition = 450, StartScale = 0.7f;

    private readonly Label reportText = Text().Wrap();
    private float? trueScale;

    public SmallReportTextPopUp() : base(Art.Toast) => this.Pin(Anchor.Center).MinSize(480, 104).MaxSize(920).Pad(48, 20).With(reportText).Hidden();

    public void SetText(string text) => reportText.Text = text;

    public void Show(string text)
    {
        trueScale ??= Scale.X;
        this.KillTweens();
        SetText(text);
        (Active, Opacity, Y, Scale) = (true, 1, StartPosition, new Vector2(StartScale));
        this.ScaleTo(trueScale.Value, TweenExecuteTime).Linear();
        this.MoveYTo(EndPosition, TweenExecuteTime).Linear();
        this.FadeTo(0, TweenExecuteTime).Linear().Delay(3 * TweenExecuteTime).Then(() => Active = false);
    }
}
