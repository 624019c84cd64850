using System.Globalization;

namespace Drevanth.Platform.Drawing;

/// <summary>One white character, or its outline, in a cell around its pen position on the baseline.</summary>
public sealed class Glyph : Artwork
{
    /// <summary>The room above and below the baseline, in ems.</summary>
    public const float Ascent = 0.96f, Descent = 0.3f;

    private const float Overhang = 0.08f;

    private static readonly Dictionary<(int, string, float, float, Type), Glyph> Known = [];

    private Glyph(int codePoint, string language, float size, float outline, float advance) : base(Cell(size, outline, advance)) =>
        (CodePoint, Language, FontSize, Outline, Advance) = (codePoint, language, size, outline, advance);

    public int CodePoint { get; }

    /// <summary>A tag such as "ja"; it chooses between the regional forms of a character.</summary>
    public string Language { get; }

    public float FontSize { get; }

    /// <summary>How far the shape is grown on every side; 0 for the character itself.</summary>
    public float Outline { get; }

    public float Advance { get; }

    public static Glyph Get(int codePoint, string language, float size, float outline = 0)
    {
        var metrics = Engine.Host.GlyphMetrics;
        var key = (codePoint, language, size, outline, metrics.GetType());
        if (!Known.TryGetValue(key, out var glyph))
        {
            Known[key] = glyph = new(codePoint, language, size, outline, metrics.Advance(codePoint, language) * size);
        }

        return glyph;
    }

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"glyph U+{CodePoint:X4} ({Language}, {FontSize})");

    /// <summary>
    /// Has every glyph that the screen would show now painted ahead, at the size that it would be drawn at, ahead of a change of all
    /// texts at once. <paramref name="scratch"/> is drawn into; nothing that is shown changes.
    /// </summary>
    public static void WarmShown(DrawList scratch)
    {
        if (Engine.Host.WarmArt is not { } warm)
        {
            return;
        }

        Engine.Draw(scratch);
        for (var i = 0; i < scratch.Count; i++)
        {
            ref readonly var quad = ref scratch[i];
            if (quad.Artwork is Glyph glyph)
            {
                warm(glyph, quad.Density);
            }
        }
    }

    private static Rect Cell(float size, float outline, float advance)
    {
        var side = size * Overhang + outline;
        return Rect.Between(new(-side, -size * Descent - outline), new(advance + side, size * Ascent + outline));
    }
}
