namespace Drevanth.Platform.Drawing;

/// <summary>One picture of the game: culled quads, back to front, in buffers that are reused.</summary>
public sealed class DrawList
{
    // A sort key is layer, then depth, then the order of adding, which is also the quad's index.
    private const int IndexBits = 20, DepthBits = 32, LowestLayer = -2048;

    private Quad[] quads = new Quad[1024];
    private ulong[] keys = new ulong[1024];

    public int Count { get; private set; }

    /// <summary>The visit of the scene that it shows, and whether that scene's art is all kept while it lasts (<see cref="Stage.Register"/>).</summary>
    public (int Visit, bool KeepsArt) Scene { get; set; }

    /// <summary>What shows where no quad does.</summary>
    public Color Background => Color.Black;

    public ref readonly Quad this[int index] => ref quads[keys[index] & ((1 << IndexBits) - 1)];

    /// <summary>Has every artwork of the list painted in the background, at the size that it is drawn at, ahead of its first appearance.</summary>
    public void WarmAll()
    {
        if (Engine.Host.WarmArt is not { } warm)
        {
            return;
        }

        for (var i = 0; i < Count; i++)
        {
            warm(quads[i].Artwork, quads[i].Density);
        }
    }

    /// <summary>A whole picture at its natural size, with its pivot on the node.</summary>
    public void Add(Picture picture, in DrawState state, Color tint, bool additive = false) =>
        Add(picture, new Rect(picture.Bounds.Min * state.Unit, picture.Size * state.Unit), Rect.Unit, state, tint, additive);

    /// <summary>
    /// Part of an artwork stretched over a rectangle of the node's space. <paramref name="unit"/> is the length there of one
    /// unit of the artwork, for slices and beams whose stretching should not make them be rasterised larger.
    /// </summary>
    public void Add(Artwork artwork, Rect local, Rect uv, in DrawState state, Color tint, bool additive = false, float unit = 0)
    {
        var transform = state.Transform;
        var (xAxis, yAxis) = (new Vector2(transform.M11, transform.M12), new Vector2(transform.M21, transform.M22));
        var (corner, across, up) = (Vector2.Transform(local.Min, transform), xAxis * local.Width, yAxis * local.Height);
        var reach = (Vector2.Abs(across) + Vector2.Abs(up)) / 2;
        var center = corner + (across + up) / 2;
        var alpha = tint.A * state.Opacity;
        var visible = alpha > 0 && reach.X > 0 && reach.Y > 0
            && center.X + reach.X > state.Clip.X && center.X - reach.X < state.Clip.Right
            && center.Y + reach.Y > state.Clip.Y && center.Y - reach.Y < state.Clip.Top;
        if (!visible)
        {
            return;
        }

        if (Count == quads.Length)
        {
            Array.Resize(ref quads, Count * 2);
            Array.Resize(ref keys, Count * 2);
        }

        var stretch = unit > 0 ? new Vector2(unit) : Vector2.Abs(local.Size / (uv.Size * artwork.Size));
        quads[Count] = new Quad
        {
            Artwork = artwork, Corner = corner, Across = across, Up = up, Uv = uv, Clip = state.Clip, Tint = tint.WithAlpha(alpha),
            Density = MathF.Max(xAxis.Length() * stretch.X, yAxis.Length() * stretch.Y), Additive = additive,
            CameraSize = state.CameraSize,
        };
        keys[Count] = (ulong)(state.Layer - LowestLayer) << (DepthBits + IndexBits) | (ulong)Nearness(state.Z) << IndexBits | (uint)Count;
        Count++;
    }

    internal void Clear() => Count = 0;

    internal void Sort() => keys.AsSpan(0, Count).Sort();

    // The bits of a float, rearranged so that a smaller depth is a larger integer.
    private static uint Nearness(float z) => BitConverter.SingleToUInt32Bits(z + 0f) is var bits && bits >> 31 == 0 ? bits ^ 0x7FFFFFFF : bits;
}
