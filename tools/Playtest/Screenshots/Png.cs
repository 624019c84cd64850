/*
 * Writes a bitmap as a PNG file, replacing any file already there.
 */
using SkiaSharp;

namespace Drevanth.Playtest.Screenshots;

internal static class Png
{
    public static void Save(SKBitmap bitmap, string file)
    {
        // The full path gives even a bare file name a folder.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        using var pixels = bitmap.PeekPixels();
        using var stream = File.Create(file);
        pixels.Encode(stream, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
    }
}
