/*
 * Loads, sorts and saves the player's inventory, and takes in the items and designs that other
 * systems grant. OnRegistered loads the save, then on each load of the home scene sorts the list,
 * signals the listeners and hands the worn items to the run. Bag and Worn are windows into
 * ItemData, which holds all that is saved. A position in Bag holds only until the next SortBag,
 * and SaveInventory sorts too. The claim methods take forceSave so that a caller can make several
 * changes and save once at the end.
 */
using Drevanth.Game.Progression.Achievements;

namespace Drevanth.Game.Equipment;

/// <summary>Owns the player's equipment, designs and materials. It outlives the home scene because the end of a run grants them.</summary>
public sealed partial class InventorySystem : AppService<InventorySystem>
{
    private readonly SaveFile<InventoryItemData> file = new("InventoryData", SaveStyle.Background);

    /// <summary>Raised whenever the home scene loads; raise it too after granting items, to rebuild the Equipment tab.</summary>
    public Signal OnLoadInventoryFinish { get; } = new();

    public InventoryData InventoryData { get; } = InventoryData.Instance;

    public InventoryItemData ItemData { get; private set; } = new();

    public InventorySortType InventorySortType => ItemData.InventorySortType;

    /// <summary>
    /// Read through ItemData on each use, because LoadInventory replaces that object.
    /// </summary>
    private List<BaseItem> Bag => ItemData.ItemOnInventoryList;

    private Dictionary<SlotType, BaseItem> Worn => ItemData.ItemOnEquipmentDict;

    /// <summary>
    /// Sorting first means that the order on disk and in memory agree, but positions noted before
    /// the call may now point at other items.
    /// </summary>
    public void SaveInventory()
    {
        SortBag();
        file.SaveData(ItemData);
    }

    public void SetInventorySortType(InventorySortType sortType)
    {
        ItemData.InventorySortType = sortType;
        SaveInventory();
    }

    /// <summary>Puts on the item at this position; what its slot held comes off.</summary>
    public void AddInventoryItemToItemOnEquipmentDict(int itemIndex)
    {
        // Read before any change, so a position out of range throws and leaves the inventory as it
        // was.
        var item = Bag[itemIndex];
        Bag.RemoveAt(itemIndex);
        if (Worn.TryGetValue(item.SlotType, out var occupant))
        {
            // Wear discards what it takes off, so without this the occupant would be lost.
            Bag.Add(occupant);
        }

        Wear(item);
        SaveInventory();
    }

    /// <summary>
    /// The slot must hold an item; if it is empty, TakeOff throws before the list is touched.
    /// </summary>
    public void AddUnequipItemToItemOnInventoryList(SlotType slotType)
    {
        Bag.Add(TakeOff(slotType));
        SaveInventory();
    }

    /// <summary>
    /// Without forceSave the items stay at the end of the list, unsorted and unsaved, until a later
    /// SaveInventory.
    /// </summary>
    public void ClaimItems(IReadOnlyCollection<BaseItem> claimedItems, bool forceSave)
    {
        CountTowardsAchievements(claimedItems);
        Bag.AddRange(claimedItems);
        SaveIf(forceSave);
    }

    /// <summary>Grants an item straight into its slot, in place of what was there.</summary>
    public void ClaimItemToEquipment(BaseItem baseItem, bool forceSave)
    {
        // Unlike a swap from the list, this does not put the former item into Bag.
        Wear(baseItem);
        CountTowardsAchievements([baseItem]);
        SaveIf(forceSave);
    }

    public void ClaimDesign(Dictionary<SlotType, int> designQtyDict, bool forceSave)
    {
        foreach (var (slot, qty) in designQtyDict)
        {
            AddDesignQty(slot, qty);
        }

        SaveIf(forceSave);
    }

    /// <summary>
    /// A slot without an entry counts as 0, which also lets AddDesignQty start a new one.
    /// </summary>
    public int GetDesignQtyMaterials(SlotType slotType) => ItemData.DesignQtyDict.GetValueOrDefault(slotType);

    public void AddDesignQty(SlotType slotType, int qty) => ItemData.DesignQtyDict[slotType] = GetDesignQtyMaterials(slotType) + qty;

    public void DecreaseDesignQty(SlotType slotType, int qty)
    {
        if (!ItemData.DesignQtyDict.ContainsKey(slotType))
        {
            Log.Error("Decrease null object");
        }
        else if ((ItemData.DesignQtyDict[slotType] -= qty) <= 0)
        {
            // The subtraction has already happened in the condition. With 5 designs, using 3
            // leaves 2, while using 5 removes the entry.
            ItemData.DesignQtyDict.Remove(slotType);
        }
    }

    protected override void OnRegistered()
    {
        LoadInventory();
        Stage.Loaded.Listen(this, scene =>
        {
            if (scene == GameConfig.HOME_SCENE)
            {
                // Items claimed without a save may still be unsorted, and listeners should build
                // their lists from the final positions.
                SortBag();
                OnLoadInventoryFinish.Raise();
                HandOverToRun();
            }
        });
    }

    /// <summary>
    /// Mythical and above raise an event per item, while lesser items of the Epic tier are tallied
    /// and raised once. One Mythical and two of the Epic tier give one legend event, three piece
    /// events and one excellent event with the amount 2.
    /// </summary>
    private static void CountTowardsAchievements(IEnumerable<BaseItem> items)
    {
        var excellent = 0;
        foreach (var item in items)
        {
            if (item.Rarity >= Rarity.Mythical)
            {
                Hub.OnTriggerAchievementsEvent.Raise(TypeEventAchievements.GetLegendEquipment, 1);
            }
            else if (InventoryData.TierOf(item.Rarity) == Rarity.Epic)
            {
                excellent++;
            }

            Hub.OnTriggerAchievementsEvent.Raise(TypeEventAchievements.GetTotalEquipmentPieces, 1);
        }

        if (excellent > 0)
        {
            Hub.OnTriggerAchievementsEvent.Raise(TypeEventAchievements.GetTotalExcellentEquipment, excellent);
        }
    }

    private void LoadInventory()
    {
        ItemData = file.LoadData(new InventoryItemData(), saved => saved.IsValid(InventoryData));
        SortBag();
    }

    private void SaveIf(bool forceSave)
    {
        if (forceSave)
        {
            SaveInventory();
        }
    }

    // Each order uses all four fields, so items that tie are equal and the sort need not be stable.
    private void SortBag() => Bag.Sort((a, b) => SortKey(a).CompareTo(SortKey(b)));

    /// <summary>
    /// Tuples compare field by field, and a minus sign turns a field to descending order. In the
    /// default order level 12 becomes -12 and comes before level 5.
    /// </summary>
    private (int, int, int, int) SortKey(BaseItem item) => InventorySortType switch
    {
        InventorySortType.BySlot => ((int)item.SlotType, -(int)item.Rarity, item.ItemLevel, item.ItemKindIndex),
        InventorySortType.ByQuality => (-(int)item.Rarity, (int)item.SlotType, -item.ItemLevel, item.ItemKindIndex),
        _ => (-item.ItemLevel, -(int)item.Rarity, (int)item.SlotType, item.ItemKindIndex),
    };
}
