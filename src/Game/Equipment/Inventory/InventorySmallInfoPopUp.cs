namespace Drevanth.Game.Equipment.Inventory;

/// <summary>The bubble over a tapped stack. It follows the cell until that scrolls away or is filled again.</summary>
public sealed class InventorySmallInfoPopUp : Element
{
    private const float BubbleWidth = 600, ScreenMargin = 16;

    /// <summary>How far the bubble may slide off the middle of its tail, which keeps clear of its rounded corners.</summary>
    private const float Slide = (BubbleWidth / 2) - 64;

    /// <summary>How far over its stack the bubble may stand to keep clear of text.</summary>
    private const float Rise = 48;

    private readonly Label header, info;
    private readonly Image bubble;
    private readonly Underlay underlay = new();
    private InventoryStackCellView? cell;
    private InventoryStackDisplayData? stack;
    private Vector2 clearing;

    public InventorySmallInfoPopUp() => this.Pin(Anchor.Center).Pivot(Anchor.Bottom).Pad(bottom: 22).Hidden().With(
        underlay,
        bubble = new Image(Art.Tooltip).Width(BubbleWidth).Pad(32, 24).AsColumn(8,
            header = Text(TextStyle.Body),
            info = Prose()),
        new Image(Art.TooltipTail).At(Anchor.Bottom, y: -6));

    public void Show(InventoryStackCellView over)
    {
        (cell, stack, Active, clearing) = (over, over.Shown!, true, Vector2.Zero);
        (header.Text, info.Text) = (stack.Header, stack.Info);
        OnAfterUpdate();
        var (place, texts, kept) = (bubble.WorldBounds, Clearance.TextsBeside(node => node == this), bubble.X);
        var moves = Clearance.TooltipMoves(2 * Slide, Rise).Where(move => MathF.Abs(kept + move.X) <= Slide);
        clearing = Clearance.Clear(place, moves, texts);
        OnAfterUpdate();
        underlay.Spread(bubble, node => node == this);
    }

    protected override void OnAfterUpdate()
    {
        if (cell is not { IsActive: true } || !ReferenceEquals(cell.Shown, stack))
        {
            Active = false;
            return;
        }

        WorldPosition = cell.WorldPoint(Anchor.Top) + (Vector2.UnitY * clearing.Y);
        var (reach, offCentre) = ((Screen.Size.X - BubbleWidth) / 2 - ScreenMargin, X);
        bubble.X = Math.Clamp(offCentre, -reach, reach) - offCentre + clearing.X;
    }
}
