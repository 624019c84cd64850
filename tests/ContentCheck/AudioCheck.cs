/*
 * Renders the sounds and the music into sample buffers and holds their loudness, peaks and edges
 * to limits. A sound must begin and end near silence, while a piece must run on smoothly from its
 * last sample to its first. Another check reads the game's source as text and looks up each sound
 * name that it finds written there.
 */
using System.Text.RegularExpressions;
using Drevanth.Platform.Audio.Synthesis;

namespace Drevanth.Tests.ContentCheck;

public sealed partial class AudioCheck
{
    [Fact]
    public void EverySoundIsAudibleUnclippedAndFreeOfClicks() => Assert.All(Sound.All().ToList(), sound =>
    {
        var samples = new float[sound.Recipe!.Length];
        sound.Recipe.Render(samples);

        Assert.InRange(Samples.PeakLoudness(samples), Recipe.StandardLoudness - 16, Recipe.StandardLoudness + 4);
        Assert.InRange(Samples.Peak(samples), 0.01f, Recipe.Ceiling + 1e-4f);
        // Playback jumps from silence to the first sample and from the last back to silence, so a
        // large value at either end is heard as a click.
        Assert.InRange(Samples.Peak([samples[0], samples[^1]]), 0, 0.01f);
    });

    [Fact]
    public void EverySoundThatTheCodeNamesHasARecipe()
    {
        var missing =
            from file in Directory.EnumerateFiles(Path.Combine(Content.Folder, "../src/Game"), "*.cs", SearchOption.AllDirectories)
            from row in File.ReadLines(file).Index()
            from match in SoundLiteral().Matches(row.Item)
            where Sound.Find(match.Groups[1].Value) is null
            select $"{Path.GetFileName(file)}:{row.Index + 1}: {match.Groups[1].Value}";

        Assert.Empty(missing.ToList());
    }

    [Fact]
    public void EveryPieceIsLongLevelAndLoopsWithoutASeam()
    {
        Assert.Equal(6, Music.All.Count);
        Assert.All(Music.All.AsParallel().Select(piece => (Piece: piece, Channels: Render(piece))).ToList(), music =>
        {
            Assert.InRange(music.Piece.Seconds, 45, 120);
            foreach (var channel in music.Channels)
            {
                Assert.InRange(Samples.Loudness(channel), Score.StandardLoudness - 1, Score.StandardLoudness + 1);
                Assert.InRange(Samples.Peak(channel), 0.1f, 0.9f);
                // No half second may fall almost silent. The last chunk is left out because it can
                // be a short remainder of the piece.
                Assert.InRange(channel.Chunk(Samples.Rate / 2).SkipLast(1).Min(half => Samples.Peak(half)), 0.02f, 1);

                // The step from the last sample to the first is no steeper than the music just before it.
                var ending = channel[^Samples.In(0.05)..];
                Assert.InRange(Math.Abs(channel[0] - channel[^1]), 0, ending.Zip(ending[1..], (a, b) => Math.Abs(a - b)).Max());
            }
        });
    }

    private static float[][] Render(Score piece)
    {
        float[][] channels = [new float[piece.Length], new float[piece.Length]];
        piece.Render(channels[0], channels[1], new float[piece.Length]);
        return channels;
    }

    /// <summary>
    /// Captures a name only where it stands as a whole literal: Sound.Named("hit") gives hit, while
    /// Sound.Named("hit" + n) is passed over, since its full name is known only when the code runs.
    /// </summary>
    [GeneratedRegex("""(?:Sound\.Named\(|\bSound\?? \w+ =>? |\bPlay(?:Effect|EffectWithDelay|SkillSound|SkillHitSound)\()"([^"]+)"(?! \+)""")]
    private static partial Regex SoundLiteral();
}
