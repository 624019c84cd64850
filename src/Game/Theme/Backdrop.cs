namespace Drevanth.Game.Theme;

/// <summary>Fills its parent with a lit gradient and a drifting pattern, and keeps the pointer from what is beneath.</summary>
public sealed class Backdrop : Image
{
    public Backdrop(Hue hue = Hue.Navy) : base(Palette.Backdrop(hue).Bottom) => this.Stretch().Blocking().Masked().With(
        new Image(Art.Fade) { Fit = Fit.Stretch }.Tinted(Palette.Backdrop(hue).Top).Stretch(-8),
        new ScrollingBackground(Art.Pattern) { MouseDragDownMultiplyer = 0.03f }.Faded(0.05f).Stretch(),
        Glow(1500, Color.White.WithAlpha(0.16f)).Pin(Anchor.Top, y: -240));
}
