/*
 * Holds an offer's goods, terms and place as they are saved; Bought is the part that a purchase
 * changes during the day.
 */
namespace Drevanth.Game.Shop.Daily;

/// <summary>One offer of the daily shop.</summary>
public sealed class DailyShopItemData
{
    public int ID { get; set; }

    public int IndexPositionInShop { get; set; }

    public bool Bought { get; set; }

    public int SaleOffPercent { get; set; }

    public int RarityBGShopItem { get; set; }

    public PriceShop PriceShop { get; set; }

    public BasicItemDetailData BasicItemDetailData { get; set; }
}
