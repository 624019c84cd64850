namespace Drevanth.Platform.Drawing;

/// <summary>Measures characters, so that text is laid out without a window.</summary>
public interface IGlyphMetrics
{
    /// <summary>In ems.</summary>
    float Advance(int codePoint, string language);
}

/// <summary>For a host without fonts: CJK characters are square and the rest a little over half as wide.</summary>
public sealed class EstimatedGlyphMetrics : IGlyphMetrics
{
    public float Advance(int codePoint, string language) => codePoint >= 0x2E80 ? 1 : codePoint == ' ' ? 0.25f : 0.55f;
}
