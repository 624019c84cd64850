namespace Drevanth.Game.Shop.Chapters;

/// <summary>One chapter's pack. IDs start at 0.</summary>
public sealed class ChapterPackItemData
{
    public PriceShop PriceShop { get; set; } = new(PriceShopType.RealMoney, 0);

    public bool Buyed { get; set; }

    public int ID { get; set; }

    public ChapterPackItemDetailData[] ChapterPackItemDetailDatas { get; set; } = [];
}
