using Drevanth.Game.Equipment;

namespace Drevanth.Game.Foundation.Rewards;

/// <summary>One reward, purchase or prize. Slot matters for designs and equipment; rarity and kind for equipment only.</summary>
public readonly record struct BasicItemDetailData(
    BasicItemType ItemType,
    int Quantity,
    Rarity Rarity = Rarity.Common,
    SlotType SlotType = SlotType.Weapon,
    int EquipmentKindIndex = 0)
{
    /// <summary>The rarity whose frame a reward cell draws behind this entry.</summary>
    public Rarity GetRarityBackgroundWithItemType() => ItemType switch
    {
        BasicItemType.Equipment => Rarity,
        BasicItemType.Gem => Rarity.Legendary,
        BasicItemType.GoldKey or BasicItemType.GeneralEquipment or BasicItemType.RevivePlayer or BasicItemType.ChestEquipment => Rarity.Epic,
        BasicItemType.Gold or BasicItemType.Energy or BasicItemType.Exp or BasicItemType.SilverKey => Rarity.Rare,
        BasicItemType.PatrolCoin or BasicItemType.Point => Rarity.Rare,
        _ => Rarity.Common,
    };
}
