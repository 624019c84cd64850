/*
 * Fit measures a window once, and the scale and pointer conversions then work from that result, so
 * a resized window needs a new value.
 */
using Drevanth.Platform.Drawing;

namespace Drevanth.Desktop.Rendering;

/// <summary>The largest portrait screen that fits a window, centred in it. In pixels, y down.</summary>
public readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    public float PixelsPerUnit => (float)Height / Screen.Height;

    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        float scale = Math.Min((float)windowWidth / Screen.Width, (float)windowHeight / Screen.Height);
        // At least one pixel each way, or ToScreen would divide by zero in a window of no size.
        int width = Math.Max(1, (int)MathF.Round(Screen.Width * scale)), height = Math.Max(1, (int)MathF.Round(Screen.Height * scale));
        return new Letterbox((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>
    /// Flips y: a pixel at Y gives Screen.Height, one at Y + Height gives 0. Pixels in the bars
    /// land outside the screen's range, unclamped.
    /// </summary>
    public Vector2 ToScreen(Vector2 pixel) => new((pixel.X - X) / Width * Screen.Width, (1 - (pixel.Y - Y) / Height) * Screen.Height);
}
