using CsvHelper;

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
        using var reader = CsvReader.FromText(text, new CsvReaderOptions { HasHeader = false, SkipEmptyLines = false });
        List<List<string>> values = [];
        while (reader.Read())
        {
            List<string> cells = [.. Enumerable.Range(0, reader.FieldCount).Select(column => reader.GetString(column) ?? "")];
            values.Add(cells[..(cells.FindLastIndex(cell => cell != "") + 1)]);
        }

        return new Sheet(name, values[..(values.FindLastIndex(row => row.Count > 0) + 1)]);
    }
}
