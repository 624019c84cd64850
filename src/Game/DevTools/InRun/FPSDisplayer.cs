namespace Drevanth.Game.DevTools.InRun;

/// <summary>Frames for each second of game time, so the reading after a pause is too high.</summary>
public sealed class FPSDisplayer : Element
{
    private readonly Label displayText = Text(TextStyle.Small).Left();
    private int frameCount;
    private float timeCount;

    public FPSDisplayer() => this.Size(200, 48).With(displayText);

    protected override void OnStart() => Run(Refresh());

    protected override void OnUpdate() => (frameCount, timeCount) = (frameCount + 1, timeCount + Time.Delta);

    private IEnumerator<Wait> Refresh()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            displayText.Text = $"FPS: {frameCount / timeCount:N2}";
            (frameCount, timeCount) = (0, 0);
        }
    }
}
