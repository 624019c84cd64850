namespace Drevanth.Platform.Audio.Synthesis;

/// <summary>What one track plays, in steps. It repeats until its section is full.</summary>
internal sealed class Pattern
{
    private readonly List<(SourceLine SourceLine, string Symbol, int Step, int Steps, float Force)> events = [];
    private int length;
    private int noteSteps = 1;

    /// <summary>
    /// Reads notes ("D5:4"), chord degrees ("5:2"), whole chords ("c:16"), rests ("-:2") and drum grids ("X..x..o.").
    /// A length holds until the next one; a bar line is checked against the count.
    /// </summary>
    public void Append(SourceLine line, IEnumerable<string> words, int stepsPerBar)
    {
        foreach (var word in words)
        {
            if (word == "|")
            {
                RequireWholeBars(line, stepsPerBar);
            }
            else if (word.All("Xxo.".Contains))
            {
                AppendGrid(line, word);
            }
            else
            {
                AppendNote(line, word.Split(':', 2), beat: stepsPerBar / 4);
            }
        }

        // A figure shorter than a bar may repeat within it.
        if (length == 0 || stepsPerBar % length != 0)
        {
            RequireWholeBars(line, stepsPerBar);
        }

        line.RejectUnknownOptions();
    }

    public IEnumerable<Note> Play(int sectionSteps, Func<int, Chord> chordAt, int lowest)
    {
        for (var start = 0; start < sectionSteps; start += length)
        {
            foreach (var (line, symbol, step, steps, force) in events.Where(note => start + note.Step < sectionSteps))
            {
                Chord chord = chordAt(start + step);
                IEnumerable<int> keys = symbol switch
                {
                    "" => [lowest],
                    "c" => chord.Voicing(lowest),
                    _ => [(int.TryParse(symbol, out int degree) ? chord.Degree(degree, lowest) : Notes.Key(symbol))
                        ?? throw line.Error($"'{symbol}' is neither a note nor a chord degree")],
                };
                foreach (var key in keys)
                {
                    yield return new Note(start + step, steps, key, force);
                }
            }
        }
    }

    private void AppendGrid(SourceLine line, string grid)
    {
        foreach (var hit in grid)
        {
            if (hit != '.')
            {
                events.Add((line, "", length, 1, hit switch { 'X' => 1, 'x' => 0.7f, _ => 0.35f }));
            }

            length++;
        }
    }

    private void AppendNote(SourceLine line, string[] parts, int beat)
    {
        if (parts.Length > 1)
        {
            noteSteps = Math.Max(1, (int)line.ToNumber(parts[1]));
        }

        // Notes between the beats are played a little softer, as a musician would.
        if (parts[0] != "-")
        {
            events.Add((line, parts[0], length, noteSteps, length % beat == 0 ? 1 : length % 2 == 0 ? 0.9f : 0.8f));
        }

        length += noteSteps;
    }

    private void RequireWholeBars(SourceLine line, int stepsPerBar)
    {
        if (length == 0 || length % stepsPerBar != 0)
        {
            throw line.Error($"bar {length / stepsPerBar + 1} has {length % stepsPerBar} steps, not {stepsPerBar}");
        }
    }
}

internal readonly record struct Note(int Step, int Steps, int Key, float Force);
