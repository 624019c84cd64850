/*
 * Finds a face by trying named families in order, then asking the system for one that has the
 * character, then settling for the default. Both caches are concurrent and static, so threads
 * share the faces, which must not be disposed by callers. The font that For wraps around a face is
 * new each time and belongs to the caller.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Drevanth.Desktop.Rasterising;

/// <summary>Chooses a system face for each character: the game's heavy one where it is installed and fits, then the language's own.</summary>
public static class Fonts
{
    private const int FirstEastAsian = 0x2e80;

    private static readonly string[] Latin = ["M PLUS 2", "Arial Rounded MT Bold", "Segoe UI", "Noto Sans CJK JP", "Noto Sans", "DejaVu Sans"];
    private static readonly Script Japanese = new("ja", 'あ', ["M PLUS 2", "Noto Sans CJK JP", "Hiragino Sans", "Yu Gothic UI"]);
    private static readonly Script Korean = new("ko", '한', ["Noto Sans CJK KR", "Apple SD Gothic Neo", "Malgun Gothic"]);
    private static readonly Script Chinese = new("zh-Hant", '體', ["Noto Sans CJK TC", "PingFang TC", "Microsoft JhengHei UI"]);
    private static readonly SKFontStyle Heavy = new(SKFontStyleWeight.ExtraBold, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);

    private static readonly ConcurrentDictionary<string, SKTypeface?> families = [];
    /// <summary>
    /// Keyed by script as well as character, because one Han character may need a different face in
    /// each language.
    /// </summary>
    private static readonly ConcurrentDictionary<(int, Script), SKTypeface> faces = [];

    /// <summary>Whether Japanese, Korean and Chinese can all be shown.</summary>
    public static bool CoverEastAsia => new[] { Japanese, Korean, Chinese }.All(script => Has(FaceFor(script.Sample, script.Tag), script.Sample));

    /// <summary>A font for one character, unhinted so that its metrics scale with its size.</summary>
    public static SKFont For(int codePoint, string language, float size) =>
        new(FaceFor(codePoint, language), size) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };

    private static SKTypeface FaceFor(int codePoint, string language) => faces.GetOrAdd((codePoint, ScriptOf(language)), Choose);

    /// <summary>
    /// Goes by the first two letters, so "ko-KR" is Korean; "en" falls through to Japanese.
    /// </summary>
    private static Script ScriptOf(string language) => language switch
    {
        ['k', 'o', ..] => Korean,
        ['z', 'h', ..] => Chinese,
        _ => Japanese,
    };

    /// <summary>
    /// The default face may lack the character, which is why CoverEastAsia tests the answer with
    /// Has.
    /// </summary>
    private static SKTypeface Choose((int CodePoint, Script Script) key)
    {
        var (codePoint, script) = key;
        // For "en", 'A' (0x41) tries Latin first, while 'あ' (0x3042) starts at the Japanese
        // families. The query is lazy, so families after the first fit are not looked up.
        string[] preferred = [.. codePoint < FirstEastAsian ? Latin : [], .. script.Families, .. Chinese.Families, .. Korean.Families];
        return preferred.Select(Family).FirstOrDefault(face => face is not null && Has(face, codePoint))
            ?? SKFontManager.Default.MatchCharacter(null, Heavy, [script.Tag], codePoint)
            ?? SKTypeface.Default;
    }

    /// <summary>
    /// A null is cached too, so a missing family is not searched for again.
    /// </summary>
    private static SKTypeface? Family(string name) => families.GetOrAdd(name, _ => SKFontManager.Default.MatchFamily(name, Heavy));

    private static bool Has(SKTypeface face, int codePoint)
    {
        using var font = new SKFont(face);
        return font.ContainsGlyph(codePoint);
    }

    /// <summary>
    /// Equality compares Families by reference, which suits a cache key because only the three
    /// static instances exist.
    /// </summary>
    private sealed record Script(string Tag, char Sample, string[] Families);
}
