using Drevanth.Desktop.Rasterising;
using Drevanth.Game.Run;

namespace Drevanth.Tests.ContentCheck;

/// <summary>
/// The ground is the backdrop of a crowd: dull and low in contrast, so that foes, shots and pickups stand out on it. Measured on each
/// chapter's painted ground tile in a perceptual colour space, where a hue step counts as much as a step in lightness.
/// </summary>
public sealed class GroundCheck
{
    /// <summary>How far, on average, the ground strays from its own mean colour: a suburb's lawn beside its road is about the most.</summary>
    private const float MostMeanDeviation = 0.055f;

    /// <summary>The lightness between the ground's darkest and lightest twentieth: pale patches on dark rock are too much.</summary>
    private const float MostLightnessSpread = 0.2f;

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
