namespace Drevanth.Desktop.Rendering;

/// <summary>Hands out rectangles of a page, in rows of similar height.</summary>
public sealed class ShelfPacker(int pageWidth, int pageHeight)
{
    private readonly List<Shelf> shelves = [];
    private int usedHeight;

    public bool TryPlace(int width, int height, out int x, out int y)
    {
        // Heights are rounded up to within a quarter, so that near sizes share a row.
        var grain = Math.Max(4, (int)BitOperations.RoundUpToPowerOf2((uint)height) / 8);
        var rowHeight = (height + grain - 1) / grain * grain;
        var shelf = shelves.Find(row => row.Height == rowHeight && row.Used + width <= pageWidth);
        if (shelf is null)
        {
            if (width > pageWidth || usedHeight + rowHeight > pageHeight)
            {
                x = y = 0;
                return false;
            }

            shelves.Add(shelf = new Shelf(usedHeight, rowHeight));
            usedHeight += rowHeight;
        }

        (x, y) = (shelf.Used, shelf.Top);
        shelf.Used += width;
        return true;
    }

    public void Clear()
    {
        shelves.Clear();
        usedHeight = 0;
    }

    private sealed record Shelf(int Top, int Height)
    {
        public int Used { get; set; }
    }
}
