using Drevanth.Game.Equipment.Recycle;

namespace Drevanth.Game.Equipment.Inventory;

/// <summary>A stack of designs or materials, which explains itself when tapped.</summary>
public sealed class InventoryStackCellView : PressButton
{
    private readonly RecycleRefundItem face;

    public InventoryStackCellView(Action<InventoryStackCellView> onTap) : base("Stack")
    {
        Clicked = () => onTap(this);
        Add(face = new(CellRow.CellSize));
    }

    public InventoryStackDisplayData? Shown { get; private set; }

    public void SetData(InventoryStackDisplayData stack)
    {
        Shown = stack;
        Name = stack.Material is { } rarity ? $"Material{rarity}{stack.SlotType}" : $"Design{stack.SlotType}";
        stack.Paint(face);
    }
}
