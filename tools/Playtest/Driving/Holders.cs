using System.Collections.Concurrent;
using Drevanth.Desktop.Rasterising;
using Ui = Drevanth.Platform.Ui;

namespace Drevanth.Playtest.Driving;

/// <summary>
/// Whether a label's letters stay on what holds them: the nearest picture or button around it, and, where that is a picture painted
/// whole, such as a rosette or a medal, on the picture's own shape. A label that its holder does not measure, pinned or scaled up, can
/// spill over both.
/// </summary>
internal static class Holders
{
    /// <summary>In units of the canvas, for what rounding leaves over.</summary>
    private const float Tolerance = 1;

    /// <summary>Of the letters' box, the corners and the middles of its sides.</summary>
    private static readonly Vector2[] Probes = [.. from y in new[] { 0, 0.5f, 1 } from x in new[] { 0, 0.5f, 1 } where x != 0.5f || y != 0.5f select new Vector2(x, y)];

    private static readonly ConcurrentDictionary<Picture, Shape> Shapes = [];

    public static string? Fault(Ui.Label label)
    {
        if (HolderOf(label) is not { } holder || label.InkBounds is not { Width: > 0, Height: > 0 } ink)
        {
            return null;
        }

        // The outline and the shadow may reach over an edge; the letters may not.
        var (rim, shadow) = (label.Outline, label.Shadow);
        var letters = new Rect(ink.Min + new Vector2(rim, rim + shadow), Vector2.Max(ink.Size - new Vector2(2 * rim, 2 * rim + shadow), Vector2.Zero));
        var toHolder = label.WorldTransform * (Matrix3x2.Invert(holder.WorldTransform, out var inverse) ? inverse : Matrix3x2.Identity);
        var points = Probes.Select(probe => Vector2.Transform(letters.Min + letters.Size * probe, toHolder)).ToList();
        var box = holder.LocalBounds;
        var over = points.Max(point => MathF.Max(MathF.Max(box.X - point.X, point.X - box.Right), MathF.Max(box.Y - point.Y, point.Y - box.Top)));
        // Letters wholly beside it are a caption hung from it, such as what a button costs; those partly over its edge spill.
        var within = points.Count(point => point.X >= box.X && point.X <= box.Right && point.Y >= box.Y && point.Y <= box.Top);
        if (over > Tolerance && within > 0)
        {
            return $"{over:0} units outside the box that holds it";
        }

        return holder is Ui.Image { Picture: { } picture, PictureArea: { } area } && picture != Picture.Blank && picture != Picture.Missing
            && points.Any(point => !Shapes.GetOrAdd(picture, Shape.Of).Covers((point - area.Min) / area.Size))
            ? $"off the shape of \"{picture}\" that holds it"
            : null;
    }

    /// <summary>The nearest of its parents that is seen, a picture or a button, unless a mask comes first.</summary>
    private static Ui.Element? HolderOf(Ui.Label label)
    {
        for (var node = label.Parent; node is Ui.Element element and not Ui.Canvas; node = node.Parent)
        {
            // What a mask cuts off, such as the lines of a list scrolled past its edge, is not drawn at all.
            if (element.Masks)
            {
                return null;
            }

            if (element is Ui.Button || element is Ui.Image { Picture: { } picture } && picture != Picture.Missing)
            {
                return element;
            }
        }

        return null;
    }

    /// <summary>Which pixels of a picture are painted, at one pixel to the unit.</summary>
    private sealed class Shape(int width, int height, bool[] painted)
    {
        public static Shape Of(Picture picture)
        {
            using var raster = Rasteriser.Paint(picture, 1);
            var (width, height) = (raster.Width - 2 * Raster.Border, raster.Height - 2 * Raster.Border);
            var painted = new bool[width * height];
            for (var y = 0; y < height; y++)
            {
                for (var x = 0; x < width; x++)
                {
                    painted[y * width + x] = raster.Pixels[(y + Raster.Border) * raster.Width + x + Raster.Border] >> 24 >= 128;
                }
            }

            return new Shape(width, height, painted);
        }

        /// <param name="at">From the lower left of the picture, in shares of its size.</param>
        public bool Covers(Vector2 at)
        {
            var (x, y) = ((int)Math.Clamp(at.X * width, 0, width - 1), (int)Math.Clamp((1 - at.Y) * height, 0, height - 1));
            return painted[y * width + x];
        }
    }
}
