using System.Text.RegularExpressions;
using Drevanth.Desktop.Rasterising;
using SkiaSharp;

namespace Drevanth.Tests.ContentCheck;

/// <summary>
/// In a crowd the player tells what hurts from what helps by colour alone: red and magenta are the foes' shots and hazards, green is the
/// foes themselves and the experience crystals. The hero's weapons, their trails and motes keep clear of both.
/// </summary>
public sealed partial class WeaponColourCheck
{
    /// <summary>More of a picture than a pommel's jewel or a shark's teeth: enough to be read as its colour.</summary>
    private const float MostShare = 0.1f;

    [Fact]
    public void TheMeasureFindsTheFoesShotsAndTheGreenOfFoesAndCrystals()
    {
        using var game = GameSession.Bare();
        var shots = Picture.All().Where(file => file.File is "foes/bullets" or "bosses/bullets").SelectMany(file => file.Pictures).ToList();

        Assert.NotEmpty(shots);
        Assert.All(shots, shot => Assert.True(Measure(shot).Hostile > 3 * MostShare, shot.Path));
        Assert.All(["foes/ruins/oozeling", "run/drops/shard"], green => Assert.True(Measure(green).Green > 3 * MostShare, green));
    }

    [Fact]
    public void TheHerosWeaponsWearNeitherTheFoesRedNorTheirGreen()
    {
        using var game = GameSession.Bare();
        var pictures = Picture.All().Where(file => file.File.StartsWith("weapons/", StringComparison.Ordinal)).SelectMany(file => file.Pictures);
        var tints = Content.List("tables/weapons", ".json").SelectMany(table => Tint().Matches(Content.ReadText($"tables/weapons/{table}.json")), (table, tint) => (table, tint.Value));

        var offending = pictures.AsParallel().Select(picture => (picture.Path, Share: Measure(picture)))
            .Where(picture => picture.Share.Hostile > MostShare || picture.Share.Green > MostShare)
            .Select(picture => $"{picture.Path}: {picture.Share.Hostile:P0} foe red, {picture.Share.Green:P0} foe green").ToList()
            .Concat(tints.Where(tint => Classify(SKColor.Parse(tint.Value)) != Hue.Free).Select(tint => $"{tint.table}: {tint.Value}"))
            .Order().ToList();

        Assert.Empty(offending);
    }

    private enum Hue
    {
        Free,
        Hostile,
        Green,
    }

    /// <summary>The share of a picture's visible pixels, by how opaque they are, in each of the two reserved colours.</summary>
    private static (float Hostile, float Green) Measure(Picture picture)
    {
        using var raster = Rasteriser.Paint(picture, 64 / picture.Size.Length());
        float total = 0, hostile = 0, green = 0;
        foreach (var pixel in raster.Pixels)
        {
            // A faint fade takes its colour from the ground under it.
            var alpha = (pixel >> 24) / 255f;
            if (alpha < 0.25f)
            {
                continue;
            }

            total += alpha;
            var colour = new SKColor((byte)Math.Min(255, (pixel & 0xff) / alpha), (byte)Math.Min(255, ((pixel >> 8) & 0xff) / alpha),
                (byte)Math.Min(255, ((pixel >> 16) & 0xff) / alpha));
            (hostile, green) = Classify(colour) switch
            {
                Hue.Hostile => (hostile + alpha, green),
                Hue.Green => (hostile, green + alpha),
                _ => (hostile, green),
            };
        }

        return total == 0 ? (0, 0) : (hostile / total, green / total);
    }

    /// <summary>Pale tints, dark shades and greys are anybody's; only a strong red, magenta or green is reserved.</summary>
    private static Hue Classify(SKColor colour)
    {
        colour.ToHsv(out var hue, out var saturation, out var value);
        return saturation < 40 || value < 40 ? Hue.Free
            : hue is >= 290 or < 12 ? Hue.Hostile
            : hue is >= 75 and < 150 ? Hue.Green
            : Hue.Free;
    }

    [GeneratedRegex("#[0-9a-fA-F]{6}")]
    private static partial Regex Tint();
}
