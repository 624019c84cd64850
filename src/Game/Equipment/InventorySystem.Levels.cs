/*
 * Moves gold, designs and common materials as items gain or lose levels and grades. Levelling up
 * takes two calls: PayForLevels charges and returns the new item, then one of the UpgradeItemFrom
 * methods stores and saves it. DownLevelItem and DownGradeItem do it all in one call: they replace
 * the item, refund what was paid and save. Positions in the bag hold only until the next save,
 * which sorts it.
 */
namespace Drevanth.Game.Equipment;

// Buying levels, and taking levels and plus grades back.
public sealed partial class InventorySystem
{
    /// <summary>What a plus grade falls back to, and how many common materials of that grade it leaves.</summary>
    public static IReadOnlyDictionary<Rarity, (int Count, Rarity Base)> DowngradeRefundDict { get; } = new Dictionary<Rarity, (int, Rarity)>
    {
        // The count is not simply the plus step: Epic_2 leaves 3. A grade without an entry cannot
        // be downgraded.
        [Rarity.Epic_1] = (1, Rarity.Epic),
        [Rarity.Epic_2] = (3, Rarity.Epic),
        [Rarity.Legendary_1] = (1, Rarity.Legendary),
        [Rarity.Legendary_2] = (2, Rarity.Legendary),
        [Rarity.Legendary_3] = (3, Rarity.Legendary),
        [Rarity.Mythical_1] = (1, Rarity.Mythical),
        [Rarity.Mythical_2] = (2, Rarity.Mythical),
        [Rarity.Mythical_3] = (3, Rarity.Mythical),
    };

    public static long Gold => (long)UserInfoSystem.Instance.GetMoney(MoneyType.Gold);

    /// <summary>False at the level cap, where there is no next price.</summary>
    public bool CheckUserCanPayUpgrade(BaseItem baseItem) =>
        !InventoryData.IsAtLevelCap(baseItem)
        && InventoryData.GetPriceForUpgrade(baseItem.ItemLevel) is var price
        && Gold >= price.Gold
        && GetDesignQtyMaterials(baseItem.SlotType) >= price.Designs;

    /// <summary>
    /// Looks at worn and unworn items alike.
    /// </summary>
    public bool HasNotiUpgradableItem() => ItemData.AllItems().Any(CheckUserCanPayUpgrade);

    /// <summary>Pays for the next level, or for all that are affordable, and returns the levelled item for the caller to store.</summary>
    public BaseItem PayForLevels(BaseItem item, bool asManyAsAffordable)
    {
        // A single level is charged without a check, so call CheckUserCanPayUpgrade first. With
        // asManyAsAffordable the result may be 0 levels, which costs nothing and returns an equal
        // item.
        var (levels, price) = asManyAsAffordable
            ? InventoryData.GetMaximumTotalLevelsAndPricesForUpgrade(item.ItemLevel, Gold, GetDesignQtyMaterials(item.SlotType), item.Rarity)
            : (1, InventoryData.GetPriceForUpgrade(item.ItemLevel));
        AddGold(-price.Gold);
        DecreaseDesignQty(item.SlotType, price.Designs);
        return item with { ItemLevel = item.ItemLevel + levels };
    }

    public void UpgradeItemFromEquipment(BaseItem baseItem)
    {
        Wear(baseItem);
        SaveInventory();
    }

    public void UpgradeItemFromInventory(int itemIndex, BaseItem baseItem)
    {
        // The index must be the item's present position, so find it again if anything was saved
        // since it was read.
        Bag[itemIndex] = baseItem;
        SaveInventory();
    }

    public void DownLevelItem(bool isItemOnEquipment, BaseItem item, int itemIndexInList)
    {
        // The replacement comes first, so that nothing is refunded when the slot turns out to be
        // empty.
        if (TryReplace(isItemOnEquipment, itemIndexInList, item with { ItemLevel = 1 }))
        {
            // Takes the old item, whose level still tells what was paid.
            ReturnMoneyAndDesign(item);
            SaveInventory();
        }
    }

    public void DownGradeItem(bool isItemOnEquipment, BaseItem item, int itemIndexInList)
    {
        // Either failure leaves the item and the stocks as they were: a grade without an entry, or
        // an empty slot. An Epic_2 item at level 4 becomes Epic at level 1 and gives back 3 Epic
        // materials and the first 3 level prices.
        if (!DowngradeRefundDict.TryGetValue(item.Rarity, out var refund)
            || !TryReplace(isItemOnEquipment, itemIndexInList, item with { Rarity = refund.Base, ItemLevel = 1 }))
        {
            return;
        }

        ClaimCommonMaterial(item.SlotType, refund.Base, refund.Count);
        // Nothing was paid for level 1, so there is nothing to give back.
        if (item.ItemLevel > 1)
        {
            ReturnMoneyAndDesign(item);
        }

        SaveInventory();
    }

    private static void AddGold(int amount) => UserInfoSystem.Instance.AddMoney(MoneyType.Gold, amount, forceSave: true, isShow: true);

    private void ClaimCommonMaterial(SlotType slot, Rarity rarity, int count)
    {
        var material = InventoryItemData.GetCommonMaterialIndex(slot, rarity);
        // The first material of its kind starts from 0.
        ItemData.CommonMaterialDict[material] = ItemData.CommonMaterialDict.GetValueOrDefault(material) + count;
    }

    /// <summary>
    /// Worn items are found by slot and the index is ignored; for the others the index decides.
    /// False means that the slot is empty and nothing changed.
    /// </summary>
    private bool TryReplace(bool isWorn, int index, BaseItem replacement)
    {
        if (!isWorn)
        {
            Bag[index] = replacement;
        }
        else if (Worn.ContainsKey(replacement.SlotType))
        {
            Wear(replacement);
        }
        else
        {
            return false;
        }

        return true;
    }

    private void ReturnMoneyAndDesign(BaseItem item)
    {
        // Level 3 gives back the first two prices, in gold and designs. The caller saves the
        // inventory afterwards.
        var refund = InventoryData.GetRefundFromItem(item.ItemLevel);
        AddDesignQty(item.SlotType, refund.Designs);
        AddGold(refund.Gold);
    }
}
