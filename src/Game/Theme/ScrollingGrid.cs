namespace Drevanth.Game.Theme;

/// <summary>
/// Cells in rows behind a view of a few whole rows. While some rows lie beyond the view, a rail at its side says so, and its thumb
/// shows how much of the grid is in sight and where.
/// </summary>
public sealed class ScrollingGrid : ScrollView
{
    private const float RailWidth = 20, RailInset = 4;

    private readonly Image rail, thumb;

    public ScrollingGrid(int columns, float gap, int mostRows) : base(Grid(columns, gap).AlignChildren(Anchor.Top))
    {
        MostRows = mostRows;
        rail = this.Add(new Image(Art.Rail).Width(RailWidth).Tall().Margin(0, RailInset).At(Anchor.Right, -RailInset).Hidden());
        thumb = rail.Add(new Image(Art.Thumb).Wide().At(Anchor.Top));
    }

    public Element Cells => Body;

    protected override void OnAnimate()
    {
        base.OnAnimate();
        rail.Active = Scrolls;
        if (!Scrolls)
        {
            return;
        }

        var (track, whole) = (rail.Size.Y, MaxOffset + ViewLength);
        var length = MathF.Max(track * ViewLength / whole, RailWidth * 2);
        thumb.Height(length).At(Anchor.Top, y: -(track - length) * Math.Clamp(Offset / MaxOffset, 0, 1));
    }
}
