namespace Drevanth.Game.Theme;

/// <summary>Slowly turning beams behind whatever follows them. They take no room, and turn on in a pause.</summary>
public sealed class Rays : Image
{
    private const float DegreesPerSecond = 18;

    public Rays(float size, Color? color = null) : base(Art.Rays) => this.Size(size).Tinted(color ?? Palette.Gold).Pin(Anchor.Center);

    protected override void OnAnimate() => Rotation = (Rotation - DegreesPerSecond * Time.RealDelta) % 360;
}
