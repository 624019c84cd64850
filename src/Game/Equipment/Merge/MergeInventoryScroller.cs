/*
 * Builds the merge list from worn items, listed items and common materials, in rows of cells.
 * LoadItemData reads the inventory anew and rebuilds the rows, while RefreshMarks only repaints
 * marks and keeps the order. Records hold positions from the time of loading, so a change to the
 * inventory calls for a reload.
 */
using Drevanth.Game.Equipment.Inventory;

namespace Drevanth.Game.Equipment.Merge;

/// <summary>The merge screen's list of everything owned, with what can be used first.</summary>
public sealed class MergeInventoryScroller(Action<InventoryItemDisplayData, Vector2> onTap) : RecyclingList
{
    /// <param name="filter">The one slot to show, if any.</param>
    public void LoadItemData(SlotType? filter, MergeSelection? selection)
    {
        var (service, stock) = (InventorySystem.Instance, InventorySystem.Instance.CountStock());
        var owned = service.ItemData;
        // Positions are taken before filtering and sorting, so each record still points into the
        // inventory. False sorts before true, hence the negation: what the selection accepts, or
        // without one what can merge, comes first, then higher rarities.
        var items = owned.ItemOnEquipmentDict.Values.Select(item => Record(item, service.IndexOfWorn(item.SlotType), worn: true))
            .Concat(owned.ItemOnInventoryList.Select((item, index) => Record(item, index, worn: false)))
            .Where(record => Passes(record.BaseItem.SlotType))
            .OrderBy(record => (
                !(selection?.Accepts(record) ?? record.IsNotiForEquip),
                -(int)record.BaseItem.Rarity, (int)record.BaseItem.SlotType, record.BaseItem.ItemKindIndex))
            .ToList();
        // A stack of 3 becomes three cells of quantity 1.
        var materials = owned.CommonMaterialDict.OrderByDescending(saved => saved.Key)
            .Select(InventoryStackDisplayData.OfMaterials)
            .Where(stack => Passes(stack.SlotType))
            .SelectMany(stack => Enumerable.Repeat(stack with { Qty = 1 }, stack.Qty))
            .ToList();

        var rows = Enumerable.Range(0, items.Count + materials.Count).Chunk(CellRow.Columns).ToList();
        Reload(rows.Count, _ => CellRow.RowHeight, row => Take(() => new CellRow<MergeInventoryCellView>(() => new(onTap))).SetData(rows[row], Fill));
        JumpTo(0);

        bool Passes(SlotType slot) => filter is null || slot == filter;

        InventoryItemDisplayData Record(BaseItem item, int index, bool worn) => new(item, index, worn, IsNotiForEquip: stock.CanMergeItem(item));

        void Fill(MergeInventoryCellView cell, int position)
        {
            // Positions run through the items first. With 7 items, position 9 shows materials[2].
            if (position < items.Count)
            {
                cell.VisualizeItem(items[position], selection);
            }
            else
            {
                cell.VisualizeCommonMaterial(materials[position - items.Count]);
            }
        }
    }

    /// <summary>
    /// Rows out of view need no repainting, as Fill marks them from the selection given to
    /// LoadItemData when they appear.
    /// </summary>
    public void RefreshMarks(MergeSelection selection)
    {
        foreach (var cell in Shown.Values.Cast<CellRow<MergeInventoryCellView>>().SelectMany(row => row.Cells))
        {
            cell.RefreshMark(selection);
        }
    }
}
