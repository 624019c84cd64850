using System.Diagnostics;
using Drevanth.Platform.Drawing;
using Drevanth.Platform.Geometry;
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Drevanth.Desktop.Rendering;

/// <summary>Draws a draw list. The window and every screenshot come from here.</summary>
public sealed class Renderer : IDisposable
{
    // Glyphs land between pixels, where a raster of exactly their size would blur.
    private const float GlyphOversampling = 1.41f;

    private static readonly Quad WholeScreen = new() { Across = new(Screen.Width, 0), Up = new(0, Screen.Height), Clip = Screen.Bounds };

    private readonly GraphicsDevice device;
    private readonly Atlas atlas;
    private readonly RasterCache cache;
    private readonly QuadBatch batch;
    private RasterCache.Slot[] slots = [];
    private (int Frames, int Quads, int DrawCalls, long Covered, long Raster, long Batch, long Submit) work;

    public Renderer(GraphicsDevice device)
    {
        this.device = device;
        atlas = new Atlas(device);
        cache = new RasterCache(atlas);
        batch = new QuadBatch(device);
    }

    /// <inheritdoc cref="RasterCache.Exact"/>
    public bool Exact { get => cache.Exact; set => cache.Exact = value; }

    /// <summary>Of the last frame.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Whether <see cref="Work"/> counts the window pixels that the quads cover, a sum over every quad that only the tools read.</summary>
    public bool CountsCover { get; set; }

    public int TextureCount => atlas.TextureCount;

    /// <inheritdoc cref="RasterCache.Awaited"/>
    public int RastersAwaited => cache.Awaited;

    /// <inheritdoc cref="RasterCache.PixelsAwaited"/>
    public long PixelsAwaited => cache.PixelsAwaited;

    /// <inheritdoc cref="RasterCache.AwaitedThisFrame"/>
    public IReadOnlyList<string> RastersAwaitedThisFrame => cache.AwaitedThisFrame;

    /// <inheritdoc cref="RasterCache.PaintedAgain"/>
    public int RastersPaintedAgain => cache.PaintedAgain;

    /// <inheritdoc cref="RasterCache.PaintedAgainByArtwork"/>
    public IReadOnlyDictionary<string, int> PaintedAgainByArtwork => cache.PaintedAgainByArtwork;

    /// <inheritdoc cref="RasterCache.Painting"/>
    public int RastersPainting => cache.Painting;

    /// <inheritdoc cref="RasterCache.Unsent"/>
    public int RastersUnsent => cache.Unsent;

    public long TextureBytes => atlas.TextureBytes;

    /// <summary>What all frames so far have done, to tell where a long frame's time went.</summary>
    public RendererWork Work
    {
        get
        {
            var uploads = atlas.Uploads;
            return new(work.Frames, work.Quads, work.DrawCalls, work.Covered, uploads.Count, uploads.Bytes, work.Raster, uploads.Ticks, work.Batch, work.Submit);
        }
    }

    public void Draw(DrawList list, Letterbox area)
    {
        var started = Stopwatch.GetTimestamp();
        cache.BeginFrame(area.PixelsPerUnit, list.Scene);
        ChooseRasters(list);

        Clear(list.Background, area);
        var chosen = Stopwatch.GetTimestamp();
        for (var i = FirstVisible(list); i < list.Count; i++)
        {
            Add(list[i], slots[i].Region!);
        }

        var covered = CountsCover ? (long)(batch.Cover() * area.PixelsPerUnit * area.PixelsPerUnit) : 0;
        var batched = Stopwatch.GetTimestamp();
        var toPixels = Xna.Matrix.CreateScale((float)area.Width / Screen.Width, -area.PixelsPerUnit, 1);
        DrawCalls = batch.Flush(toPixels * Xna.Matrix.CreateTranslation(0, area.Height, 0));
        var submitted = Stopwatch.GetTimestamp();
        work = (work.Frames + 1, work.Quads + list.Count, work.DrawCalls + DrawCalls, work.Covered + covered,
            work.Raster + chosen - started, work.Batch + batched - chosen, work.Submit + submitted - batched);
    }

    /// <summary>
    /// Readies the list's frame without drawing it: every raster that it draws is painted on workers and sent up a few a frame. True once
    /// all of them are on the card, when drawing the list waits for nothing.
    /// </summary>
    public bool Prepare(DrawList list, Letterbox area)
    {
        cache.BeginFrame(area.PixelsPerUnit, list.Scene);
        var ready = list.Background == Color.Black || cache.IsReady(Picture.Blank, 1);
        for (var i = 0; i < list.Count; i++)
        {
            ref readonly var quad = ref list[i];
            ready &= cache.IsReady(quad.Artwork, Sampled(quad.Artwork, quad.Density), quad.CameraSize);
        }

        return ready;
    }

