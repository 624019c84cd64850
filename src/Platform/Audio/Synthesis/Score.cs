/*
 * Parses music text into pieces and renders each as a stereo loop. ParseAll gathers the
 * instruments of all files first; then the constructor works through a piece's lines in order, so
 * tracks, patterns and sections must stand above the play line that uses them. Each name after
 * play goes to Append, which lays that section's notes on the tracks from the running step count
 * on. Render mixes the finished tracks, adds the room, and sets the loudness last.
 */
namespace Drevanth.Platform.Audio.Synthesis;

/// <summary>A piece of music: tracks, sections of chords and patterns, and the order in which the sections are played.</summary>
public sealed class Score
{
    public const float StandardLoudness = -23;

    private const float Knee = 0.6f;
    private const float Ceiling = 0.9f;

    private readonly OrderedDictionary<string, Track> tracks = [];
    private readonly Dictionary<string, SourceLine> sections = [];
    private readonly Dictionary<string, SourceLine> namedPatterns = [];
    private readonly double stepSeconds;
    private readonly float swing, roomSeconds;
    private readonly int stepsPerBar;
    /// <summary>
    /// Steps laid down so far: the start of the next section while reading, the length of the loop
    /// afterwards.
    /// </summary>
    private int steps;

    private Score(List<SourceLine> lines, Dictionary<string, Layer[]> instruments)
    {
        SourceLine head = lines[0];
        Name = string.Join(' ', head.Words.Skip(1));
        // A step is a quarter of a beat, 60 / tempo / 4 seconds: 0.125 s at tempo 120.
        stepSeconds = 15.0 / head.Number("tempo", 120);
        stepsPerBar = (int)head.Number("steps", 16);
        swing = head.Number("swing", 0);
        roomSeconds = head.Number("room", 1.6f);
        head.RejectUnknownOptions();

        foreach (var line in lines.Skip(1))
        {
            switch (line[0])
            {
                case "track":
                    tracks[line[1]] = new Track(line, Find(instruments, line, line[2]));
                    break;
                case "pattern":
                    namedPatterns[line[1]] = line;
                    break;
                case "section":
                    sections[line[1]] = line;
                    break;
                case "play":
                    foreach (var name in line.Words.Skip(1))
                    {
                        Append(Find(sections, line, name));
                    }

                    break;
                default:
                    throw line.Error($"expected track, pattern, section or play, not '{line[0]}'");
            }
        }

        if (steps == 0)
        {
            throw head.Error("the piece plays nothing");
        }
    }

    public string Name { get; }

    public double Seconds => steps * stepSeconds;

    /// <summary>Reads files that either begin with "piece NAME" or hold instruments for all pieces.</summary>
    /// <exception cref="InvalidDataException">Names the file and row of the first mistake.</exception>
    public static List<Score> ParseAll(IEnumerable<(string File, string Text)> files)
    {
        var byKind = files.Select(file => SourceLine.ReadBlocks(file.File, file.Text)).ToLookup(lines => lines is [{ Words: ["piece", ..] }, ..]);
        Dictionary<string, Layer[]> instruments = [];
        foreach (var line in byKind[false].SelectMany(lines => lines))
        {
            instruments[line[1]] = line[0] == "instrument" && line.Children.Count > 0
                ? [.. line.Children.Select(child => new Layer(child, inInstrument: true))]
                : throw line.Error("expected 'instrument NAME' with indented layers under it");
        }

        return [.. byKind[true].Select(lines => new Score(lines, instruments))];
    }

    /// <summary>The samples in one turn of the loop.</summary>
    public int Length => Samples.In(Seconds);

    /// <summary>
    /// One turn of the loop into two channels of <see cref="Length"/> samples, with a third to work in, whose samples are then of no use.
    /// The tails of its last notes ring on at its start.
    /// </summary>
    public void Render(Span<float> left, Span<float> right, Span<float> scratch)
    {
        int length = Length;
        left = left[..length];
        right = right[..length];
        scratch = scratch[..length];
        left.Clear();
        right.Clear();
        // The tracks use the ringing part in turn, one note at a time, so it has to fit the
        // longest note of them all. The cast to int? makes Max give null instead of throwing when
        // there are no tracks.
        using var work = new NativeArray<float>(length + (tracks.Values.Max(track => (int?)track.LongestNote(stepSeconds)) ?? 0));
        Span<float> roomInput = work.Span[..length], ringing = work.Span[length..];
        foreach (var track in tracks.Values)
        {
            track.MixInto(left, right, roomInput, scratch, ringing, stepSeconds, swing);
        }

        Room.Reverberate(roomInput, left, right, roomSeconds);

        // Both channels get the same gain, so panning survives: levels of -30 and -28 dB average
        // -29, which asks for 6 dB, about twice the amplitude.
        float gain = Samples.Gain(StandardLoudness - (Samples.Loudness(left) + Samples.Loudness(right)) / 2);
        for (var i = 0; i < length; i++)
        {
            left[i] = Limit(left[i] * gain);
            right[i] = Limit(right[i] * gain);
        }
    }

