namespace Drevanth.Game.Shop.Patrol;

/// <summary>
/// Up to four sockets, one for each thing there is at least one of, in the middle of their well. An empty socket would read as a
/// picture that failed to load, so only filled ones show; the well keeps its height, so the popup does not jump as they fill.
/// </summary>
public sealed class PatrolPile : Element
{
    private const int Sockets = 4;
    private const float CellSize = 176;

    private readonly ItemClaim[] cells = [.. Enumerable.Range(0, Sockets).Select(_ => new ItemClaim(CellSize))];
    private readonly Image[] sockets;

    public PatrolPile()
    {
        sockets = [.. cells.Select(cell => Icon(Art.EmptyCell, CellSize).With(cell))];
        var well = Inset().AsRow(Spacing, sockets).Wide();
        this.Wide().With(well.MinSize(height: CellSize + well.Padding.Total.Y));
    }

    public void Show(IEnumerable<BasicItemDetailData> items)
    {
        Array.ForEach(cells, cell => cell.Hidden());
        foreach (var (cell, item) in cells.Zip(items.Where(item => item.Quantity > 0)))
        {
            cell.Init(item);
        }

        foreach (var (socket, cell) in sockets.Zip(cells))
        {
            socket.Active = cell.Active;
        }
    }
}
