namespace Drevanth.Game.Equipment.Inventory;

/// <summary>The measures of a row of cells.</summary>
public static class CellRow
{
    public const int Columns = 5;
    public const float RowHeight = 220, CellSize = 184, Gap = 24;
}

/// <summary>A recycled row of five cells. They get their handlers once, when they are made.</summary>
public sealed class CellRow<TCell> : Element where TCell : Element
{
    public CellRow(Func<TCell> create)
    {
        Cells = [.. Enumerable.Range(0, CellRow.Columns).Select(_ => create())];
        this.Pad(left: 32).AsRow(CellRow.Gap, Cells).AlignChildren(Anchor.Left);
    }

    public TCell[] Cells { get; }

    public CellRow<TCell> SetData<TEntry>(TEntry[] entries, Action<TCell, TEntry> fill) =>
        SetData(entries, (cell, entry, _) => fill(cell, entry));

    /// <summary>Fills as many cells as there are entries, each with its position, and hides the rest.</summary>
    public CellRow<TCell> SetData<TEntry>(TEntry[] entries, Action<TCell, TEntry, int> fill)
    {
        foreach (var (position, cell) in Cells.Index())
        {
            cell.Active = position < entries.Length;
            if (cell.Active)
            {
                fill(cell, entries[position], position);
            }
        }

        return this;
    }
}
