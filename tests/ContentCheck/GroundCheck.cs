using Drevanth.Desktop.Rasterising;
using Drevanth.Game.Run;
using Drevanth.Game.Run.Arena;
using Drevanth.Playtest.Screenshots;

namespace Drevanth.Tests.ContentCheck;

/// <summary>
/// The ground is the backdrop of a crowd: dull and low in contrast, so that foes, shots and pickups stand out on it, and with nothing that
/// repeats on the screen. Contrast is measured on each chapter's painted ground tile in a perceptual colour space, where a hue step counts
/// as much as a step in lightness; repeats on the ground as a run shows it.
/// </summary>
public sealed class GroundCheck
{
    /// <summary>How far, on average, the ground strays from its own mean colour: a suburb's lawn beside its road is about the most.</summary>
    private const float MostMeanDeviation = 0.055f;

    /// <summary>The lightness between the ground's darkest and lightest twentieth: pale patches on dark rock are too much.</summary>
    private const float MostLightnessSpread = 0.2f;

    /// <summary>
    /// The least difference between a view of the ground and itself shifted, against the mean over all shifts: a ground whose tiles
    /// show their repeat within one screen comes close to itself at the tile's step (a corridor of its tiles alone comes to 0.06 at most),
    /// while decals of each tile's own keep every shift far.
    /// </summary>
    private const float LeastSelfDifference = 0.35f;

    private const int ViewWidth = 144;

    private const int LastZoomSecond = 267;

    [Fact]
    public void EveryChaptersGroundIsDullAndLowInContrast()
    {
        using var game = GameSession.Bare();
        var grounds = Enumerable.Range(1, GameManager.MaxChapter).Select(chapter => $"MapSprite/Map_{chapter}").Append("MapSprite/Map_Gold");

        var loud = grounds.AsParallel().Select(ground => (ground, Contrast: Measure(ground)))
            .Where(ground => ground.Contrast.MeanDeviation > MostMeanDeviation || ground.Contrast.LightnessSpread > MostLightnessSpread)
            .Select(ground => $"{ground.ground}: {ground.Contrast.MeanDeviation:F3} from its mean, {ground.Contrast.LightnessSpread:F3} in lightness")
            .Order().ToList();

        Assert.Empty(loud);
    }

    /// <summary>
    /// Every map as a run opens on it, and each map that wraps also at its widest, where it shows the most tiles: nearly three of a
    /// corridor's, about two of the open field's.
    /// </summary>
    [Fact]
    public void NoGroundShowsItsRepeatOnTheScreen()
    {
        var views = Enumerable.Range(1, GameManager.MaxChapter).Append(ChapterLayouts.GoldMine).Select(chapter => (chapter, Widest: false))
            .Concat(Enumerable.Range(1, GameManager.MaxChapter).Where(chapter => ChapterLayouts.Of(chapter) != LayoutEnum.SquareLayout).Select(chapter => (chapter, Widest: true)));
        using var game = GameSession.AtHome();

        var repeating = views.Select(view => (view, Likeness: SelfDifference(ShowGround(game, view.chapter, view.Widest), Camera.Main!.HalfExtents.X * 2 / ViewWidth)))
            .Where(view => !(view.Likeness.Least >= LeastSelfDifference)) // a view of no ground at all fails too
            .Select(view => $"{MapOf(view.view.chapter)}{(view.view.Widest ? " at its widest" : "")}: {view.Likeness.Least:F2} at a shift of {view.Likeness.By.Length():F2}").ToList();

        Assert.True(repeating.Count == 0, string.Join("\n", repeating.Prepend("")));
    }

    private static string MapOf(int chapter) => chapter == ChapterLayouts.GoldMine ? "MapSprite/Map_Gold" : $"MapSprite/Map_{chapter}";

    private static float[] ShowGround(GameSession game, int chapter, bool widest)
    {
        var isGoldMine = chapter == ChapterLayouts.GoldMine;
        game.StartBareRun(isGoldMine ? 1 : chapter, isGoldMine ? GameMode.DailyEvent : GameMode.Chapter);
        if (widest)
        {
            Hub.OnChangeIngameTime.Raise(LastZoomSecond);
            Hub.OnChangeIngameTime.Raise(LastZoomSecond + 1);
            game.StepSeconds(4);
        }

        // The ground alone: the hero, the counters and the joystick stay put in the view and would tell every shift apart.
        foreach (var node in Stage.Nodes().Where(node => node.Parent is { Parent: null } && node is not (Camera or MapGenerator)))
        {
            node.Opacity = 0;
        }

        using var shot = Offscreen.Shared.Capture(game.Draw(), ViewWidth);
        var pixels = new float[shot.Width * shot.Height * 3];
        for (var y = 0; y < shot.Height; y++)
        {
            for (var x = 0; x < shot.Width; x++)
            {
                var colour = shot.GetPixel(x, y);
                var at = ((y * shot.Width) + x) * 3;
                (pixels[at], pixels[at + 1], pixels[at + 2]) = (colour.Red / 255f, colour.Green / 255f, colour.Blue / 255f);
            }
        }

        return pixels;
    }

