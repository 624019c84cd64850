using Drevanth.Game.Equipment;

namespace Drevanth.Game.Foundation.Items;

/// <summary>The pictures of money, prices, items, slots and rarities, from tables/item-art.json.</summary>
public sealed class ArtManager : AppService<ArtManager>
{
    private readonly Tables tables = Content.Table<Tables>("item-art");

    public Picture GetSpriteMoney(MoneyType kind) => tables.SpriteMoneyDics[kind];

    /// <summary>Gold for every price that is not in gems.</summary>
    public Picture GetSpriteMoney(PriceShopType kind) => GetSpriteMoney(kind == PriceShopType.Gem ? MoneyType.Gem : MoneyType.Gold);

    public Picture GetSpritePriceShop(PriceShopType kind) => tables.SpritePriceShopDics[kind];

    /// <summary>The frame of an item cell.</summary>
    public Picture GetSpriteRaityItem(Rarity rarity) => tables.SpriteRaityDics[rarity];

    /// <summary>The card of a shop offer.</summary>
    public Picture GetSpriteRatityBGShopItem(Rarity rarity) => tables.SpriceItemBGShopDics[rarity];

    public Picture GetSpriteBasicItem(BasicItemType type) =>
        tables.SpriteBasicItemDict.GetValueOrDefault(type) ?? tables.SpriteBasicItemDict[BasicItemType.Gold];

    public Picture GetSpriteDesign(SlotType slot) => tables.SpriteDesignDics[slot];

    /// <summary>The slot's symbol, in white.</summary>
    public Picture GetSpriteItemSlot(SlotType slot) => tables.SpriteItemSlotDict[slot];

    /// <summary>The badge behind a slot's symbol.</summary>
    public Picture GetSpriteBGSlot(Rarity rarity) => tables.SpriteBGSlotDict[rarity];

    /// <summary>The numbered badge of a plus grade; none for the base of a tier.</summary>
    public Picture? GetSpriteBGGradeLV(Rarity rarity) => tables.SpriteBGGradeLVDict.GetValueOrDefault(rarity);

    public Picture GetEpicChestSprite(SlotType slot) => tables.EpicChestSprites[slot];

    public Picture GetSpriteChapterBoxBG(int index) => tables.SpriteChapterBoxBGs[index % tables.SpriteChapterBoxBGs.Length];

    public Picture GetSpriteChapterBoxDeco(int index) => tables.SpriteChapterBoxDecos[index % tables.SpriteChapterBoxBGs.Length];

    private sealed record Tables(
        Picture[] SpriteChapterBoxBGs,
        Picture[] SpriteChapterBoxDecos,
        Dictionary<MoneyType, Picture> SpriteMoneyDics,
        Dictionary<PriceShopType, Picture> SpritePriceShopDics,
        Dictionary<Rarity, Picture> SpriteRaityDics,
        Dictionary<Rarity, Picture> SpriceItemBGShopDics,
        Dictionary<BasicItemType, Picture> SpriteBasicItemDict,
        Dictionary<SlotType, Picture> SpriteDesignDics,
        Dictionary<SlotType, Picture> SpriteItemSlotDict,
        Dictionary<Rarity, Picture> SpriteBGSlotDict,
        Dictionary<Rarity, Picture> SpriteBGGradeLVDict,
        Dictionary<SlotType, Picture> EpicChestSprites);
}
