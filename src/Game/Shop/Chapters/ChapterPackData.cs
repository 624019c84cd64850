namespace Drevanth.Game.Shop.Chapters;

/// <summary>The chapter packs. Once saved, they keep the contents that they had then.</summary>
public sealed record ChapterPackData(ChapterPackItemData[] ChapterPackItemDatas)
{
    public bool IsValid() => ChapterPackItemDatas.Length == ChapterPackList.MaxChapter && ChapterPackItemDatas.Index().All(pack =>
        pack.Item.ID == pack.Index && Plausible.Amounts(pack.Item.PriceShop.Value) && pack.Item.ChapterPackItemDetailDatas is { Length: > 0 } items
        && items.All(item => item.Quantity > 0 && Plausible.Quantity(item.ItemType, item.Quantity)));
}
