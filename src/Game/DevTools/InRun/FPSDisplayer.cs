namespace Drevanth.Game.DevTools.InRun;

/// <summary>Frames drawn in each second of game time, so the reading after a pause is too high.</summary>
public sealed class FPSDisplayer : Element
{
    private readonly Label displayText = Text(TextStyle.Small).Left();
    private int frameCount;
    private float timeCount;

    public FPSDisplayer() => this.Size(200, 48).With(displayText);

    protected override void OnStart() => Run(Refresh());

    protected override void OnUpdate() => timeCount += Time.Delta;

    // Counting steps would read 60 on any machine. This is the one drawing that changes something, and no rule reads it.
    protected override void Draw(DrawList list, in DrawState state) => frameCount++;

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
