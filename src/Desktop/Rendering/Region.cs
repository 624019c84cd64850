using Drevanth.Desktop.Rasterising;
using Microsoft.Xna.Framework.Graphics;

namespace Drevanth.Desktop.Rendering;

/// <summary>Where a raster lies on the graphics card. It keeps its pixels so that the atlas can move it.</summary>
internal sealed class Region(Raster raster, Action evicted)
{
    public Raster Raster => raster;

    public Texture2D Texture { get; private set; } = null!;

    public Vector2 UvOrigin { get; private set; }

    public Vector2 UvSize { get; private set; }

    public long LastUsed { get; set; }

    public void Upload(Texture2D texture, int x, int y)
    {
        texture.SetData(0, new Microsoft.Xna.Framework.Rectangle(x, y, raster.Width, raster.Height), raster.Pixels, 0, raster.Area);
        var size = new Vector2(texture.Width, texture.Height);
        Texture = texture;
        UvOrigin = new Vector2(x + Raster.Border, y + Raster.Border) / size;
        UvSize = new Vector2(raster.Width - 2 * Raster.Border, raster.Height - 2 * Raster.Border) / size;
    }

    public void Evict() => evicted();
}
