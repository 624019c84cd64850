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

    /// <summary>
    /// The same for each strip beside a corridor along its length, where the view shows at least half of it: the whole view can hide a
    /// strip whose pictures come back at every tile, since the corridor between differs, but the strip alone comes close to itself there
    /// (storefronts or cannons in one place on every tile come to 0.3 or 0.4), while a strip of dealt things stays above half.
    /// </summary>
    private const float LeastStripSelfDifference = 0.5f;

    /// <summary>
    /// How near each upright column of every view comes to itself a tile on, against how near it comes at any shorter step: a thing
    /// drawn in one place of a tile's picture stands in the same column once a tile, which the rest of the view can hide, while a kerb,
    /// a fence or a row of sandbags comes as near itself a stone or a post on as a tile on, and repeats no tile. A column of dealt
    /// ground stays above 0.65; an edge drawn once a tile with the same wiggle, or a river and a junction laid in the tile, come under.
    /// </summary>
    private const float LeastColumnSelfDifference = 0.6f;

    /// <summary>Columns a sixth of the view wide, each half a column on from the last, so that a thing on the line between two is whole in a third.</summary>
    private const int ColumnWidth = ViewWidth / 6;

    /// <summary>
    /// The mean difference of a column from itself shifted below which it carries no pattern at all, such as a plain road's edge: the
    /// likeness of two differences so near nothing tells no repeat.
    /// </summary>
    private const float Featureless = 0.01f;

    /// <summary>How many times a strip is dealt to be measured: what a fixed picture repeats shows in every deal, a chance likeness in few.</summary>
    private const int Deals = 4;

    private const int ViewWidth = 144, ViewHeight = ViewWidth * Screen.Height / Screen.Width, ShortestShift = ViewWidth / 8;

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
    /// corridor's, about two of the open field's. Each view is measured in upright columns too, and a corridor's in the strips beside it.
    /// </summary>
    [Fact]
    public void NoGroundShowsItsRepeatOnTheScreen()
    {
        var views = Enumerable.Range(1, GameManager.MaxChapter).Append(ChapterLayouts.GoldMine).Select(chapter => (chapter, Widest: false))
            .Concat(Enumerable.Range(1, GameManager.MaxChapter).Where(chapter => ChapterLayouts.Of(chapter) != LayoutEnum.SquareLayout).Select(chapter => (chapter, Widest: true)));
        using var game = GameSession.AtHome();

        var measures = new List<(string Name, float Least, (float Least, Vector2 By) Likeness)>();
        foreach (var (chapter, widest) in views)
        {
            var (ground, unitsPerPixel) = (ShowGround(game, chapter, widest), Camera.Main!.HalfExtents.X * 2 / ViewWidth);
            var name = $"{MapOf(chapter)}{(widest ? " at its widest" : "")}";
            measures.Add((name, LeastSelfDifference, SelfDifference(ground, unitsPerPixel)));

            var strips = StripsBesideTheCorridor(chapter, unitsPerPixel).ToList();
            var deals = Enumerable.Range(1, Deals).Select(deal => Redealt(game, chapter, deal)).ToList();
            measures.AddRange(strips.Select(strip => ($"{name}, its {strip.Side} strip over {Deals} deals", LeastStripSelfDifference,
                Mean(deals.Select(dealt => Along(dealt, strip.Left, strip.Width, Upright(), unitsPerPixel))))));
            measures.AddRange(ColumnsOf(deals, RepeatUpright(chapter) / unitsPerPixel, unitsPerPixel)
                .Select(column => ($"{name}, its column at {column.Left} of {ViewWidth} over {Deals} deals", LeastColumnSelfDifference, column.Likeness)));
        }

        var repeating = measures.Where(measure => !(measure.Likeness.Least >= measure.Least)) // a view of no ground at all fails too
            .Select(measure => $"{measure.Name}: {measure.Likeness.Least:F2} at a shift of {measure.Likeness.By.Length():F2}").ToList();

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

        return Capture(game);
    }

    // The same view with its ground dealt from another seed.
    private static float[] Redealt(GameSession game, int chapter, int seed)
    {
        var (holder, tile) = (Stage.Nodes().OfType<MapGenerator>().Single().Position, RepeatUpright(chapter));
        var column = ChapterLayouts.Of(chapter) == LayoutEnum.OpenLayout ? (int)MathF.Round(holder.X / tile) : 0;
        Stage.Nodes().OfType<LayoutController>().Single().Dress(seed, column, float.IsFinite(tile) ? (int)MathF.Round(holder.Y / tile) : 0);
        return Capture(game);
    }

    // The step by which a map's ground comes back upright: the walled square never does.
    private static float RepeatUpright(int chapter) => chapter == ChapterLayouts.GoldMine ? float.PositiveInfinity : ChapterLayouts.Of(chapter) switch
    {
        LayoutEnum.VerticalLayout => VerticalLayoutController.Tile,
        LayoutEnum.OpenLayout => OpenLayoutController.Tile,
        _ => float.PositiveInfinity,
    };

    // Each column's likeness to itself a tile on against its likeness at any shorter step, over the deals, where the view is tall enough
    // to show a tile twice: a view that shows none twice shows no repeat in a column. The walled square, whose ground never comes back,
    // is held to its likeness at any step against the mean, as the whole view is.
    private static IEnumerable<(int Left, (float Least, Vector2 By) Likeness)> ColumnsOf(List<float[]> deals, float step, float unitsPerPixel)
    {
        var atTheTile = Upright().Where(shift => float.IsInfinity(step) || MathF.Abs(shift.Y - step) <= 1).ToList();
        var shorter = Upright().Where(shift => shift.Y <= step - ShortestShift).ToList();
        if (atTheTile.Count == 0)
        {
            yield break;
        }

        for (var left = 0; left + ColumnWidth <= ViewWidth; left += ColumnWidth / 2)
        {
            var likenesses = deals.Select(dealt =>
            {
                var tile = Along(dealt, left, ColumnWidth, Upright(), unitsPerPixel, among: atTheTile);
                return float.IsInfinity(step) ? tile : tile with { Least = tile.Least / Along(dealt, left, ColumnWidth, Upright(), unitsPerPixel, among: shorter).Least };
            }).ToList();
            if (likenesses.All(likeness => likeness.Average >= Featureless))
            {
                yield return (left, Mean(likenesses));
            }
        }
    }

    private static float[] Capture(GameSession game)
    {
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
    private static (float Least, Vector2 By) SelfDifference(float[] view, float unitsPerPixel) =>
        new[] { Along(view, 0, ViewWidth, Upright(), unitsPerPixel), Along(view, 0, ViewWidth, Enumerable.Range(ShortestShift, ViewWidth / 2).Select(dx => (dx, 0)), unitsPerPixel) }
            .Select(along => (along.Least, along.By)).MinBy(along => along.Least);

    // The columns of the view that each strip beside a corridor covers, where it shows at least half of it: none on other maps.
    private static IEnumerable<(string Side, int Left, int Width)> StripsBesideTheCorridor(int chapter, float unitsPerPixel)
    {
        if (ChapterLayouts.Of(chapter) != LayoutEnum.VerticalLayout)
        {
            yield break;
        }

        var (camera, corridor) = (Camera.Main!, Stage.Nodes().OfType<VerticalLayoutController>().Single().WorldPosition.X);
        var viewLeft = camera.WorldPosition.X - camera.HalfExtents.X;
        var width = Picture.Get($"MapSprite/Map_{chapter}_Side").Size.X / Picture.UnitsPerWorldUnit;
        foreach (var (side, inner) in new[] { ("left", -BorderData.CorridorHalfWidth - width), ("right", BorderData.CorridorHalfWidth) })
        {
            var left = Math.Clamp((int)MathF.Ceiling((corridor + inner - viewLeft) / unitsPerPixel), 0, ViewWidth);
            var right = Math.Clamp((int)MathF.Floor((corridor + inner + width - viewLeft) / unitsPerPixel), 0, ViewWidth);
            if (right - left >= width / unitsPerPixel / 2)
            {
                yield return (side, left, right - left);
            }
        }
    }

    private static (float Least, Vector2 By) Mean(IEnumerable<(float Least, Vector2 By, float Average)> likenesses)
    {
        var all = likenesses.ToList();
        return (all.Average(likeness => likeness.Least), all.MinBy(likeness => likeness.Least).By);
    }

    private static IEnumerable<(int X, int Y)> Upright() => Enumerable.Range(ShortestShift, ViewHeight * 3 / 5).Select(dy => (0, dy));

    // The least mean difference between the columns from left on, so many wide, and themselves shifted (by any of the shifts, or of
    // those among them), against the mean over all the shifts, which it also tells.
    private static (float Least, Vector2 By, float Average) Along(
        float[] view, int left, int width, IEnumerable<(int X, int Y)> shifts, float unitsPerPixel, IReadOnlyCollection<(int X, int Y)>? among = null)
    {
        var differences = shifts.AsParallel().AsOrdered().Select(shift =>
        {
            double sum = 0;
            for (var y = 0; y < ViewHeight - shift.Y; y++)
            {
                for (var x = left; x < left + width - shift.X; x++)
                {
                    int at = ((y * ViewWidth) + x) * 3, to = (((y + shift.Y) * ViewWidth) + x + shift.X) * 3;
                    sum += Math.Abs(view[at] - view[to]) + Math.Abs(view[at + 1] - view[to + 1]) + Math.Abs(view[at + 2] - view[to + 2]);
                }
            }

            return sum / ((ViewHeight - shift.Y) * (width - shift.X));
        }).ToList();
        var (nearest, difference) = shifts.Zip(differences).Where(shift => among?.Contains(shift.First) ?? true).MinBy(shift => shift.Second);
        return ((float)(difference / differences.Average()), new Vector2(nearest.X, nearest.Y) * unitsPerPixel, (float)differences.Average());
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
