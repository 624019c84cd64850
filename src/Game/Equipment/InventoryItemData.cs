namespace Drevanth.Game.Equipment;

/// <summary>The saved record of all that the player owns of equipment.</summary>
public sealed class InventoryItemData
{
    public InventorySortType InventorySortType { get; set; }

    public Dictionary<SlotType, BaseItem> ItemOnEquipmentDict { get; set; } = [];

    /// <summary>Every save sorts it, so a position is good only until the next change.</summary>
    public List<BaseItem> ItemOnInventoryList { get; set; } = [];

    public OrderedDictionary<SlotType, int> DesignQtyDict { get; set; } = [];

    /// <summary>By <see cref="GetCommonMaterialIndex"/>.</summary>
    public OrderedDictionary<int, int> CommonMaterialDict { get; set; } = [];

    public static int GetCommonMaterialIndex(SlotType slotType, Rarity rarity) => (int)slotType + (int)rarity * 10;

    public static (SlotType Slot, Rarity Rarity) GetCommonMaterialFromIndex(int commonMatIndex) =>
        ((SlotType)(commonMatIndex % 10), (Rarity)(commonMatIndex / 10));

    /// <summary>The unworn items, then the worn ones.</summary>
    public IEnumerable<BaseItem> AllItems() => ItemOnInventoryList.Concat(ItemOnEquipmentDict.Values);

    public bool IsValid(InventoryData data) =>
        AllItems().All(data.Describes)
        && ItemOnEquipmentDict.All(worn => worn.Key == worn.Value.SlotType)
        && DesignQtyDict.All(stack => Enum.IsDefined(stack.Key) && Plausible.Amounts(stack.Value))
        && CommonMaterialDict.Values.All(count => Plausible.Amounts(count))
        && CommonMaterialDict.Keys.Select(GetCommonMaterialFromIndex).All(material =>
            Enum.IsDefined(material.Slot) && material.Rarity is Rarity.Epic or Rarity.Legendary or Rarity.Mythical);
}
