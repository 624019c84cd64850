using System.Text.RegularExpressions;
using Drevanth.Desktop.Rasterising;
using Drevanth.Game.Foes.Tough.Hazards;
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
        var offending = ActiveSkillTemplates.All.SelectMany(_ => new[] { Grade.Last, Grade.Evolved }, (skill, grade) => (skill, grade))
            .Select(weapon => (weapon.skill, weapon.grade, Share: MeasureInRun(weapon.skill, weapon.grade)))
            .Where(weapon => weapon.Share.Hostile > MostShare || weapon.Share.Green > MostShare)
            .Select(weapon => $"{weapon.skill} at grade {weapon.grade}: {weapon.Share.Hostile:P0} foe red, {weapon.Share.Green:P0} foe green").ToList();

        Assert.Empty(offending);
    }

    /// <summary>
    /// What a weapon draws in a run, its swings, discs, trails and tints, as the player sees them over the ground: the share of the pixels
    /// that change when the weapon is hidden, over a few seconds of its work.
    /// </summary>
    private static (float Hostile, float Green) MeasureInRun(SkillType skill, int grade)
    {
        using var game = GameSession.AtHome();
        var weapon = game.StartWeaponRun(skill, grade);
        // Something to aim at, which draws nothing of its own.
        game.SpawnEnemy(new(2, 4), type: 6, hp: int.MaxValue, damage: 0).Opacity = 0;
        return MeasureSeen(game, weapon);
    }

    /// <summary>The share of the pixels that a node changes over the next few seconds, by how they look on the screen.</summary>
    private static (float Hostile, float Green) MeasureSeen(GameSession game, Node drawn)
    {
        var tally = new Tally(OnScreen);
        for (var moment = 0; moment < RunMoments; moment++)
        {
            game.Step(StepsBetweenMoments);
            using var seen = Offscreen.Shared.Capture(game.Draw(), ShotWidth);
            var opacity = drawn.Opacity;
            drawn.Opacity = 0;
            using var beneath = Offscreen.Shared.Capture(game.Draw(), ShotWidth);
            drawn.Opacity = opacity;
            foreach (var (pixel, ground) in seen.Pixels.Zip(beneath.Pixels))
            {
                if (Math.Max(Math.Abs(pixel.Red - ground.Red), Math.Max(Math.Abs(pixel.Green - ground.Green), Math.Abs(pixel.Blue - ground.Blue))) >= LeastChange)
                {
                    tally.Add(pixel, 1);
                }
            }
        }

        return tally.Shares;
    }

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
