namespace Drevanth.Game.Theme;

/// <summary>A bar in a groove, as wide as its parent, with room for a text.</summary>
public sealed class ProgressBar : Element, IFilled
{
    private readonly Image bar = new();

    public ProgressBar(Hue hue = Hue.Green, float height = 48)
    {
        Hue = hue;
        Fill = 0;
        this.Wide().Height(height).With(
            new Image(Art.Track).Stretch(),
            bar.Stretch(MathF.Min(6, height / 6)),
            Label = Text(TextStyle.Small).Pin(Anchor.Center, y: 2));
    }

    public Label Label { get; }

    public Hue Hue { set => bar.Picture = Art.Bar(value); }

    public float Fill { get => bar.Fill; set => bar.Fill = value; }

    /// <summary>Fills to the fraction and reads "3/10".</summary>
    public ProgressBar Show(long value, long goal)
    {
        (Fill, Label.Text) = (goal > 0 ? (float)value / goal : 1, $"{value}/{goal}");
        return this;
    }
}
