/*
 * Reads typed values from one row of a sheet, where index 0 is the header. The typed readers all
 * go through Text and report trouble through Fault, which adds the sheet, row, column and heading.
 * Parsing is culture-invariant, so a decimal point reads alike on every machine.
 */
using System.Globalization;

namespace Drevanth.Game.DevTools.Sheets;

/// <summary>Reads the cells of one row. Columns count from 0; a bad cell is reported as the designer sees it, as in "row 5, column H".</summary>
public readonly struct SheetRow(Sheet sheet, int index)
{
    public string TextOrEmpty(int column) => Cell(index, column) ?? "";

    /// <summary>
    /// Throws only when the row ends before the column; an empty cell between filled ones comes
    /// back as "".
    /// </summary>
    public string Text(int column) => Cell(index, column) ?? throw Fault(column, "the cell is missing");

    public int Integer(int column) => int.TryParse(Text(column), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
        ? value
        : throw Fault(column, $"\"{Text(column)}\" is not a whole number");

    /// <summary>
    /// The parser accepts words such as "NaN" and "Infinity", hence the finite check.
    /// </summary>
    public float Number(int column) =>
        float.TryParse(Text(column), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : throw Fault(column, $"\"{Text(column)}\" is not a number");

    public T Member<T>(int column) where T : struct, Enum
    {
        var member = (T)Enum.ToObject(typeof(T), Integer(column));
        return Enum.IsDefined(member) ? member : throw Fault(column, $"{Text(column)} is no {typeof(T).Name}");
    }

    public SheetException Fault(int column, string problem)
    {
        var heading = Cell(0, column) is { Length: > 0 } text ? $" ({text})" : "";
        return new SheetException($"{sheet.Name} row {index + 1}, column {Letters(column)}{heading}: {problem}");
    }

    /// <summary>
    /// Bijective base 26: 25 gives Z, and 26 gives Letters(0) followed by A, so AA.
    /// </summary>
    private static string Letters(int column) => (column < 26 ? "" : Letters(column / 26 - 1)) + (char)('A' + column % 26);

    private string? Cell(int row, int column) => sheet.Values[row]?.ElementAtOrDefault(column);
}
