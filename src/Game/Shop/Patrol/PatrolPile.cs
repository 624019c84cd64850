namespace Drevanth.Game.Shop.Patrol;

/// <summary>Four sockets, filled from the left with what there is at least one of.</summary>
public sealed class PatrolPile : Element
{
    private const int Sockets = 4;
    private const float CellSize = 176;

    private readonly ItemClaim[] cells = [.. Enumerable.Range(0, Sockets).Select(_ => new ItemClaim(CellSize))];

    public PatrolPile() => this.Wide().With(Inset().AsRow(Spacing, cells.Select(cell => Icon(Art.EmptyCell, CellSize).With(cell))).Wide());

    public void Show(IEnumerable<BasicItemDetailData> items)
    {
        Array.ForEach(cells, cell => cell.Hidden());
        foreach (var (cell, item) in cells.Zip(items.Where(item => item.Quantity > 0)))
        {
            cell.Init(item);
        }
    }
}
