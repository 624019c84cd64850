using Drevanth.Game.Equipment.Recycle;

namespace Drevanth.Game.Equipment.Inventory;

/// <summary>A stack of designs or materials, which explains itself when tapped.</summary>
public sealed class InventoryStackCellView : PressButton
{
    private readonly RecycleRefundItem face;

    /// <summary>Every stack hears every tap, and the one tapped opens the bubble over itself.</summary>
    public InventoryStackCellView(InventoryScroller invScroller, InventorySmallInfoPopUp smallInfoPopUp) : base("Stack")
    {
        Clicked = () => invScroller.SelectItem(DesignMaterialItem, ItemIndex);
        Add(face = new(CellRow.CellSize));
        invScroller.OnSelectItem.Listen(this, (kind, itemIndex) =>
        {
            if (kind == DesignMaterialItem && itemIndex == ItemIndex)
            {
                smallInfoPopUp.Show(this);
            }
        });
    }

    public InventoryStackDisplayData? Shown { get; private set; }

    public DesignMaterialItem DesignMaterialItem => Shown?.DesignMaterialItem ?? DesignMaterialItem.Design;

    /// <summary>Its place on the whole list, so that no two stacks share one.</summary>
    public int ItemIndex { get; private set; } = -1;

    public void SetData(InventoryStackDisplayData stack, int itemIndex)
    {
        (Shown, ItemIndex) = (stack, itemIndex);
        Name = stack.Material is { } rarity ? $"Material{rarity}{stack.SlotType}" : $"Design{stack.SlotType}";
        stack.Paint(face);
    }
}
