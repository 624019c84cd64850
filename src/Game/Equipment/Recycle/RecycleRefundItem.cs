/*
 * Draws one refund from its display data, adding a box behind the item picture and slot marks over
 * the face.
 */
namespace Drevanth.Game.Equipment.Recycle;

/// <summary>The cell of something given back: gold, designs, materials or the item itself.</summary>
public sealed class RecycleRefundItem : Cell
{
    private readonly Image boxBG = Icon(null, 136).Pin(Anchor.Center, y: 4);
    private readonly EquipmentMarks marks = new();

    public RecycleRefundItem(float size = Side) : base(size)
    {
        Frame.Add(boxBG);
        Face.Add(marks);
    }

    /// <summary>
    /// Assigns each picture even when it is null, so nothing from an earlier call stays visible,
    /// and returns the cell so that calls can be chained.
    /// </summary>
    public RecycleRefundItem SetVisual(RecycleRefundItemData displayData)
    {
        (Symbol.Picture, Frame.Picture, boxBG.Picture) = (displayData.ItemIcon, displayData.ItemBG, displayData.BoxBG);
        (marks.ImgSlotBG.Picture, marks.ImgSlotItem.Picture, marks.GoS.Active) = (displayData.SlotBG, displayData.SlotIcon, displayData.IsSItem);
        // A quantity of 0, as the item itself has, leaves the figure blank instead of "x 0".
        Figure.Text = displayData.Qty > 0 ? "x " + RewardVisualBase.Shorten(displayData.Qty) : "";
        return this;
    }
}
