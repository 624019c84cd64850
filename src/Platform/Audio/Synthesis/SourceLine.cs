using System.Globalization;

namespace Drevanth.Platform.Audio.Synthesis;

/// <summary>One line of a sound or music file: words, then key=value options. Knows where it stands, for error messages.</summary>
internal sealed class SourceLine
{
    private readonly string place;
    private readonly Dictionary<string, string> unreadOptions = [];

    private SourceLine(string place, string text)
    {
        this.place = place;
        foreach (var token in text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries).TakeWhile(token => token[0] != '#'))
        {
            if (token.Split('=', 2) is [string key, string value])
            {
                unreadOptions[key] = value;
            }
            else
            {
                Words.Add(token);
            }
        }
    }

    public List<string> Words { get; } = [];

    /// <summary>The indented lines under this one.</summary>
    public List<SourceLine> Children { get; } = [];

    public string this[int index] => index < Words.Count ? Words[index] : throw Error("the line ends too soon");

    /// <summary>The unindented lines of a file, each with its children.</summary>
    public static List<SourceLine> ReadBlocks(string file, string text)
    {
        List<SourceLine> blocks = [];
        foreach (var (index, row) in text.Split('\n').Index())
        {
            var line = new SourceLine($"{file}:{index + 1}", row);
            if (line.Words.Count > 0)
            {
                (char.IsWhiteSpace(row[0]) && blocks.Count > 0 ? blocks[^1].Children : blocks).Add(line);
            }
        }

        return blocks;
    }

    public string? Option(string key) => unreadOptions.Remove(key, out string? value) ? value : null;

    public float Number(string key, float fallback) => Option(key) is { } text ? ToNumber(text) : fallback;

    public float ToNumber(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value)
            ? value
            : throw Error($"'{text}' is not a number");

    /// <summary>Call after reading every known option: what is left is a typing mistake.</summary>
    public void RejectUnknownOptions()
    {
        if (unreadOptions.Count > 0)
        {
            throw Error($"unknown option '{unreadOptions.Keys.First()}'");
        }
    }

    public InvalidDataException Error(string problem) => new($"{place}: {problem}");
}
