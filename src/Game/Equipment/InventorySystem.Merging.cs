using Drevanth.Game.Progression.LaunchChallenge;

namespace Drevanth.Game.Equipment;

// Carrying out merges. They trust the merge screen to have applied MergeRules.
public sealed partial class InventorySystem
{
    /// <summary>The materials of the next merge, by their positions when they were picked.</summary>
    public IReadOnlyList<int> InventoryIndexsToRemove { get; private set; } = [];

    public MergeStock CountStock() => new(ItemData.AllItems());

    public bool HasNotiMerge() => ItemData.AllItems().Any(CountStock().CanMergeItem);

    public bool CanMergeAll()
    {
        var stock = CountStock();
        foreach (var (index, item) in ItemData.AllItems().Index())
        {
            if (item.Rarity < Rarity.Epic && stock.CanMergeItem(item))
            {
                Log.Info($"Index: {index}, Rarity: {item.Rarity}, ItemKindIndex: {item.ItemKindIndex}, SlotType: {item.SlotType}");
                return true;
            }
        }

        return false;
    }

    /// <summary>The position past the end of the list that stands for a worn item among the materials of a merge.</summary>
    public int IndexOfWorn(SlotType slot) => Bag.Count + (int)slot;

    /// <summary>Chooses the materials of the next merge, by their positions in the list as it is now.</summary>
    public void SetInventoryIndexsToRemove(IEnumerable<int> requires) => InventoryIndexsToRemove = [.. requires];

    public void ClearInventoryIndexsToRemove() => InventoryIndexsToRemove = [];

    public MergeRefund MergeItemOnEquipment(BaseItem baseItem)
    {
        var materials = TakeMaterials(baseItem.SlotType, alsoRemove: null);
        Hub.OnTriggerServerLaunchChallengeEvent.Raise(TypeEventTriggerServerLaunchChallenge.EquipXEquipmentYPlus, new(1, baseItem.Rarity));
        ClaimItemToEquipment(MergeRules.Merged(baseItem), forceSave: false);
        return RefundAndSave(materials);
    }

    public MergeRefund MergeItemOnInventoryList(int itemIndex, BaseItem baseItem)
    {
        var materials = TakeMaterials(baseItem.SlotType, alsoRemove: itemIndex);
        ClaimItems([MergeRules.Merged(baseItem)], forceSave: false);
        return RefundAndSave(materials);
    }

    /// <summary>Merges every full group below Epic, lowest grade first so that results merge on. All results are of level 1.</summary>
    public (List<BaseItem> Results, MergeRefund Refund) MergeAllItem()
    {
        List<BaseItem> results = [], usedUp = [];
        foreach (var slot in SlotTypeList)
        {
            for (var rarity = Rarity.Common; rarity < Rarity.Epic; rarity++)
            {
                for (var kind = 0; kind < InventoryData.GetItemKindCount(slot); kind++)
                {
                    MergeGroups(new(slot, rarity, kind, 1), results, usedUp);
                }
            }
        }

        return (results, RefundAndSave(usedUp));
    }

    private void MergeGroups(BaseItem target, List<BaseItem> results, List<BaseItem> usedUp)
    {
        var need = MergeRules.MaterialCount(target.Rarity) + 1;
        var wornFits = Worn.TryGetValue(target.SlotType, out var worn) && Fits(worn);
        for (var groups = (Bag.Count(Fits) + (wornFits ? 1 : 0)) / need; groups > 0; groups--)
        {
            for (var i = 0; i < need; i++)
            {
                var index = Bag.FindIndex(Fits);
                usedUp.Add(index < 0 ? TakeOff(target.SlotType) : TakeAt(index));
            }

            AddNewVisualMergedAllBaseItemTo(results, target, need);
            ClaimItems([results[^1]], forceSave: false);
        }

        bool Fits(BaseItem item) => MergeRules.CompareItemCanMerge(item, target);
    }

    // A result stays on show unless a whole group of results was merged again.
    private static void AddNewVisualMergedAllBaseItemTo(List<BaseItem> results, BaseItem target, int need)
    {
        if (results.Count(result => result == target) >= need)
        {
            for (var i = 0; i < need; i++)
            {
                results.Remove(target);
            }
        }

        results.Add(MergeRules.Merged(target));
    }

    private List<BaseItem> TakeMaterials(SlotType slot, int? alsoRemove)
    {
        // Every position is read before any is removed, so that a bad one changes nothing.
        var (chosen, wornIndex) = (InventoryIndexsToRemove, IndexOfWorn(slot));
        List<BaseItem> materials = [.. chosen.Select(index => index == wornIndex ? Worn[slot] : Bag[index])];
        ClearInventoryIndexsToRemove();
        foreach (var index in (alsoRemove is { } target ? chosen.Append(target) : chosen).OrderDescending())
        {
            _ = index == wornIndex ? TakeOff(slot) : TakeAt(index);
        }

        return materials;
    }

    private BaseItem TakeAt(int index)
    {
        var item = Bag[index];
        Bag.RemoveAt(index);
        return item;
    }

    private MergeRefund RefundAndSave(List<BaseItem> usedUp)
    {
        var refund = new MergeRefund();
        usedUp.ForEach(item => refund.Add(item.SlotType, InventoryData.GetRefundFromItem(item.ItemLevel)));
        ClaimDesign(refund.Designs.Where(stack => stack.Value > 0).ToDictionary(), forceSave: false);
        AddGold(refund.Gold);
        SaveInventory();
        return refund;
    }
}
