/*
 * Draws screenshots into a grid of at most five columns, each scaled to one cell with its file
 * name beneath, and writes the sheet through Png.
 */
using Drevanth.Desktop.Rasterising;
using SkiaSharp;

namespace Drevanth.Playtest.Screenshots;

/// <summary>Screenshots side by side with their names, to be judged as a family.</summary>
public static class ContactSheet
{
    public const int Capacity = 10;

    private const int Columns = 5;
    private const int Width = 360;
    private const int Height = 640;
    private const int Gap = 8;
    private const int Caption = 28;

    public static void Save(string file, IReadOnlyList<string> shots)
    {
        // Rows are rounded up: 7 shots give 5 columns and (7 + 4) / 5 = 2 rows, a sheet of 1848 by
        // 1344.
        int columns = Math.Min(Columns, shots.Count), rows = (shots.Count + Columns - 1) / Columns;
        using var sheet = new SKBitmap(Gap + columns * (Width + Gap), Gap + rows * (Height + Caption));
        using var canvas = new SKCanvas(sheet);
        using var font = Fonts.For('A', "en", 16);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear(new SKColor(0x10, 0x10, 0x1c));
        foreach (var (index, shot) in shots.Index())
        {
            // Fills row by row: index 6 lands in column 1 of row 1, at (376, 676). The caption
            // strip also keeps the rows apart.
            var cell = SKRect.Create(Gap + index % Columns * (Width + Gap), Gap + index / Columns * (Height + Caption), Width, Height);
            using var image = SKImage.FromEncodedData(shot);
            canvas.DrawImage(image, cell, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            canvas.DrawText(Path.GetFileNameWithoutExtension(shot), cell.MidX, cell.Bottom + 19, SKTextAlign.Center, font, ink);
        }

        Png.Save(sheet, file);
    }
}
