/*
 * Fills the row above the item list from a header record and from InventorySystem, which supplies
 * the entrance totals, the merge dot and the sort order. SetData can run again on the same row, so
 * it sets both the filled and the empty look of each slot. It returns the row itself, so that a
 * list can take it straight from the call.
 */
namespace Drevanth.Game.Equipment.Inventory;

/// <summary>The top of the Equipment tab: the hero among the six slots, the entrance stats, and the sort and merge buttons.</summary>
public sealed partial class InventoryHeaderRowView : Element
{
    /// <summary>
    /// SetData's label indexes this directly, so a sort order without an entry here throws.
    /// </summary>
    private static readonly Dictionary<InventorySortType, LocaliKey> SortTypeTextDict = new()
    {
        [InventorySortType.BySlot] = LocaliKey.BySlot,
        [InventorySortType.ByQuality] = LocaliKey.ByRarity,
        [InventorySortType.ByLevel] = LocaliKey.ByLevel,
    };

    public HeroPreview HeroPreview { get; } = new();

    public Vector2 GetMyEquipmentTextPos() => myEquipmentText.WorldPosition;

    public InventoryHeaderRowView SetData(InventoryHeaderData header)
    {
        var inventory = InventorySystem.Instance;
        var (damage, hp) = inventory.GetCalculatedEntranceDamageAndHp();
        (attackDamageVisualText.Text, hpVisualText.Text) = ($"{damage}", $"{hp}");
        mergeNoti.Active = inventory.CanMergeAll();
        sortButton.Label.Source = () => SortTypeTextDict[inventory.InventorySortType].Text();
        // Null when no weapon is worn.
        HeroPreview.Dress(header.DataList.GetValueOrDefault(SlotType.Weapon)?.BaseItem);
        foreach (var (slot, (cell, empty)) in slots)
        {
            cell.Active = header.DataList.TryGetValue(slot, out var worn);
            empty.Active = worn is null;
            if (worn is not null)
            {
                cell.SetData(worn);
            }
        }

        return this;
    }
}