    // Along each axis apart: a corridor's sides run on unchanged, so that any shift across it differs by far more than any shift along it.
    // Shifts shorter than an eighth of the view are left out, since any picture is like itself moved by a pixel.
    private static (float Least, Vector2 By) SelfDifference(float[] view, float unitsPerPixel)
    {
        const int Width = ViewWidth, Height = ViewWidth * Screen.Height / Screen.Width, Shortest = Width / 8;
        return new[] { Along(Enumerable.Range(Shortest, Height * 3 / 5).Select(dy => (0, dy))), Along(Enumerable.Range(Shortest, Width / 2).Select(dx => (dx, 0))) }.MinBy(along => along.Least);

        (float Least, Vector2 By) Along(IEnumerable<(int X, int Y)> shifts)
        {
            var differences = shifts.AsParallel().AsOrdered().Select(shift =>
            {
                double sum = 0;
                for (var y = 0; y < Height - shift.Y; y++)
                {
                    for (var x = 0; x < Width - shift.X; x++)
                    {
                        int at = ((y * Width) + x) * 3, to = (((y + shift.Y) * Width) + x + shift.X) * 3;
                        sum += Math.Abs(view[at] - view[to]) + Math.Abs(view[at + 1] - view[to + 1]) + Math.Abs(view[at + 2] - view[to + 2]);
                    }
                }

                return sum / ((Height - shift.Y) * (Width - shift.X));
            }).ToList();
            var least = differences.IndexOf(differences.Min());
            return ((float)(differences[least] / differences.Average()), new Vector2(shifts.ElementAt(least).X, shifts.ElementAt(least).Y) * unitsPerPixel);
        }
    }

    private static (float MeanDeviation, float LightnessSpread) Measure(Picture ground)
    {
        using var raster = Rasteriser.Paint(ground, 40f / Picture.UnitsPerWorldUnit);
        var colours = new Oklab[raster.Area];
        foreach (var (index, pixel) in raster.Pixels.ToArray().Index())
        {
            var alpha = Math.Max(1, pixel >> 24) / 255f;
            colours[index] = Oklab.From((pixel & 0xff) / 255f / alpha, ((pixel >> 8) & 0xff) / 255f / alpha, ((pixel >> 16) & 0xff) / 255f / alpha);
        }

        var mean = new Oklab(colours.Average(c => c.L), colours.Average(c => c.A), colours.Average(c => c.B));
        var lightness = colours.Select(colour => colour.L).Order().ToArray();
        return (colours.Average(colour => colour.DistanceTo(mean)), lightness[^(lightness.Length / 20)] - lightness[lightness.Length / 20]);
    }

    private readonly record struct Oklab(float L, float A, float B)
    {
        public static Oklab From(float red, float green, float blue)
        {
            static float Linear(float channel) => channel <= 0.04045f ? channel / 12.92f : MathF.Pow((channel + 0.055f) / 1.055f, 2.4f);
            (red, green, blue) = (Linear(red), Linear(green), Linear(blue));
            float l = MathF.Cbrt((0.4122214708f * red) + (0.5363325363f * green) + (0.0514459929f * blue));
            float m = MathF.Cbrt((0.2119034982f * red) + (0.6806995451f * green) + (0.1073969566f * blue));
            float s = MathF.Cbrt((0.0883024619f * red) + (0.2817188376f * green) + (0.6299787005f * blue));
            return new((0.2104542553f * l) + (0.7936177850f * m) - (0.0040720468f * s), (1.9779984951f * l) - (2.4285922050f * m) + (0.4505937099f * s),
                (0.0259040371f * l) + (0.7827717662f * m) - (0.8086757660f * s));
        }

        public float DistanceTo(Oklab other) => MathF.Sqrt(((L - other.L) * (L - other.L)) + ((A - other.A) * (A - other.A)) + ((B - other.B) * (B - other.B)));
    }
}
