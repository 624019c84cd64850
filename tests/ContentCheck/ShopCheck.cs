/*
 * Holds the shop's content tables to what the shop code expects of them: a full daily grid, gold
 * slots that end in a gem price, and a catalogue product for each chapter pack and gem pack.
 */
using Drevanth.Game.Shop.Chapters;
using Drevanth.Game.Shop.Daily;
using Drevanth.Game.Shop.Packs;

namespace Drevanth.Tests.ContentCheck;

public sealed class ShopCheck
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryDailyCellIsFilledAndEveryGoldSlotEndsInGems(bool rewardMore)
    {
        Assert.True(DailyShop.FillsEveryCell(DailyShop.ReadTemplate(rewardMore).DailyShopItemDatas));

        var packs = Gold.ReadTemplate(rewardMore).GoldDataItems;
        // Order within a slot matters, since the last pack with that IndexSlot is the one
        // compared. A slot without packs makes Last throw.
        Assert.All(Enumerable.Range(0, Gold.SlotCount), slot =>
            Assert.Equal(PriceShopType.Gem, packs.Last(pack => pack.IndexSlot == slot).PriceShop.PriceShopType));
    }

    [Fact]
    public void TheStoreSellsEveryPack()
    {
        var chapters = Content.Table<ChapterPackData>("shop/chapter-packs").ChapterPackItemDatas;
        var gems = Content.Table<GemsData>("shop/gems").GemsDataItems;
        Assert.Equal(Enumerable.Range(0, ChapterPackList.MaxChapter), chapters.Select(pack => pack.ID));

        // Product names count from one but pack IDs from zero, so the pack with ID 0 needs the
        // name that ends in 1.
        var products = chapters.Select(pack => ChapterPack.NameIDIAPChapterPack + (pack.ID + 1))
            .Concat(gems.Select((_, index) => GemItem.NAME_IAP_GEM_ITEM + (index + 1)));
        Assert.Empty(products.Except(Content.Table<StoreProduct[]>("IAPProductCatalog").Select(product => product.Id)));
    }
}
