/*
 * Derives the merged item from the target once, then builds each text on demand by comparing the
 * two. The panel uses the preview and requirement before a merge, the pop-up the separate lines
 * after it. Pass the target as it was before merging, and one that has a next grade, or
 * Requirement fails on the missing entry.
 */
namespace Drevanth.Game.Equipment.Merge;

/// <summary>What the merge screens say about a target and the item that it becomes.</summary>
public sealed class MergeTexts(BaseItem target)
{
    private const string Green = $"<color={InventoryData.RichTextGreenCodeColorUnlock}>";

    private readonly BaseItem result = MergeRules.Merged(target);

    public string Preview =>
        $"{Name}\n{MaxLevel}   {Data.GetMaxLevel(target.Rarity)} {Green} -> {Data.GetMaxLevel(result.Rarity)}</color>\n"
        + $"{StatName}   {Data.GetItemStat(target).Value} {Green} -> {Data.GetItemStat(result).Value}</color>\n{ModLine}";

    /// <summary>It names the kind only when the fodder must be of that kind.</summary>
    public string Requirement =>
        Labelled.Join(GlobalStringInGame.Instance.RequiredMaterial, $"{MergeRules.MaterialCount(target.Rarity)}x ")
        + $"{InventoryData.InRarityColor(target.Rarity, Data.GetRarityText(target.Rarity))} "
        + (MergeRules.IsHighRarityNextEvo(target.Rarity) ? InventoryData.InRarityColor(target.Rarity, Name) : "");

    /// <summary>
    /// The name comes from the target and the colour from the result, as merging changes the grade
    /// alone.
    /// </summary>
    public string ResultName => InventoryData.InRarityColor(result.Rarity, Name);

    public string MaxLevelLine => $"{MaxLevel}\n{Data.GetMaxLevel(target.Rarity)}{Green} -> {Data.GetMaxLevel(result.Rarity)}</color>";

    public string StatLine => $"{StatName}\n{Data.GetItemStat(target).Value}{Green} ->{Data.GetItemStat(result).Value}</color>";

    public string ModLine => $"{Green}{NewMod}</color>";

    private static InventoryData Data => InventoryData.Instance;

    private static string MaxLevel => GlobalStringInGame.Instance.MaxLevel;

    private string Name => Data.GetItemName(target.SlotType, target.ItemKindIndex);

    /// <summary>
    /// A plus grade brings no new mod, so the text is empty and ModLine holds just its colour tags.
    /// </summary>
    private string NewMod =>
        MergeRules.IsInMergeMileStone(result.Rarity) ? Data.GetItemModText(result.SlotType, result.ItemKindIndex, result.Rarity) : "";

    private string StatName => InventoryData.GetStatTypeName(InventoryData.SlotStatType(target.SlotType));
}
