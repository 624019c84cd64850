/*
 * Answers questions about item kinds, grades and prices from a table that is loaded once and
 * shared through Instance. Most lookups go from slot to kind index, or from the exact grade to a
 * value, and throw when the entry is missing. Describes tells whether an item fits the tables, so
 * a saved item can be checked before those lookups are made. The price methods all read one list,
 * in which the entry at index n pays for the step from level n + 1 to n + 2.
 */
namespace Drevanth.Game.Equipment;

/// <summary>Every kind of item with its stats, mods, level caps and prices, from tables/inventory.json.</summary>
public sealed partial class InventoryData
{
    /// <summary>
    /// Multiplies the base stat only; the growth per level is the same for S-grade kinds.
    /// </summary>
    private const float SGradeBaseFactor = 1.5f;

    /// <summary>
    /// Loaded on first use and kept from then on.
    /// </summary>
    public static InventoryData Instance => field ??= Content.Table<InventoryData>("inventory");

    /// <summary>A kind's position in its slot's list is its <see cref="BaseItem.ItemKindIndex"/>.</summary>
    public required Dictionary<SlotType, List<ItemData>> ItemDataDict { get; init; }

    /// <summary>
    /// Looked up by the exact grade, so plus grades need entries of their own, unlike in
    /// TierColors.
    /// </summary>
    public required Dictionary<Rarity, int> MaxLevelConfigDict { get; init; }

    public required Dictionary<SlotType, Dictionary<Rarity, StatGrowth>> StatConfig { get; init; }

    /// <summary>The first entry buys level 2.</summary>
    public required List<UpgradePrice> UpgradePriceConfig { get; init; }

    public required Dictionary<Rarity, LocaliKey> RarityLocalizeDict { get; init; }

    public ItemData GetItemData(SlotType slotType, int itemKindIndex) => ItemDataDict[slotType][itemKindIndex];

    public string GetItemName(SlotType slotType, int itemKindIndex) => GetItemData(slotType, itemKindIndex).ItemNameLocalize.Text();

    /// <summary>
    /// Changes picture at Epic, as the weapon looks do.
    /// </summary>
    public Picture GetItemIcon(SlotType slotType, int itemKindIndex, Rarity rarity) => rarity < Rarity.Epic
        ? GetItemData(slotType, itemKindIndex).ItemIcon_Normal
        : GetItemData(slotType, itemKindIndex).ItemIcon_Excellent;

    public int GetItemKindCount(SlotType slotType) => ItemDataDict[slotType].Count;

    public bool IsSItem(SlotType slotType, int itemKindIndex) => GetItemData(slotType, itemKindIndex).IsSGradeItem;

    /// <summary>0 for a slot that has no S-grade kind.</summary>
    public int GetIndexSItem(SlotType slotType) => Math.Max(0, ItemDataDict[slotType].FindIndex(kind => kind.IsSGradeItem));

    /// <summary>
    /// Null when the slot has no such kind, whereas GetIndexSItem then gives 0, which is also a
    /// real index.
    /// </summary>
    public ItemData? GetSItem(SlotType slotType) => ItemDataDict[slotType].Find(kind => kind.IsSGradeItem);

    /// <summary>Whether these tables have the item's kind and a price for each of its levels.</summary>
    public bool Describes(BaseItem item) =>
        item.ItemKindIndex >= 0 && item.ItemKindIndex < GetItemKindCount(item.SlotType)
        && item.ItemLevel >= 1 && item.ItemLevel <= UpgradePriceConfig.Count + 1;

    public (StatType Type, int Value) GetItemStat(BaseItem item) => GetItemStat(item.SlotType, item.ItemKindIndex, item.ItemLevel, item.Rarity);

