/*
 * Shows one item record as a button and hands that record back when tapped. The constructor builds
 * the tile and its two marks once, and SetData refills them whenever the cell gets another item. A
 * tap passes on the last record set.
 */
namespace Drevanth.Game.Equipment.Inventory;

/// <summary>An item that can be tapped, with its red dot and its arrow for an affordable level.</summary>
public sealed class InventoryItemCellView : PressButton
{
    private readonly ItemTile tile;
    private readonly Image equipNoti, upgradable;
    private InventoryItemDisplayData? shown;

    public InventoryItemCellView(Action<InventoryItemDisplayData, Vector2> onTap) : base("Item")
    {
        // Reads the field at the time of the tap, so a refilled cell reports its new item. SetData
        // must have run before the first tap.
        Clicked = () => onTap(shown!, WorldPosition);
        this.With(
            tile = new(CellRow.CellSize),
            upgradable = new Pulse(Icons.ArrowUp).Size(60).Pin(Anchor.Right, -18, -4),
            equipNoti = RedDot().Size(44).Pin(Anchor.TopRight, -2, 2));
    }

    public void SetData(InventoryItemDisplayData record)
    {
        (shown, Active) = (record, true);
        Name = record.FromEquipment ? $"Worn{record.BaseItem.SlotType}" : $"Item{record.ItemIndex}";
        tile.SetVisualData(record.BaseItem);
        (equipNoti.Active, upgradable.Active) = (record.IsNotiForEquip, record.CanUpgrade);
    }
}
