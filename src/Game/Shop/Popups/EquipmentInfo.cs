/*
 * Lays out an item's picture beside its main stat, level and description, with its grade skills
 * below. The constructor only arranges empty elements; Init fills them from the inventory tables,
 * so a popup calls it before showing the panel, and again for another item.
 */
using Drevanth.Game.Equipment;
using Drevanth.Game.Equipment.Properties;

namespace Drevanth.Game.Shop.Popups;

/// <summary>The stats and grade skills that a piece of equipment has when it is new.</summary>
public sealed class EquipmentInfo : Element
{
    private readonly ItemClaim itemClaim = new(232);
    private readonly Label txtLevel = Text(TextStyle.Small);
    private readonly Amount stat = new(null, style: TextStyle.Body with { Color = Palette.Gold });
    private readonly Label txtDes = Prose().Left().Height(144);
    private readonly ItemModScroller contentItemMod = new();

    public EquipmentInfo() => this.Wide().AsColumn(Spacing,
        Row(32, itemClaim, Column(12, Row(16, Pill(stat).Grow().Height(76), Pill(txtLevel).Grow().Height(76)).Wide(), txtDes).Grow()).Wide(),
        Heading(LocaliKey.StringGradeSkills),
        contentItemMod);

    public void Init(BasicItemDetailData item)
    {
        var tables = InventoryData.Instance;
        var kind = tables.GetItemData(item.SlotType, item.EquipmentKindIndex);
        var (type, value) = tables.GetItemStat(item.SlotType, item.EquipmentKindIndex, 1, item.Rarity);
        // The level is a fixed 1 because the item is shown as new. Only the maximum depends on its
        // rarity: a maximum of 20 reads "1/20".
        txtLevel.Text = Labelled.Join(LocaliKey.Level.Text(), $"1/{tables.GetMaxLevel(item.Rarity)}");
        (stat.Symbol.Picture, stat.Label.Text) = (type == StatType.Attack ? Icons.Attack : Icons.Heart, $"+{value}");
        txtDes.Text = kind.ItemDescLocalize.Text();
        itemClaim.InitInventory(item);
        contentItemMod.LoadModList(kind.ItemModByGrade, item.Rarity);
    }
}
