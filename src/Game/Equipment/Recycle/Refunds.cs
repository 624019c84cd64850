/*
 * Turns refund amounts into display data, and display data into cells. OfLevels serves a recycled
 * item and Of a merge; both build gold and design entries and drop the empty ones through
 * Positive. Cells then makes the elements that a popup adds to its layout.
 */
namespace Drevanth.Game.Equipment.Recycle;

/// <summary>The cells for each thing that recycling and merging give back.</summary>
public static class Refunds
{
    private static ArtManager Pictures => ArtManager.Instance;

    public static RecycleRefundItemData Gold(int amount) => new(Icons.Gold, Pictures.GetSpriteRaityItem(Rarity.Rare), amount);

    public static RecycleRefundItemData Designs(SlotType slot, int count) =>
        new(Pictures.GetSpriteDesign(slot), Pictures.GetSpriteRaityItem(Rarity.Common), count);

    public static RecycleRefundItemData Materials(SlotType slot, Rarity rarity, int count) =>
        new(EquipmentArt.MaterialIcon(slot), Pictures.GetSpriteRaityItem(rarity), count, BoxBG: EquipmentArt.MaterialBox(rarity));

    /// <summary>The item itself, then the gold and designs of its levels if it has any.</summary>
    public static IEnumerable<RecycleRefundItemData> OfLevels(BaseItem item)
    {
        var (data, (slot, rarity, kind, level)) = (InventoryData.Instance, item);
        var refund = data.GetRefundFromItem(level);
        // The item has no quantity to show, so Qty is 0 and its cell carries no number.
        RecycleRefundItemData itself = new(
            data.GetItemIcon(slot, kind, rarity), Pictures.GetSpriteRaityItem(rarity), Qty: 0,
            data.IsSItem(slot, kind), Pictures.GetSpriteBGSlot(rarity), Pictures.GetSpriteItemSlot(slot));
        // The item is prepended after the filter, because Positive would drop its quantity of 0. A
        // refund of 500 gold and 0 designs gives two entries: the item and the gold.
        return Positive([Gold(refund.Gold), Designs(slot, refund.Designs)]).Prepend(itself);
    }

    /// <summary>
    /// One entry for gold, then one for each slot whose designs come back, keyed by slot.
    /// </summary>
    public static IEnumerable<RecycleRefundItemData> Of(MergeRefund refund) =>
        Positive([Gold(refund.Gold), .. refund.Designs.Select(stack => Designs(stack.Key, stack.Value))]);

    /// <summary>
    /// The query is lazy: cells are made as the result is enumerated, and enumerating it twice asks
    /// for a second set.
    /// </summary>
    public static IEnumerable<Element> Cells(IEnumerable<RecycleRefundItemData> refunds) =>
        refunds.Select(refund => PopUpRewardRefund.GetRecycleRefundItem().SetVisual(refund));

    private static IEnumerable<RecycleRefundItemData> Positive(RecycleRefundItemData[] refunds) => refunds.Where(refund => refund.Qty > 0);
}
