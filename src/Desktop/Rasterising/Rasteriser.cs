/*
 * Turns artwork into rasters: a picture is replayed from a recording of its SVG, a glyph is drawn
 * from its font's outline. Paint settles the pixel size and scales the canvas, so that Draw can
 * work in the artwork's own units. ParseAll fills the cache that Draw reads, and the recordings
 * stay in it for reuse at other sizes and finishes.
 */
using System.Collections.Concurrent;
using Drevanth.Platform.Drawing;
using SkiaSharp;
using Svg.Skia;

namespace Drevanth.Desktop.Rasterising;

/// <summary>Paints pictures and glyphs at any size, on any thread.</summary>
public static class Rasteriser
{
    private const int LongestSide = 2560;

    /// <summary>
    /// Threads that race for a path share one Lazy, so it is parsed once. A failure is kept as well
    /// and thrown again at each request.
    /// </summary>
    private static readonly ConcurrentDictionary<string, Lazy<SKPicture>> Parsed = [];
    /// <summary>
    /// Keeps the alpha and replaces the colour.
    /// </summary>
    private static readonly SKColorFilter Whiten = SKColorFilter.CreateBlendMode(SKColors.White, SKBlendMode.SrcIn);
    /// <summary>
    /// The weights add up to 1, so greys keep their brightness; pure red, 255, becomes about 76 in
    /// all three channels.
    /// </summary>
    private static readonly SKColorFilter Desaturate = SKColorFilter.CreateColorMatrix(
    [
        0.3f, 0.59f, 0.11f, 0, 0,
        0.3f, 0.59f, 0.11f, 0, 0,
        0.3f, 0.59f, 0.11f, 0, 0,
        0, 0, 0, 1, 0,
    ]);

    /// <summary>The artwork's bounds fill the raster exactly. One that cannot be painted is logged and left blank.</summary>
    public static Raster Paint(Artwork artwork, float pixelsPerUnit)
    {
        // At 4 pixels per unit, art of 1000 x 500 is held to 2.56, giving 2560 x 1280.
        var size = artwork.Size * Math.Min(pixelsPerUnit, LongestSide / Math.Max(artwork.Size.X, artwork.Size.Y));
        int width = Math.Max(1, (int)MathF.Round(size.X)), height = Math.Max(1, (int)MathF.Round(size.Y));
        return Raster.Paint(width, height, canvas =>
        {
            // Uses the rounded size, axis by axis: 10.4 units on 10 pixels scale by about 0.96, so
            // no edge is cut off.
            canvas.Scale(width / artwork.Size.X, height / artwork.Size.Y);
            try
            {
                Draw(canvas, artwork);
            }
            catch (Exception fault)
            {
                // Caught inside the callback, so that Raster.Paint still returns a raster.
                Log.Error($"Could not paint \"{artwork}\".", fault);
            }
        });
    }

    /// <summary>Parses all the art, so that a first appearance only has to paint.</summary>
    public static void ParseAll()
    {
        foreach (var picture in Picture.All().SelectMany(file => file.Pictures))
        {
            Parse(picture);
        }
    }

    private static void Draw(SKCanvas canvas, Artwork artwork)
    {
        if (artwork is Glyph glyph)
        {
            Draw(canvas, glyph);
            return;
        }

        var picture = (Picture)artwork;
        using var finish = picture.Finish == Finish.Plain ? null : new SKPaint { ColorFilter = picture.Finish == Finish.White ? Whiten : Desaturate };
        canvas.DrawPicture(Parse(picture), finish);
    }

    private static void Draw(SKCanvas canvas, Glyph glyph)
    {
        using var font = Fonts.For(glyph.CodePoint, glyph.Language, glyph.FontSize);
        using var shape = font.GetGlyphPath(font.GetGlyph(glyph.CodePoint));
        // A stroke is centred on the edge, so an outline of 3 needs a width of 6 to reach 3
        // outwards.
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = 2 * glyph.Outline };
        // A glyph without an outline, such as a bitmap one, has no path.
        if (shape is null)
        {
            return;
        }

        // Bounds with X -2 and Top 30 put the glyph's origin 2 right and 30 down.
        canvas.Translate(-glyph.Bounds.X, glyph.Bounds.Top);
        canvas.DrawPath(shape, ink);
        // Skia draws a stroke of width 0 as a hairline, so it is skipped.
        if (glyph.Outline > 0)
        {
            ink.Style = SKPaintStyle.Stroke;
            canvas.DrawPath(shape, ink);
        }
    }

    private static SKPicture Parse(Picture picture) =>
        Parsed.GetOrAdd(picture.Path, static (_, picture) => new Lazy<SKPicture>(() => Record(picture)), picture).Value;

    // Recorded afresh, because the parser's own picture keeps the whole document alive.
    private static SKPicture Record(Picture picture)
    {
        using var document = new SKSvg();
        using var recorder = new SKPictureRecorder();
        var drawing = document.FromSvg(picture.Svg) ?? throw new InvalidDataException($"Picture \"{picture.Path}\" is not valid SVG.");
        drawing.Playback(recorder.BeginRecording(SKRect.Create(picture.Size.X, picture.Size.Y)));
        return recorder.EndRecording();
    }
}
