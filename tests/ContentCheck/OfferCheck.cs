/*
 * Gathers the product ids that the shop tables and fixed packs sell and compares them with the
 * store catalogue, then checks the piggy banks and the growth fund for consistency.
 */
using Drevanth.Game.Shop.DailyDiscount;
using Drevanth.Game.Shop.GrowthFund;
using Drevanth.Game.Shop.MonthlyCards;
using Drevanth.Game.Shop.PiggyBank;

namespace Drevanth.Tests.ContentCheck;

public sealed class OfferCheck
{
    [Fact]
    public void TheCatalogueHoldsExactlyWhatIsSoldAndTheTablesAreInOrder()
    {
        using var game = GameSession.Bare();
        var piggies = Content.Table<Dictionary<PiggyBackPackType, PiggyBankPackItemData>>("piggy-bank");
        var fund = Content.Table<GrowthFundItemData[]>("growth-fund");
        string[] sold =
        [
            "grow1", "grow2",
            .. Enumerable.Range(1, 6).Select(pack => $"gem{pack}"),
            .. Enumerable.Range(1, 15).Select(pack => $"chapter_pack_{pack}"),
            .. Content.Table<MonthlyCardDataItemBase[]>("monthly-cards").Select(card => card.ProductId),
            .. Content.Table<DailyDiscountTable>("daily-discount").Offers.Select(offer => offer.ProductID).OfType<string>(),
            .. Enum.GetValues<PiggyBackPackType>().Select(size => piggies[size].ProductId),
        ];

        // Sorting both sides makes order irrelevant, but an id that is missing, extra or listed
        // twice on one side still fails.
        Assert.Equal(sold.Order(), Content.Table<StoreProduct[]>("IAPProductCatalog").Select(product => product.Id).Order());
        Assert.All(piggies.Values, pack => Assert.True(pack.StartGem < pack.EndGem && pack.BasicItemDetailData.Quantity == pack.EndGem));
        // The sort is stable, so this holds only if the file is already in ascending level order;
        // steps that share a level pass.
        Assert.Equal(fund.OrderBy(step => step.LevelUnlockItem), fund);
        Assert.All(fund, step => Assert.Equal(Enum.GetValues<TypePackGrowthFund>(), step.Rewards.Keys));
    }
}
