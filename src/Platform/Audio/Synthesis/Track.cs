namespace Drevanth.Platform.Audio.Synthesis;

/// <summary>An instrument, its notes and its place in the mix. Its level is a measured loudness, whatever the instrument.</summary>
internal sealed class Track
{
    private const int EchoSteps = 3;
    private const int EchoRepeats = 3;

    private readonly Layer[] instrument;
    private readonly float level, pan, width, room, echo, gate;

    public Track(SourceLine line, Layer[] instrument)
    {
        this.instrument = instrument;
        Lowest = Notes.Key(line.Option("from") ?? "C3") ?? throw line.Error("from= needs a note");
        level = line.Number("level", 0);
        pan = line.Number("pan", 0);
        width = line.Number("width", 0);
        room = line.Number("room", 0);
        echo = line.Number("echo", 0);
        gate = line.Number("gate", 0.92f);
        line.RejectUnknownOptions();
    }

    /// <summary>The key above which chords and their degrees are played.</summary>
    public int Lowest { get; }

    public List<Note> Part { get; } = [];

    /// <summary>The most samples that one of its notes rings for.</summary>
    public int LongestNote(double stepSeconds) =>
        Part.Count == 0 ? 0 : Layer.SampleCount(instrument, Held(Part.Max(note => note.Steps), stepSeconds));

    /// <param name="ringing">Room for <see cref="LongestNote"/> samples.</param>
    public void MixInto(Span<float> left, Span<float> right, Span<float> roomInput, Span<float> scratch, Span<float> ringing, double stepSeconds, float swing)
    {
        scratch.Clear();
        foreach (var alike in Part.GroupBy(note => (note.Key, note.Steps)))
        {
            float held = Held(alike.Key.Steps, stepSeconds);
            Span<float> sound = ringing[..Layer.SampleCount(instrument, held)];
            sound.Clear();
            Layer.Render(instrument, sound, Notes.Hertz(alike.Key.Key), held);
            foreach (var note in alike)
            {
                Samples.Mix(scratch, sound, note.Force, Samples.In((note.Step + note.Step % 2 * swing) * stepSeconds));
            }
        }

        float gain = Samples.Gain(level - Samples.Loudness(scratch));
        Samples.Mix(left, scratch, gain * MathF.Sqrt(1 - pan));
        // A few milliseconds between the ears spread a sound without moving it.
        Samples.Mix(right, scratch, gain * MathF.Sqrt(1 + pan), Samples.In(width * 0.015));
        Samples.Mix(roomInput, scratch, gain * room);
        for (var repeat = 1; repeat <= EchoRepeats; repeat++)
        {
            Samples.Mix(repeat % 2 == 0 ? right : left, scratch, gain * MathF.Pow(echo, repeat), Samples.In(repeat * EchoSteps * stepSeconds));
        }
    }

    private float Held(int steps, double stepSeconds) => (float)(steps * stepSeconds * gate);
}
