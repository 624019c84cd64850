namespace Drevanth.Game.Equipment.Inventory;

/// <summary>The bubble over a tapped stack. It follows the cell until that scrolls away or is filled again.</summary>
public sealed class InventorySmallInfoPopUp : Element
{
    private const float BubbleWidth = 600, ScreenMargin = 16;

    private readonly Label header, info;
    private readonly Image bubble;
    private InventoryStackCellView? cell;
    private InventoryStackDisplayData? stack;

    public InventorySmallInfoPopUp() => this.Pin(Anchor.Center).Pivot(Anchor.Bottom).Pad(bottom: 22).Hidden().With(
        bubble = new Image(Art.Tooltip).Width(BubbleWidth).Pad(32, 24).AsColumn(8,
            header = Text(TextStyle.Body),
            info = Prose()),
        new Image(Art.TooltipTail).At(Anchor.Bottom, y: -6));

    public void Show(InventoryStackCellView over)
    {
        (cell, stack, Active) = (over, over.Shown!, true);
        (header.Text, info.Text) = (stack.Header, stack.Info);
        OnAfterUpdate();
    }

    protected override void OnAfterUpdate()
    {
        if (cell is not { IsActive: true } || !ReferenceEquals(cell.Shown, stack))
        {
            Active = false;
            return;
        }

        WorldPosition = cell.WorldPoint(Anchor.Top);
        var (reach, offCentre) = ((Screen.Size.X - BubbleWidth) / 2 - ScreenMargin, X);
        bubble.X = Math.Clamp(offCentre, -reach, reach) - offCentre;
    }
}
