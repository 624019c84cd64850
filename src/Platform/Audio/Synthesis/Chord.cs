namespace Drevanth.Platform.Audio.Synthesis;

/// <summary>A chord by name ("Dm", "Bbmaj7", "Asus4"), which accompaniment patterns pick their notes from.</summary>
internal sealed class Chord(int root, int[] intervals)
{
    private static readonly Dictionary<string, int[]> Kinds = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["sus4"] = [0, 5, 7],
    };

    public static Chord Parse(SourceLine line, string name) =>
        Notes.PitchClass(name, out string kind) is { } root && Kinds.TryGetValue(kind, out int[]? intervals)
            ? new(root, intervals)
            : throw line.Error($"unknown chord '{name}'");

    /// <summary>Every note folded into the octave above a key, so that one chord moves to the next by small steps.</summary>
    public IEnumerable<int> Voicing(int lowest) => intervals.Select(interval => Fold(root + interval, lowest));

    /// <summary>Degree 1 is the root, 3, 5 and 7 the other notes, 8, 10 and 12 the first three an octave up.</summary>
    public int? Degree(int degree, int lowest) => Fold(root, lowest) + degree switch
    {
        1 or 3 or 5 => intervals[degree / 2],
        7 => intervals.Length > 3 ? intervals[3] : 12,
        8 or 10 or 12 => 12 + intervals[(degree - 8) / 2],
        _ => (int?)null,
    };

    private static int Fold(int pitchClass, int lowest) => lowest + ((pitchClass - lowest) % 12 + 12) % 12;
}
