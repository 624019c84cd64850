namespace Drevanth.Platform.Drawing;

/// <summary>Something that the renderer rasterises once and then draws as quads. Immutable, and kept for the life of the process.</summary>
public abstract class Artwork(Rect bounds)
{
    private static int count;

    /// <summary>Small and unique, so a renderer can index an array with it.</summary>
    public int Id { get; } = Interlocked.Increment(ref count);

    /// <summary>In its own units, around its pivot, y up.</summary>
    public Rect Bounds { get; } = bounds;

    public Vector2 Size => Bounds.Size;
}
