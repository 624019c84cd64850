using CsvHelper;

namespace Drevanth.Game.Foundation.Localization;

/// <summary>One row of content/strings: a key and its text in each language, in the order of <see cref="LangCode"/>.</summary>
public sealed record StringRow(string Key, string[] Texts, string Source)
{
    private static readonly string[] Columns = ["key", .. Enum.GetNames<LangCode>()];

    public string this[LangCode language] => Texts[(int)language];

    public static IEnumerable<StringRow> ReadAll() =>
        Content.List("strings", ".csv").Select(name => $"strings/{name}.csv").SelectMany(path => Parse(path, Content.ReadText(path)));

    /// <summary>
    /// A cell that is left out reads as empty. A line break is written \n, so that a row stays on one line, and a place where a line
    /// may end in a language without blanks, which is never drawn, \u200B.
    /// </summary>
    public static IEnumerable<StringRow> Parse(string path, string text)
    {
        using var csv = CsvReader.FromText(text, new CsvReaderOptions { HasHeader = false, SkipEmptyLines = false });
        for (var line = 1; csv.Read(); line++)
        {
            var source = $"content/{path}:{line}";
            if (csv.FieldCount > Columns.Length || (line == 1 && !Columns.SequenceEqual(Cells())))
            {
                throw new InvalidDataException($"{source}: the columns are {string.Join(',', Columns)}. A text with a comma needs quotes.");
            }

            if (line > 1 && Cells() is [not "" and var key, .. var texts])
            {
                yield return new(key, texts, source);
            }
        }

        string[] Cells() => [.. Columns.Select((_, i) => i < csv.FieldCount ? csv.GetString(i)?.Replace("\\n", "\n").Replace("\\u200B", "\u200B") ?? "" : "")];
    }
}
