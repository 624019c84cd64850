namespace Drevanth.Game.Theme;

/// <summary>The colours of text and tints.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x1a1830);
    public static readonly Color Night = Color.Hex(0x171a33);
    public static readonly Color Dimmer = Color.Hex(0x080914, 0.8f);
    public static readonly Color DeepDimmer = Dimmer.WithAlpha(0.9f);
    public static readonly Color Muted = Color.Hex(0xb4bdea);
    public static readonly Color Sepia = Color.Hex(0x5b3a2e);
    public static readonly Color Gold = Color.Hex(0xffd94a);
    public static readonly Color Green = Color.Hex(0x9cff08);
    public static readonly Color Red = Color.Hex(0xff5a64);
    public static readonly Color Sky = Color.Hex(0x7fd4ff);

    /// <summary>The glow and the rays behind a reward.</summary>
    public static readonly Color Ember = Color.Hex(0xff7a1f, 0.55f), Beam = Color.Hex(0xffd060);

    /// <summary>The tint of something locked or already taken.</summary>
    public static readonly Color Spent = Color.Hex(0x80849c);

    /// <summary>The light and the dark end of a backdrop.</summary>
    public static (Color Top, Color Bottom) Backdrop(Hue hue) => hue switch
    {
        Hue.Gold => (Color.Hex(0xd98324), Color.Hex(0x4a2230)),
        Hue.Blue => (Color.Hex(0x2c6fd1), Color.Hex(0x161f4d)),
        Hue.Green => (Color.Hex(0x35964e), Color.Hex(0x122f36)),
        Hue.Red => (Color.Hex(0xb52f4c), Color.Hex(0x32132f)),
        Hue.Grey => (Color.Hex(0x646b8a), Color.Hex(0x20233a)),
        Hue.Purple => (Color.Hex(0x7439cc), Color.Hex(0x221647)),
        Hue.Teal => (Color.Hex(0x1c93a3), Color.Hex(0x112946)),
        _ => (Color.Hex(0x384282), Night),
    };
}
