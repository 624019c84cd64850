using System.Runtime.InteropServices;
using SkiaSharp;

namespace Drevanth.Desktop.Rasterising;

/// <summary>Premultiplied RGBA pixels inside a border that repeats their edge, so that filtering never leaves a seam between tiles.</summary>
public sealed record Raster(int Width, int Height, uint[] Pixels)
{
    public const int Border = 1;

    public int Area => Width * Height;

    public bool IsBlank => !Pixels.AsSpan().ContainsAnyExcept(0u);

    /// <summary>Paints an area of the given inner size and adds the border.</summary>
    public static Raster Paint(int innerWidth, int innerHeight, Action<SKCanvas> paint)
    {
        int width = innerWidth + 2 * Border, height = innerHeight + 2 * Border;
        var pixels = new uint[width * height];
        var pin = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        try
        {
            var inner = new SKImageInfo(innerWidth, innerHeight, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(inner, pin.AddrOfPinnedObject() + (width + 1) * Border * sizeof(uint), width * sizeof(uint));
            paint(surface.Canvas);
        }
        finally
        {
            pin.Free();
        }

        for (var row = width; row < pixels.Length - width; row += width)
        {
            pixels[row] = pixels[row + 1];
            pixels[row + width - 1] = pixels[row + width - 2];
        }

        Array.Copy(pixels, width, pixels, 0, width);
        Array.Copy(pixels, pixels.Length - 2 * width, pixels, pixels.Length - width, width);
        return new Raster(width, height, pixels);
    }
}
