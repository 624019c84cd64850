using Drevanth.Game.Equipment;

namespace Drevanth.Game.Shop.Chapters;

/// <summary>One item of a chapter pack.</summary>
public readonly record struct ChapterPackItemDetailData(int Quantity, BasicItemType ItemType, Rarity Rarity, SlotType SlotType)
{
    public BasicItemDetailData ToReward() => new(ItemType, Quantity, Rarity, SlotType);

    /// <summary>As for any reward, except that equipment is always framed as Excellent.</summary>
    public Rarity GetRarityBackgroundWithItemType() => (ToReward() with { Rarity = Rarity.Epic }).GetRarityBackgroundWithItemType();
}
