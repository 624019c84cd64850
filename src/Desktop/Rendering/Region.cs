using Drevanth.Desktop.Rasterising;
using Microsoft.Xna.Framework.Graphics;

namespace Drevanth.Desktop.Rendering;

/// <summary>Where a raster lies on the graphics card, from its upload until it is evicted.</summary>
internal sealed class Region
{
    private readonly Action evicted;

    public Region(Raster raster, Texture2D texture, int x, int y, Action evicted)
    {
        texture.SetData(0, new Microsoft.Xna.Framework.Rectangle(x, y, raster.Width, raster.Height), raster.Pixels, 0, raster.Area);
        var size = new Vector2(texture.Width, texture.Height);
        (Texture, Area, this.evicted) = (texture, raster.Area, evicted);
        UvOrigin = new Vector2(x + Raster.Border, y + Raster.Border) / size;
        UvSize = new Vector2(raster.Width - 2 * Raster.Border, raster.Height - 2 * Raster.Border) / size;
    }

    public Texture2D Texture { get; }

    public Vector2 UvOrigin { get; }

    public Vector2 UvSize { get; }

    /// <summary>In pixels.</summary>
    public int Area { get; }

    public long LastUsed { get; set; }

    /// <summary>Painted ahead of its first appearance, and not yet shown: it is kept until it is.</summary>
    public bool IsAhead { get; set; }

    public void Evict() => evicted();
}
