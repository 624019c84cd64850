/*
 * Holds a colour as four floats and builds it from packed hex or text, with Parse and TryParse
 * both ending in Hex.
 */
using System.Globalization;

namespace Drevanth.Platform.Drawing;

/// <summary>Channels from 0 to 1, not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Color Parse(string text) => TryParse(text, out var color) ? color : throw new FormatException($"\"{text}\" is not a colour.");

    /// <summary>From "#rrggbb" or "#rrggbbaa"; the # is optional.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        text = text.TrimStart('#');
        // A short form such as "fff" parses as a number, so only the length check refuses it.
        var valid = uint.TryParse(text, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value) && text.Length is 6 or 8;
        // The last two of eight digits are alpha: "ff000080" gives red 1 and alpha 128/255.
        color = text.Length == 8 ? Hex(value >> 8, (value & 255) / 255f) : Hex(value);
        return valid;
    }

    /// <summary>
    /// Nothing clamps t, so a value outside 0 to 1 runs past the end colours.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };
}
