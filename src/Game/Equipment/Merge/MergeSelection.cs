using Drevanth.Game.Equipment.Inventory;

namespace Drevanth.Game.Equipment.Merge;

/// <summary>The chosen target and the fodder picked for it. Cells read their marks from here, so recycling a cell loses none.</summary>
public sealed class MergeSelection(InventoryItemDisplayData target)
{
    public InventoryItemDisplayData Target { get; } = target;

    /// <summary>One entry for each slot to fill.</summary>
    public InventoryItemDisplayData?[] Fodder { get; } = new InventoryItemDisplayData?[MergeRules.MaterialCount(target.BaseItem.Rarity)];

    /// <summary>-1 when all are filled.</summary>
    public int FreeSlot => Array.IndexOf(Fodder, null);

    /// <summary>Whether each chosen item is still where it was picked. A reward that arrives meanwhile sorts the list.</summary>
    public bool IsCurrent => Fodder.Append(Target).OfType<InventoryItemDisplayData>().All(record => record.FromEquipment
        ? record.ItemIndex == InventorySystem.Instance.IndexOfWorn(record.BaseItem.SlotType)
        : record.BaseItem == InventorySystem.Instance.ItemData.ItemOnInventoryList.ElementAtOrDefault(record.ItemIndex));

    public bool IsTarget(InventoryItemDisplayData record) => record.ItemIndex == Target.ItemIndex;

    public bool Accepts(InventoryItemDisplayData record) => MergeRules.CompareItemCanMerge(record.BaseItem, Target.BaseItem);

    /// <summary>-1 when the item is not picked.</summary>
    public int SlotOf(InventoryItemDisplayData record) => Array.FindIndex(Fodder, picked => picked?.ItemIndex == record.ItemIndex);

    /// <summary>A tick, a lock, or nothing over an item that is free to be picked.</summary>
    public Picture? MarkOf(InventoryItemDisplayData record) =>
        IsTarget(record) || SlotOf(record) >= 0 ? Icons.Tick
        : Accepts(record) ? null
        : LooksLikeTarget(record) ? Icons.Tick
        : Icons.Lock;

    private bool LooksLikeTarget(InventoryItemDisplayData record) =>
        record.FromEquipment == Target.FromEquipment && record.BaseItem with { ItemLevel = Target.BaseItem.ItemLevel } == Target.BaseItem;
}
