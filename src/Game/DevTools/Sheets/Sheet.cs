using System.Globalization;
using CsvHelper;
using CsvHelper.Configuration;

namespace Drevanth.Game.DevTools.Sheets;

/// <summary>A design sheet as the spreadsheet service sends it: a header row first, and no trailing empty cells.</summary>
public sealed record Sheet(string Name, List<List<string>> Values)
{
    /// <summary>The rows below the header.</summary>
    public IEnumerable<SheetRow> Rows => Values.Count > 1
        ? Enumerable.Range(1, Values.Count - 1).Select(index => new SheetRow(this, index))
        : throw new SheetException($"{Name} has no rows");

    public static Sheet FromCsv(string name, string text)
    {
        var format = new CsvConfiguration(CultureInfo.InvariantCulture) { IgnoreBlankLines = false, BadDataFound = null };
        using var parser = new CsvParser(new StringReader(text), format);
        List<List<string>> values = [];
        while (parser.Read())
        {
            var cells = parser.Record!;
            values.Add([.. cells.Take(Array.FindLastIndex(cells, cell => cell != "") + 1)]);
        }

        return new Sheet(name, values[..(values.FindLastIndex(row => row.Count > 0) + 1)]);
    }
}
