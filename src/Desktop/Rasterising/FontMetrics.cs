using System.Collections.Concurrent;
using Drevanth.Platform.Drawing;

namespace Drevanth.Desktop.Rasterising;

/// <summary>Measures characters in the faces that will draw them. It needs no window.</summary>
public sealed class FontMetrics : IGlyphMetrics
{
    private const float Em = 1000;

    private static readonly ConcurrentDictionary<(int CodePoint, string Language), float> Advances = [];

    public float Advance(int codePoint, string language) => Advances.GetOrAdd((codePoint, language), static key =>
    {
        using var font = Fonts.For(key.CodePoint, key.Language, Em);
        return font.GetGlyphWidths([font.GetGlyph(key.CodePoint)])[0] / Em;
    });
}
