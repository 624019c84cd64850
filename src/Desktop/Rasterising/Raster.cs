using SkiaSharp;

namespace Drevanth.Desktop.Rasterising;

/// <summary>
/// Premultiplied RGBA pixels inside a border that repeats their edge, so that filtering never leaves a seam between tiles. They live outside
/// the collected heap, from the painting until they are disposed once uploaded: a backdrop's are megabytes that are garbage a frame later.
/// </summary>
public sealed class Raster : IDisposable
{
    public const int Border = 1;

    private readonly NativeArray<uint> pixels;

    private Raster(int width, int height) => (Width, Height, pixels) = (width, height, new NativeArray<uint>(width * height));

    public int Width { get; }

    public int Height { get; }

    public int Area => Width * Height;

    public ReadOnlySpan<uint> Pixels => pixels.Span;

    /// <summary>Where the pixels start, row by row.</summary>
    public nint Address => pixels.Address;

    public bool IsBlank => !Pixels.ContainsAnyExcept(0u);

    /// <summary>Paints an area of the given inner size and adds the border.</summary>
    public static Raster Paint(int innerWidth, int innerHeight, Action<SKCanvas> paint)
    {
        var raster = new Raster(innerWidth + 2 * Border, innerHeight + 2 * Border);
        try
        {
            var inner = new SKImageInfo(innerWidth, innerHeight, SKColorType.Rgba8888, SKAlphaType.Premul);
            using (var surface = SKSurface.Create(inner, raster.Address + (raster.Width + 1) * Border * sizeof(uint), raster.Width * sizeof(uint)))
            {
                paint(surface.Canvas);
            }

            raster.RepeatEdges();
            return raster;
        }
        catch
        {
            raster.Dispose();
            throw;
        }
    }

    public void Dispose() => pixels.Dispose();

    private void RepeatEdges()
    {
        var all = pixels.Span;
        for (var row = Width; row < all.Length - Width; row += Width)
        {
            all[row] = all[row + 1];
            all[row + Width - 1] = all[row + Width - 2];
        }

        all.Slice(Width, Width).CopyTo(all[..Width]);
        all.Slice(all.Length - 2 * Width, Width).CopyTo(all[^Width..]);
    }
}