    public (StatType Type, int Value) GetItemStat(SlotType slotType, int itemKindIndex, int itemLevel, Rarity itemRarity)
    {
        // A slot without kinds or an index past the end gives 0 HP instead of an exception, even
        // for a slot that otherwise gives attack.
        if (!ItemDataDict.TryGetValue(slotType, out var kinds) || itemKindIndex >= kinds.Count)
        {
            return (StatType.HP, 0);
        }

        var growth = StatConfig[slotType][itemRarity];
        var factor = kinds[itemKindIndex].IsSGradeItem ? SGradeBaseFactor : 1;
        // Level 1 gives the base alone. With Base 10 and PerLevel 2, level 5 gives 10 + 4 * 2 =
        // 18, or 15 + 8 = 23 for an S-grade kind. Rounding touches only the base.
        return (SlotStatType(slotType), Maths.RoundToInt(factor * growth.Base) + (itemLevel - 1) * growth.PerLevel);
    }

    public SortedDictionary<Rarity, ItemModData> GetItemModsByGradeOfAnItem(SlotType slotType, int itemKindIndex) =>
        GetItemData(slotType, itemKindIndex).ItemModByGrade;

    /// <summary>
    /// The sum over the mods unlocked so far, not just the one at this grade.
    /// </summary>
    public int GetItemModAttackValue(Rarity rarity, SlotType slotType, int itemKindIndex) =>
        SumMods(ItemMod.IncreaseAttack, rarity, slotType, itemKindIndex);

    public int GetItemModHpValue(Rarity rarity, SlotType slotType, int itemKindIndex) => SumMods(ItemMod.IncreaseHP, rarity, slotType, itemKindIndex);

    /// <summary>The mod that unlocks at exactly this grade; empty if there is none.</summary>
    public string GetItemModText(SlotType type, int itemKindIndex, Rarity rarity) =>
        GetItemModsByGradeOfAnItem(type, itemKindIndex).GetValueOrDefault(rarity)?.Describe() ?? "";

    public int GetMaxLevel(Rarity itemRarity) => MaxLevelConfigDict[itemRarity];

    /// <summary>
    /// Also true above the cap, so such an item cannot be levelled further.
    /// </summary>
    public bool IsAtLevelCap(BaseItem item) => item.ItemLevel >= GetMaxLevel(item.Rarity);

    /// <summary>
    /// Level 1 reads entry 0, the price of level 2. The last level has no entry and would throw, so
    /// check the cap first.
    /// </summary>
    public UpgradePrice GetPriceForUpgrade(int currentItemLevel) => UpgradePriceConfig[currentItemLevel - 1];

    /// <summary>
    /// Adds up prices level by level until the cap or until the next total exceeds either the gold
    /// or the designs. With gold prices of 100, 200 and 300, 350 gold and enough designs, the
    /// totals run 100, 300, 600, so the result is 2 levels for 300. If not even one level is
    /// affordable, it is 0 levels at no cost.
    /// </summary>
    public (int Levels, UpgradePrice Total) GetMaximumTotalLevelsAndPricesForUpgrade(
        int currentItemLevel, long userMoney, int userDesigns, Rarity rarity)
    {
        var (levels, total) = (0, default(UpgradePrice));
        // The cap is tested first so that no price is read beyond it. The var pattern matches any
        // value and only names the new total, which is kept if both limits hold.
        while (currentItemLevel + levels < GetMaxLevel(rarity)
            && total + GetPriceForUpgrade(currentItemLevel + levels) is var next && next.Gold <= userMoney && next.Designs <= userDesigns)
        {
            (levels, total) = (levels + 1, next);
        }

        return (levels, total);
    }

    /// <summary>All that was paid to bring an item from level 1 to this level.</summary>
    public UpgradePrice GetRefundFromItem(int currentItemLevel) =>
        UpgradePriceConfig.Take(currentItemLevel - 1).Aggregate(default(UpgradePrice), (sum, price) => sum + price);

    public string GetRarityText(Rarity rarity) => RarityLocalizeDict[rarity].Text();

    /// <summary>
    /// Grades compare by enum order, and the item's own grade is included.
    /// </summary>
    private int SumMods(ItemMod mod, Rarity rarity, SlotType slotType, int itemKindIndex) =>
        GetItemModsByGradeOfAnItem(slotType, itemKindIndex).Where(entry => entry.Key <= rarity).Sum(entry => entry.Value.Percent(mod));

    public readonly record struct StatGrowth(int Base, int PerLevel);
}
