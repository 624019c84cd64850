namespace Drevanth.Game.Theme;

/// <summary>How a label looks. Vary one with <c>TextStyle.Body with { Size = 36 }</c>; nothing goes below 30.</summary>
public sealed record TextStyle(float Size, Color Color, LocalizeFontStyle FontStyle = LocalizeFontStyle.Outline2)
{
    /// <summary>The smallest letters on the 1080-wide canvas, in its units.</summary>
    public const float Least = 30;

    /// <summary>Victory, a level reached, a countdown.</summary>
    public static TextStyle Huge { get; } = new(104, Color.White, LocalizeFontStyle.Outline3);

    public static TextStyle Title { get; } = new(60, Color.White);

    /// <summary>Buttons, names and the heads of sections.</summary>
    public static TextStyle Heading { get; } = new(46, Color.White);

    public static TextStyle Body { get; } = new(38, Color.White);

    public static TextStyle Small { get; } = new(32, Color.White);

    /// <summary>A figure or a word that matters more than its neighbours.</summary>
    public static TextStyle Accent { get; } = new(46, Palette.Gold);

    /// <summary>Explanations on a navy ground.</summary>
    public static TextStyle Hint { get; } = new(34, Palette.Muted, LocalizeFontStyle.Normal);

    /// <summary>Writing on paper.</summary>
    public static TextStyle Ink { get; } = new(36, Palette.Sepia, LocalizeFontStyle.Normal);

    /// <summary>The outline grows with the letters, by this share of their size.</summary>
    private float OutlineShare => FontStyle switch
    {
        LocalizeFontStyle.Outline1 => 0.05f,
        LocalizeFontStyle.Outline2 => 0.07f,
        _ => 0.08f,
    };

    public T Apply<T>(T label) where T : Label
    {
        (label.FontSize, label.Color, label.OutlineColor) = (Size, Color, Palette.Ink);
        (label.Outline, label.Shadow) = FontStyle == LocalizeFontStyle.Normal
            ? (0, 0)
            : (MathF.Round(1.5f + Size * OutlineShare), MathF.Round(Size * 0.06f));
        return label;
    }
}