    /// <inheritdoc cref="RasterCache.Warm"/>
    public void Warm(Artwork artwork, float density) => cache.Warm(artwork, Sampled(artwork, density));

    /// <summary>Where the last frame found a quad's artwork, so that a benchmark can draw the same thing another way.</summary>
    public (Texture2D Texture, Vector2 UvOrigin, Vector2 UvSize) SourceOf(int quad)
    {
        var region = slots[quad].Region!;
        return (region.Texture, region.UvOrigin, region.UvSize);
    }

    public void Dispose()
    {
        batch.Dispose();
        atlas.Dispose();
    }

    private static float Sampled(Artwork artwork, float density) => artwork is Glyph ? density * GlyphOversampling : density;

    // With premultiplied colours, light that adds is just a colour that covers nothing, and so shares the batch.
    private static uint Pack(Color tint, bool additive)
    {
        var color = Vector4.Clamp(new Vector4(tint.R, tint.G, tint.B, tint.A), Vector4.Zero, Vector4.One);
        color = new Vector4(color.X, color.Y, color.Z, additive ? 0 : 1) * (color.W * 255) + new Vector4(0.5f);
        return (uint)((int)color.X | (int)color.Y << 8 | (int)color.Z << 16 | (int)color.W << 24);
    }

    private void Clear(Color background, Letterbox area)
    {
        device.Clear(Xna.Color.Black);
        device.Viewport = new Viewport(area.X, area.Y, area.Width, area.Height);
        if (background != Color.Black)
        {
            var blank = cache.Choose(Picture.Blank, 1);
            cache.PaintUrgent();
            Add(WholeScreen with { Tint = background }, blank.Region!);
        }
    }

    private void ChooseRasters(DrawList list)
    {
        if (slots.Length < list.Count)
        {
            slots = new RasterCache.Slot[list.Count * 2];
        }

        for (var i = 0; i < list.Count; i++)
        {
            ref readonly var quad = ref list[i];
            slots[i] = cache.Choose(quad.Artwork, Sampled(quad.Artwork, quad.Density), quad.CameraSize);
        }

        cache.PaintUrgent();
    }

    // A popup that covers the whole screen with an opaque backdrop hides all that was drawn before it, which a software renderer would
    // still fill pixel by pixel. Their rasters are still chosen, so that what comes back into view is ready.
    private int FirstVisible(DrawList list)
    {
        for (var i = list.Count - 1; i > 0; i--)
        {
            ref readonly var quad = ref list[i];
            if (slots[i].Region!.IsOpaque && quad is { Additive: false, Tint.A: >= 1, Across.Y: 0, Up.X: 0 } && quad.Clip == Screen.Bounds
                && Rect.Between(quad.Corner, quad.Corner + quad.Across + quad.Up) is var covered
                && covered.Contains(Screen.Bounds.Min) && covered.Contains(Screen.Bounds.Max))
            {
                return i;
            }
        }

        return 0;
    }

    private void Add(in Quad quad, Region region)
    {
        // The quad's uv runs up from the bottom; a texture's runs down from the top.
        var from = region.UvOrigin + region.UvSize * new Vector2(quad.Uv.X, 1 - quad.Uv.Y);
        var to = region.UvOrigin + region.UvSize * new Vector2(quad.Uv.Right, 1 - quad.Uv.Top);
        var color = Pack(quad.Tint, quad.Additive);
        var corners = batch.Next(region.Texture);
        corners[0] = new Corner(quad.Corner, from, color);
        corners[1] = new Corner(quad.Corner + quad.Across, new Vector2(to.X, from.Y), color);
        corners[2] = new Corner(quad.Corner + quad.Across + quad.Up, to, color);
        corners[3] = new Corner(quad.Corner + quad.Up, new Vector2(from.X, to.Y), color);
        if (quad.Clip != Screen.Bounds)
        {
            Clip(corners, quad, region.Texture);
        }
    }

    private void Clip(Span<Corner> corners, in Quad quad, Texture2D texture)
    {
        Span<Corner> polygon = stackalloc Corner[Clipper.MaxCorners];
        corners.CopyTo(polygon);
        var last = Clipper.Clip(polygon, quad.Clip.Min, quad.Clip.Max) - 1;
        corners.Clear();

        // What is left is convex: a fan of quads from its first corner.
        for (var i = 1; i < last; i += 2)
        {
            var target = i == 1 ? corners : batch.Next(texture);
            (target[0], target[1], target[2], target[3]) = (polygon[0], polygon[i], polygon[i + 1], polygon[Math.Min(i + 2, last)]);
        }
    }
}
