namespace Drevanth.Platform.Drawing;

/// <summary>The logical screen, whatever the window's size. Screen units run from its lower left corner, y up.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    public static Vector2 Size => new(Width, Height);

    public static Vector2 Center => Size / 2;

    public static Rect Bounds => new(0, 0, Width, Height);
}
