namespace Drevanth.Game.Equipment.Inventory;

/// <summary>An item as a list shows it.</summary>
/// <param name="ItemIndex">Its position among the unworn items when the list was built.</param>
/// <param name="IsNotiForEquip">It has a red dot: better than the worn one in the inventory, ready to merge on the merge screen.</param>
public sealed record InventoryItemDisplayData(
    BaseItem BaseItem, int ItemIndex, bool FromEquipment, bool CanUpgrade = false, bool IsNotiForEquip = false)
{
    /// <summary>The same item at the position that it has now, for every save sorts the list. Equal items are interchangeable.</summary>
    public InventoryItemDisplayData Located() =>
        FromEquipment ? this : this with { ItemIndex = InventorySystem.Instance.ItemData.ItemOnInventoryList.IndexOf(BaseItem) };
}
