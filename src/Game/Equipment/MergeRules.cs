using static Drevanth.Game.Equipment.Rarity;

namespace Drevanth.Game.Equipment;

/// <summary>What it takes to raise an item by one grade.</summary>
public static class MergeRules
{
    /// <summary>
    /// By resulting grade: the target's grade, then each material's. A milestone takes copies of the target, so only its count matters.
    /// </summary>
    public static IReadOnlyDictionary<Rarity, Rarity[]> MergeUpgradeConditionDict { get; } = new Dictionary<Rarity, Rarity[]>
    {
        [Uncommon] = [Rarity.Common, Rarity.Common, Rarity.Common],
        [Rare] = [Uncommon, Uncommon, Uncommon],
        [Epic] = [Rare, Rare, Rare],
        [Epic_1] = [Epic, Epic],
        [Epic_2] = [Epic_1, Epic, Epic],
        [Legendary] = [Epic_2, Epic_2],
        [Legendary_1] = [Legendary, Legendary],
        [Legendary_2] = [Legendary_1, Legendary],
        [Legendary_3] = [Legendary_2, Legendary],
        [Mythical] = [Legendary_3, Legendary, Legendary],
        [Mythical_1] = [Mythical, Mythical],
        [Mythical_2] = [Mythical_1, Mythical],
        [Mythical_3] = [Mythical_2, Mythical],
    };

    public static Rarity[] GetTargetListOfMergeCondition(Rarity result) => MergeUpgradeConditionDict[result];

    public static bool HasNextGrade(Rarity rarity) => MergeUpgradeConditionDict.ContainsKey(rarity + 1);

    public static bool IsInMergeMileStone(Rarity rarity) => !InventoryData.IsPlusGrade(rarity);

    /// <summary>Whether the next grade is a milestone, which only copies of the item can reach.</summary>
    public static bool IsHighRarityNextEvo(Rarity rarity) => IsInMergeMileStone(rarity + 1);

    public static int MaterialCount(Rarity target) => GetTargetListOfMergeCondition(target + 1).Length - 1;

    public static bool CompareMaterialIsTheSameMergeType(BaseItem item, BaseItem targetItem) =>
        !IsInMergeMileStone(targetItem.Rarity) && item.Rarity == targetItem.Rarity && item.SlotType == targetItem.SlotType;

    public static BaseItem Merged(BaseItem target) => target with { Rarity = target.Rarity + 1 };

    /// <summary>Whether <paramref name="item"/> may be used up to raise <paramref name="targetItem"/>.</summary>
    public static bool CompareItemCanMerge(BaseItem item, BaseItem targetItem) =>
        targetItem.Rarity < Mythical
        && item.SlotType == targetItem.SlotType
        && (IsHighRarityNextEvo(targetItem.Rarity)
            ? item.Rarity == targetItem.Rarity && item.ItemKindIndex == targetItem.ItemKindIndex
            : GetTargetListOfMergeCondition(targetItem.Rarity + 1).Contains(item.Rarity));
}
