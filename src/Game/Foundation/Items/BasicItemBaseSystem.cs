/*
 * Looks up the name and description of an item in a table loaded when the service is constructed.
 * Both lookups branch on SpecificDesign: for a design the slot picks the row, and for anything
 * else the item type does and the slot is ignored. A type or slot without a row throws.
 */
using Drevanth.Game.Equipment;

namespace Drevanth.Game.Foundation.Items;

/// <summary>The names and descriptions of basic items and designs, from tables/item-names.json.</summary>
public sealed class BasicItemBaseSystem : SceneService<BasicItemBaseSystem>
{
    private readonly BasicItemBaseData data = Content.Table<BasicItemBaseData>("item-names");

    /// <summary>Only a design's name is translated.</summary>
    public string GetItemName(BasicItemType basicItemType, SlotType slotType) => basicItemType == BasicItemType.SpecificDesign
        ? data.BasicItemBaseDesignDic[slotType].ItemNameLocaliKey.Text()
        : data.BasicItemBaseNormalDic[basicItemType].ItemName;

    /// <summary>
    /// Returns the table's own text in both branches, so unlike a design's name it does not follow
    /// the language.
    /// </summary>
    public string GetItemDes(BasicItemType basicItemType, SlotType slotType) => basicItemType == BasicItemType.SpecificDesign
        ? data.BasicItemBaseDesignDic[slotType].ItemDes
        : data.BasicItemBaseNormalDic[basicItemType].ItemDes;

    private sealed record BasicItemBaseData(
        Dictionary<BasicItemType, BasicItemBaseItemData> BasicItemBaseNormalDic,
        Dictionary<SlotType, BasicItemBaseItemData> BasicItemBaseDesignDic);

    /// <summary>
    /// Designs use the key for their name and other items use ItemName, while ItemDes serves both.
    /// </summary>
    private sealed record BasicItemBaseItemData(string ItemName, string ItemDes, LocaliKey ItemNameLocaliKey);
}
