namespace Drevanth.Game.Equipment;

/// <summary>The player's items counted once, so that asking about each of them does not walk the list again.</summary>
public sealed class MergeStock
{
    private readonly Dictionary<(SlotType, Rarity, int), int> copies = [];
    private readonly Dictionary<(SlotType, Rarity), int> ofGrade = [];

    public MergeStock(IEnumerable<BaseItem> items)
    {
        foreach (var (slot, rarity, kind, _) in items)
        {
            copies[(slot, rarity, kind)] = copies.GetValueOrDefault((slot, rarity, kind)) + 1;
            ofGrade[(slot, rarity)] = ofGrade.GetValueOrDefault((slot, rarity)) + 1;
        }
    }

    /// <summary>Whether the stock, the item itself included, holds all that its next grade asks for.</summary>
    public bool CanMergeItem(BaseItem item) =>
        MergeRules.MergeUpgradeConditionDict.TryGetValue(item.Rarity + 1, out var needed)
        && (MergeRules.IsHighRarityNextEvo(item.Rarity)
            ? FindSpecificTargetListCount(item) >= needed.Length
            : MergeItemHighRarityAvaiable(item.SlotType, needed));

    private int FindSpecificTargetListCount(BaseItem item) => copies.GetValueOrDefault((item.SlotType, item.Rarity, item.ItemKindIndex));

    private bool MergeItemHighRarityAvaiable(SlotType slot, Rarity[] needed) =>
        Array.TrueForAll(needed, grade => ofGrade.GetValueOrDefault((slot, grade)) >= needed.Count(other => other == grade));
}
