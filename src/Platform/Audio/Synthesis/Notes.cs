namespace Drevanth.Platform.Audio.Synthesis;

/// <summary>Note names ("C4", "F#5", "Bb2") as keys of a keyboard on which A4 is 69.</summary>
internal static class Notes
{
    public static float Hertz(int key) => 440 * MathF.Pow(2, (key - 69) / 12f);

    public static int? Key(string name) =>
        PitchClass(name, out string rest) is { } pitch && rest is [>= '0' and <= '9'] ? pitch + 12 * (rest[0] - '0' + 1) : null;

    /// <summary>Semitones above C of the letter and accidental that start the text.</summary>
    public static int? PitchClass(string text, out string rest)
    {
        int natural = text is [>= 'A' and <= 'G', ..] ? "C D EF G A B".IndexOf(text[0]) : -1;
        int accidental = text switch { [_, '#', ..] => 1, [_, 'b', ..] => -1, _ => 0 };
        rest = natural < 0 ? text : text[(1 + Math.Abs(accidental))..];
        return natural < 0 ? null : natural + accidental;
    }
}
