/*
 * Spends the career's currencies in the shop, or does nothing while the shop is locked. Free gold
 * packs come first, then the daily offers, whose budget is taken from the gold held at that
 * moment, and finally the crates. Each loop rereads the shop's data or the balance after its taps,
 * and ends when the offer is gone or the money runs short.
 */
using Drevanth.Game.Shell;
using Drevanth.Game.Shop.Boxes;
using Drevanth.Game.Shop.Crates;
using Drevanth.Game.Shop.Daily;
using Drevanth.Game.Shop.Packs;

namespace Drevanth.Playtest.Careers;

/// <summary>Takes what the shop gives away, buys designs with spare gold, and turns every key and gem into crates.</summary>
internal sealed class Shopper(GameSession game, Hand hand)
{
    /// <summary>Designs are bought only if they cost no more than this share of the purse.</summary>
    private const float DesignBudget = 0.5f;

    public void Shop()
    {
        if (!Hand.IsOpen(KeyFunction.Shop))
        {
            return;
        }

        hand.Tap("ShopTab");
        TakeGoldPacks();
        TakeDailyOffers();
        OpenCrates();
        hand.GoBack();
    }

    private static double Balance(MoneyType money) => UserInfoSystem.Instance.GetMoney(money);

    /// <summary>
    /// A reward video costs no currency, only the wait for the ad.
    /// </summary>
    private static bool IsFree(PriceShop price) => price.PriceShopType is PriceShopType.Free or PriceShopType.RewardVideo;

    private void TakeGoldPacks()
    {
        var gold = game.Find<Gold>();
        hand.While(() => gold.GoldShopDataCurrent.GoldDataItems.Any(pack => !pack.Buyed && IsFree(pack.PriceShop)), Deed.ShopOffers, "GoldPack1");
    }

    private void TakeDailyOffers()
    {
        foreach (var offer in game.Find<DailyShop>().DailyShopDataCurrent.DailyShopItemDatas.Where(offer => !offer.Bought))
        {
            // Cells are numbered from one, so the offer at index 0 is "DailyShopItem 1".
            var cell = $"DailyShopItem {offer.IndexPositionInShop + 1}";
            if (IsFree(offer.PriceShop))
            {
                hand.While(() => !offer.Bought, Deed.ShopOffers, cell);
            }
            else if (offer.PriceShop.PriceShopType == PriceShopType.Gold && offer.PriceShop.Value <= DesignBudget * Balance(MoneyType.Gold))
            {
                // With 1,000 gold, a price of 500 passes and 501 does not. The balance is read
                // again for each offer, so every purchase tightens the budget for the next.
                hand.While(() => !offer.Bought, Deed.ShopOffers, cell, "BuyItemPopup/Buy");
            }
        }
    }

    private void OpenCrates()
    {
        // Single throws unless exactly one crate of this type is listed.
        var price = game.Find<SupplyCrate>().SupplyCrateDataCurrent.SupplyCrateDataItems
            .Single(crate => crate.SupplyCrateItemType == SupplyCrateItemType.EDFSupplies).PriceShop.Value;
        hand.While(() => Hand.Sees("OpenFree"), Deed.Crates, "OpenFree");
        hand.While(() => Balance(MoneyType.SiliverKey) >= 1, Deed.Crates, "ArmyCrate/OpenCrate");
        // Without gold keys, 700 gems at a price of 300 pay for two crates, and the remaining 100
        // end the loop.
        hand.While(() => Balance(MoneyType.GoldKey) >= 1 || Balance(MoneyType.Gem) >= price, Deed.Crates, "EDFSupplies/OpenCrate");
    }
}
