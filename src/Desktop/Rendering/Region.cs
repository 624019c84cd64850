using Drevanth.Desktop.Rasterising;
using Microsoft.Xna.Framework.Graphics;

namespace Drevanth.Desktop.Rendering;

/// <summary>Where a raster lies on the graphics card, from its upload until it is evicted.</summary>
internal sealed class Region
{
    private const int BandArea = 256 * 1024;

    // The card takes pixels only from a managed array, so they go up through this one, a band of rows at a time.
    [ThreadStatic]
    private static uint[]? band;

    private readonly Action evicted;

    public Region(Raster raster, Texture2D texture, int x, int y, Action evicted)
    {
        Upload(raster, texture, x, y);
        var size = new Vector2(texture.Width, texture.Height);
        (Texture, Area, this.evicted) = (texture, raster.Area, evicted);

        // Premultiplied RGBA in memory order puts alpha in the top byte, so any pixel below this lets something through.
        IsOpaque = raster.Pixels.IndexOfAnyInRange(0u, 0xFEFF_FFFFu) < 0;
        UvOrigin = new Vector2(x + Raster.Border, y + Raster.Border) / size;
        UvSize = new Vector2(raster.Width - 2 * Raster.Border, raster.Height - 2 * Raster.Border) / size;
    }

    public Texture2D Texture { get; }

    public Vector2 UvOrigin { get; }

    public Vector2 UvSize { get; }

    /// <summary>In pixels.</summary>
    public int Area { get; }

    /// <summary>Every pixel, border included, hides what lies beneath it.</summary>
    public bool IsOpaque { get; }

    public long LastUsed { get; set; }

    /// <summary>Painted ahead of its first appearance, and not yet shown: it is kept until it is.</summary>
    public bool IsAhead { get; set; }

    /// <summary>Its size, in half octaves (<see cref="RasterCache.LevelFor"/>).</summary>
    public int Level { get; set; }

    /// <summary>The densities that its artwork has been drawn at, at any size, kept by the artwork for each raster that it has.</summary>
    public Wants? Wanted { get; set; }

    /// <summary>
    /// The world at an earlier stage of the camera: the camera has drawn back so far that none of its artwork's drawings would take its
    /// size now, the artwork has only ever been drawn at one size under the camera, and it is large enough to be the world itself, such as
    /// the ground or a backdrop. A size left behind is never drawn again only if nothing draws the artwork larger later, which is known of
    /// nothing that a run draws at several sizes, such as a shockwave that grows or smoke shared by blasts of every size, nor of small art
    /// such as a foe's body that a larger foe may wear: those keep every size they have been painted at. Art that no camera moves, such as
    /// an icon on a card and in a slot, is never left behind, whatever other sizes it is drawn at.
    /// </summary>
    public bool IsLeftBehind(float cameraSize, long worldArea) => Area >= worldArea && Wanted?.NoneTake(Level, cameraSize) == true;

    public void Evict() => evicted();

    /// <summary>
    /// Each drawing's density times the size of the camera it was drawn under, which stays the same as the camera draws back: the least
    /// and the most, and whether it was ever drawn on a canvas, where no camera moves it.
    /// </summary>
    public sealed class Wants
    {
        // The rounding of a camera's tween, far below the half octave between sizes.
        private const float OneSize = 1.01f;

        private float least = float.PositiveInfinity, most;
        private bool onCanvas;

        public void Add(float density, float cameraSize)
        {
            var underCamera = density * cameraSize;
            (least, most, onCanvas) = cameraSize > 0 ? (MathF.Min(least, underCamera), MathF.Max(most, underCamera), onCanvas) : (least, most, true);
        }

        /// <summary>Every drawing, at one size under the camera, and under a camera of this size it would not take this level.</summary>
        public bool NoneTake(int level, float cameraSize) => !onCanvas && most > 0 && cameraSize > 0 && most <= least * OneSize
            && (RasterCache.LevelFor(most / cameraSize) < level || RasterCache.LevelFor(least / cameraSize) > level);
    }

    private static void Upload(Raster raster, Texture2D texture, int x, int y)
    {
        band ??= new uint[BandArea];
        var rows = Math.Max(1, BandArea / raster.Width);
        for (var top = 0; top < raster.Height; top += rows)
        {
            var count = Math.Min(rows, raster.Height - top) * raster.Width;
            raster.Pixels.Slice(top * raster.Width, count).CopyTo(band);
            texture.SetData(0, new Microsoft.Xna.Framework.Rectangle(x, y + top, raster.Width, count / raster.Width), band, 0, count);
        }
    }
}
