using System.Text.RegularExpressions;
using Drevanth.Desktop.Rasterising;
using Drevanth.Game.Foes.Tough.Hazards;
using Drevanth.Game.Run.Hero;
using Drevanth.Game.Skills;
using Drevanth.Game.Skills.Weapons;
using Drevanth.Playtest.Screenshots;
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

    /// <summary>Four seconds of a weapon at work, looked at twelve times a second, on a screen a quarter of its logical width.</summary>
    private const int RunMoments = 48, StepsBetweenMoments = 5, ShotWidth = 270;

    /// <summary>A change of a channel that the eye can tell on a moving screen.</summary>
    private const int LeastChange = 16;

    /// <summary>More of his face than a thin trail that crosses it: enough to lose sight of him.</summary>
    private const float MostFaceCover = 0.2f;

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
    public void TheMeasureOfARunFindsTheFoesDangerZones()
    {
        using var game = GameSession.AtHome();
        game.StartWeaponRun(SkillType.Kunai).DisableSkill();
        var zone = DangerZone.Show(new(1.5f, 0), radius: 1, seconds: 5);

        Assert.InRange(MeasureSeen(game, zone).Hostile, 3 * MostShare, 1);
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
            .Concat(tints.Where(tint => Classify(SKColor.Parse(tint.Value), Painted) != Hue.Free).Select(tint => $"{tint.table}: {tint.Value}"))
            .Order().ToList();

        Assert.Empty(offending);
    }

    [Fact]
    public void WhatTheHerosWeaponsDrawInARunWearNeitherTheFoesRedNorTheirGreen()
    {
        var offending = InRun.Value
            .Where(weapon => weapon.Seen.Hostile > MostShare || weapon.Seen.Green > MostShare)
            .Select(weapon => $"{weapon.Skill} at grade {weapon.Grade}: {weapon.Seen.Hostile:P0} foe red, {weapon.Seen.Green:P0} foe green").ToList();

        Assert.Empty(offending);
    }

    [Fact]
    public void WhatTheHerosWeaponsDrawInARunLeavesHisFaceInSight()
    {
        var offending = InRun.Value.Where(weapon => weapon.Seen.FaceCover > MostFaceCover)
            .Select(weapon => $"{weapon.Skill} at grade {weapon.Grade}: {weapon.Seen.FaceCover:P0} of his face covered").ToList();

        Assert.Empty(offending);
    }

    /// <summary>Each weapon at its fifth level and evolved, looked at once for all that the checks of a run ask of it.</summary>
    private static readonly Lazy<List<(SkillType Skill, int Grade, Seen Seen)>> InRun = new(() =>
        [.. ActiveSkillTemplates.All.SelectMany(_ => new[] { Grade.Last, Grade.Evolved }, (skill, grade) => (skill, (int)grade, MeasureInRun(skill, grade)))]);

    /// <summary>
    /// What a weapon draws in a run, its swings, discs, trails and tints, as the player sees them over the ground: the share of the pixels
    /// that change when the weapon is hidden, over a few seconds of its work.
    /// </summary>
    private static Seen MeasureInRun(SkillType skill, int grade)
    {
        using var game = GameSession.AtHome();
        var weapon = game.StartWeaponRun(skill, grade);
        // Something to aim at, which draws nothing of its own.
        game.SpawnEnemy(new(2, 4), type: 6, hp: int.MaxValue, damage: 0).Opacity = 0;
        return MeasureSeen(game, weapon);
    }

    /// <summary>
    /// The share of the pixels that a node changes over the next few seconds, by how they look on the screen, and the most of the hero's
    /// face that it changes at any moment.
    /// </summary>
    private static Seen MeasureSeen(GameSession game, Node drawn)
    {
        var tally = new Tally(OnScreen);
        var faceCover = 0f;
        var hero = PlayerController.Instance.Figure.PlayerAnim;
        for (var moment = 0; moment < RunMoments; moment++)
        {
            game.Step(StepsBetweenMoments);
            using var seen = Offscreen.Shared.Capture(game.Draw(), ShotWidth);
            var opacity = drawn.Opacity;
            drawn.Opacity = 0;
            using var beneath = Offscreen.Shared.Capture(game.Draw(), ShotWidth);
            hero.Opacity = 0;
            using var bare = Offscreen.Shared.Capture(game.Draw(), ShotWidth);
            (hero.Opacity, drawn.Opacity) = (1, opacity);

            var (pixels, ground) = (seen.Pixels, beneath.Pixels);
            var face = Face(beneath, bare);
            var covered = 0;
            for (var index = 0; index < pixels.Length; index++)
            {
                if (Differ(pixels[index], ground[index]))
                {
                    tally.Add(pixels[index], 1);
                    covered += face.Contains(index) ? 1 : 0;
                }
            }

            faceCover = Math.Max(faceCover, face.Count == 0 ? 0 : covered / (float)face.Count);
        }

        var (hostile, green) = tally.Shares;
        return new(hostile, green, faceCover);
    }

    /// <summary>The pixels of the upper half of the hero's figure, his hood and face: those that his figure changes there.</summary>
    private static HashSet<int> Face(SKBitmap withHero, SKBitmap withoutHero)
    {
        var figure = withHero.Pixels.Zip(withoutHero.Pixels).Index().Where(pixel => Differ(pixel.Item.First, pixel.Item.Second))
            .Select(pixel => pixel.Index).ToList();
        if (figure.Count == 0)
        {
            return [];
        }

        var (top, bottom) = (figure.Min() / withHero.Width, figure.Max() / withHero.Width);
        return [.. figure.Where(index => index / withHero.Width <= (top + bottom) / 2)];
    }

    private static bool Differ(SKColor one, SKColor other) =>
        Math.Max(Math.Abs(one.Red - other.Red), Math.Max(Math.Abs(one.Green - other.Green), Math.Abs(one.Blue - other.Blue))) >= LeastChange;

    /// <summary>The share of a picture's visible pixels, by how opaque they are, in each of the two reserved colours.</summary>
    private static (float Hostile, float Green) Measure(Picture picture)
    {
        using var raster = Rasteriser.Paint(picture, 64 / picture.Size.Length());
        var tally = new Tally(Painted);
        foreach (var pixel in raster.Pixels)
        {
            // A faint fade takes its colour from the ground under it.
            var alpha = (pixel >> 24) / 255f;
            if (alpha >= 0.25f)
            {
                tally.Add(new SKColor((byte)Math.Min(255, (pixel & 0xff) / alpha), (byte)Math.Min(255, ((pixel >> 8) & 0xff) / alpha),
                    (byte)Math.Min(255, ((pixel >> 16) & 0xff) / alpha)), alpha);
            }
        }

        return tally.Shares;
    }

    /// <summary>
    /// Below these a colour is anybody's: pale tints, dark shades and greys. On the screen the floor is lower, since the ground is dull and
    /// bluish, and a faint warm tint over it that is far from saturated already reads as the foes' red-brown zones.
    /// </summary>
    private static readonly (float Saturation, float Value) Painted = (40, 40), OnScreen = (20, 25);

    private static Hue Classify(SKColor colour, (float Saturation, float Value) floor)
    {
        colour.ToHsv(out var hue, out var saturation, out var value);
        return saturation < floor.Saturation || value < floor.Value ? Hue.Free
            : hue is >= 290 or < 12 ? Hue.Hostile
            : hue is >= 75 and < 150 ? Hue.Green
            : Hue.Free;
    }

    /// <summary>The shares of what a node draws in each reserved colour, and the most of the hero's face that it covers at any moment.</summary>
    private sealed record Seen(float Hostile, float Green, float FaceCover);

    private enum Hue
    {
        Free,
        Hostile,
        Green,
    }

    /// <summary>How much of what was looked at wears each reserved colour, each pixel counted by its weight.</summary>
    private sealed class Tally((float Saturation, float Value) floor)
    {
        private float total, hostile, green;

        public (float Hostile, float Green) Shares => total == 0 ? (0, 0) : (hostile / total, green / total);

        public void Add(SKColor colour, float weight)
        {
            total += weight;
            switch (Classify(colour, floor))
            {
                case Hue.Hostile:
                    hostile += weight;
                    break;
                case Hue.Green:
                    green += weight;
                    break;
            }
        }
    }

    [GeneratedRegex("#[0-9a-fA-F]{6}")]
    private static partial Regex Tint();
}
