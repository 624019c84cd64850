/*
 * Renders small recipes and pieces into sample buffers and measures the sound instead of comparing
 * it with stored audio. Recipes and scores are parsed from text, and a mistake is reported with
 * its source name and row. The caller supplies the buffers and sizes them by the Length of the
 * recipe or piece.
 */
using Drevanth.Platform.Audio.Synthesis;

namespace Drevanth.Tests.Platform;

public sealed class SynthesisTests
{
    [Theory]
    [InlineData("sine A4", 440)]
    [InlineData("saw C#5", 554.37)]
    [InlineData("string Bb5", 932.33)]
    [InlineData("bell 900>300@0.01", 300)]
    public void ALayerSoundsAtItsPitch(string layer, double hertz)
    {
        var recipe = Recipe.ParseAll("test", $"sound note\n  {layer} for=0.5")["note"];
        var samples = new float[recipe.Length];
        recipe.Render(samples);

        // Turns each sample by the angle that the frequency has reached and adds them up: a
        // frequency present in the sound adds to a large sum, while others largely cancel out.
        double Strength(double frequency) => samples
            .Select((sample, i) => sample * Complex.FromPolarCoordinates(1, Math.Tau * frequency * i / Samples.Rate))
            .Aggregate(Complex.Add).Magnitude;

        // Tries 21 pitches a tenth of a semitone apart, up to one semitone either way; for 440 the
        // next one up is about 442.5. The nominal pitch has to be the strongest.
        Assert.Equal(0, Enumerable.Range(-10, 21).MaxBy(tenths => Strength(hertz * Math.Pow(2, tenths / 120.0))));
    }

    [Theory]
    [InlineData("sine 440", "for=SECONDS")]
    [InlineData("sine H4 for=1", "'H4' is not a number")]
    [InlineData("sine 440>0 for=1", "above zero")]
    [InlineData("sine 440 for=1 gian=2", "unknown option 'gian'")]
    [InlineData("kazoo 440 for=1", "unknown wave")]
    public void AMistakeInARecipeNamesItsRow(string layer, string problem)
    {
        // The comment and the sound line are rows 1 and 2, which puts the faulty layer on row 3.
        var error = Assert.Throws<InvalidDataException>(() => Recipe.ParseAll("test", $"# comment\nsound note\n  {layer}"));

        Assert.StartsWith("test:3: ", error.Message);
        Assert.Contains(problem, error.Message);
    }

    [Fact]
    public void APieceComesOutAlikeFromBuffersUsedAgainAndTakesNoLargeArraysOfItsOwn()
    {
        var piece = Music.Named("Background Music/MainThemeBG")!;
        float[] left = new float[piece.Length], right = new float[piece.Length], scratch = new float[piece.Length];
        // This render leaves the buffers full, so the second one shows whether old samples leak
        // into the result. It also takes on what is allocated just once, which keeps that out of
        // the count below.
        piece.Render(left, right, scratch);
        float[] first = [.. left, .. right];

        long before = GC.GetAllocatedBytesForCurrentThread();
        piece.Render(left, right, scratch);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(first.AsSpan().SequenceEqual([.. left, .. right]));
        Assert.InRange(allocated, 0, 1 << 20);
    }

    [Fact]
    public void TheLastNoteRingsOnAtTheStartAndAShortBarIsRefused()
    {
        static Score Piece(string notes) => Score.ParseAll(
        [
            ("band", "instrument gong\n  sine x1 for=1"),
            ("piece", $"piece Test tempo=120\ntrack gong gong\nsection only\n  chords C\n  gong {notes}\nplay only"),
        ]).Single();

        // At tempo 120 a bar of 16 steps lasts 2 seconds. The note starts on the last step, at
        // 1.875 seconds, and rings for 1 second, so 0.875 of it has to wrap round to the start.
        var piece = Piece("-:15 C4:1");
        var left = new float[piece.Length];
        piece.Render(left, new float[piece.Length], new float[piece.Length]);

        Assert.Equal(2 * Samples.Rate, left.Length);
        Assert.True(Samples.Peak(left.AsSpan(0, 1000)) > 0.05f);
        // The missing step is reported for bar 1 although another bar follows; the gong line is
        // row 5 of the piece.
        Assert.Equal("piece:5: bar 1 has 15 steps, not 16", Assert.Throws<InvalidDataException>(() => Piece("C4:15 | D4:1")).Message);
    }
}
