using System.Globalization;
using CsvHelper;

namespace Drevanth.Game.Foundation.Localization;

/// <summary>One row of content/strings: a key and its text in each language, in the order of <see cref="LangCode"/>.</summary>
public sealed record StringRow(string Key, string[] Texts, string Source)
{
    public string this[LangCode language] => Texts[(int)language];

    public static IEnumerable<StringRow> ReadAll() =>
        Content.List("strings", ".csv").Select(name => $"strings/{name}.csv").SelectMany(path => Parse(path, Content.ReadText(path)));

    /// <summary>A cell that is left out reads as empty. A line break is written \n, so that a row stays on one line.</summary>
    public static IEnumerable<StringRow> Parse(string path, string text)
    {
        using var csv = new CsvReader(new StringReader(text), CultureInfo.InvariantCulture);
        csv.Read();
        csv.ReadHeader();
        while (csv.Read())
        {
            var source = $"content/{path}:{csv.Parser.RawRow}";
            if (csv.Parser.Count > csv.HeaderRecord!.Length)
            {
                throw new InvalidDataException($"{source}: too many cells. A text with a comma needs quotes around it.");
            }

            yield return new(Cell("key"), [.. Enum.GetNames<LangCode>().Select(Cell)], source);
        }

        string Cell(string column) => csv.TryGetField(column, out string? cell) ? cell!.Replace("\\n", "\n") : "";
    }
}