    /// <summary>
    /// The curve leaves the knee with slope 1, so there is no kink, and flattens towards the
    /// ceiling: 0.9 comes out as 0.6 + 0.3 * tanh(1), about 0.83.
    /// </summary>
    private static float Limit(float sample) => Math.Abs(sample) <= Knee
        ? sample
        : MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh((Math.Abs(sample) - Knee) / (Ceiling - Knee)), sample);

    private static T Find<T>(IReadOnlyDictionary<string, T> known, SourceLine line, string name) =>
        known.TryGetValue(name, out T? found) ? found : throw line.Error($"'{name}' is not defined");

    /// <summary>A section's lines by their first word. "section B A" takes from A whatever B does not mention.</summary>
    private Dictionary<string, SourceLine[]> PartsOf(SourceLine section)
    {
        if (section.Words.Count > 2 && Find(sections, section, section[2]) == section)
        {
            throw section.Error("a section cannot build on itself");
        }

        Dictionary<string, SourceLine[]> parts = section.Words.Count > 2 ? PartsOf(sections[section[2]]) : [];
        foreach (var part in section.Children.GroupBy(line => line[0]))
        {
            // Replaces an inherited part as a whole: if A has two bass lines and B has one, B
            // plays only its own.
            parts[part.Key] = [.. part];
        }

        return parts;
    }

    private void Append(SourceLine section)
    {
        Dictionary<string, SourceLine[]> parts = PartsOf(section);
        // With the chords taken out, each remaining key is a track name. PartsOf builds a new
        // dictionary for each call, so the section stays intact for its next play.
        if (!parts.Remove("chords", out SourceLine[]? chordLines))
        {
            throw section.Error("the section has no chords");
        }

        Chord[][] bars =
        [
            .. from line in chordLines
               from bar in line.Words.Skip(1)
               select bar.Split(',').Select(name => Chord.Parse(line, name)).ToArray(),
        ];

        // The word "off" silences a track that would otherwise be inherited.
        foreach (var (trackName, lines) in parts.Where(part => part.Value[0][1] != "off"))
        {
            var pattern = new Pattern();
            foreach (var line in lines)
            {
                pattern.Append(line, line.Words.Skip(1).SelectMany(Expand), stepsPerBar);
            }

            Track track = Find(tracks, lines[0], trackName);
            var notes = pattern.Play(bars.Length * stepsPerBar, ChordAt, track.Lowest);
            // AddRange runs the lazy query at once, while steps is still this section's start, so
            // it must come before the count moves on.
            track.Part.AddRange(notes.Select(note => note with { Step = steps + note.Step }));
        }

        steps += bars.Length * stepsPerBar;

        // Chords share a bar evenly. With 16 steps and "C,G" in the second bar, step 23 gives 7 *
        // 2 / 16 = 0, the first chord, and step 24 gives 8 * 2 / 16 = 1, the second.
        Chord ChordAt(int step) => bars[step / stepsPerBar][step % stepsPerBar * bars[step / stepsPerBar].Length / stepsPerBar];
    }

    /// <summary>Writes out a named pattern; "beat*3" is "beat" three times.</summary>
    private IEnumerable<string> Expand(string word)
    {
        if (word.Split('*') is [string repeated, string count] && int.TryParse(count, out int times))
        {
            return Enumerable.Repeat(repeated, times).SelectMany(Expand);
        }

        // Skips the word "pattern" and the name, then adds the indented lines. These words are not
        // expanded again, so a pattern cannot use another. A word that names no pattern passes
        // through for Pattern to read.
        return namedPatterns.TryGetValue(word, out var line)
            ? line.Words.Skip(2).Concat(line.Children.SelectMany(child => child.Words))
            : [word];
    }
}
