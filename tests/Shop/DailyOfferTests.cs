/*
 * Plays the daily offers and gold packs as a player would, by control name, through ads, restarts
 * and midnights, and then checks the money, the bag and the dot on the shop tab. The session and
 * the helpers come from ShopVisit, whose constructor leaves the shop open, so sums start from zero
 * plus whatever Give adds. Many of them build on two amounts: a free gold pack pays 6000 gold, and
 * the free tap on the first daily offer pays 30 gems.
 */
using Drevanth.Game.Equipment;
using Drevanth.Game.Shell;
using Drevanth.Game.Shop;
using Drevanth.Game.Shop.Daily;
using Drevanth.Game.Shop.Packs;

namespace Drevanth.Tests.Shop;

public sealed class DailyOfferTests : ShopVisit
{
    /// <summary>
    /// Looked up anew on each read, so after midnight it gives the new day's offers. A test that
    /// needs the old ones must keep them beforehand.
    /// </summary>
    private DailyShopItemData[] Offers => Game.Find<DailyShop>().DailyShopDataCurrent.DailyShopItemDatas;

    [Fact]
    public void FreeOffersPayOnceADayAndTheDotGoesOutWithTheLast()
    {
        Tap("DailyShopItem 1");
        Reopen();
        Assert.Equal(30, GemsHeld);

        Tap("GoldPack1");
        foreach (var crate in (string[])["ArmyCrate", "ArmyCrate", "ArmyCrate", "EDFSupplies"])
        {
            WatchAd($"{crate}/OpenFree");
            Tap("OpenBox");
        }

        foreach (var offer in (string[])["GoldPack1", "GoldPack1", "DailyShopItem 1", "DailyShopItem 1", "DailyShopItem 1"])
        {
            // Checked before each of the five ads: while a free offer is left, the dot must stay
            // lit.
            Assert.True(TabHasDot);
            WatchAd(offer);
        }

        WatchAd("DailyShopItem 1");
        // The gold is one free pack and two for ads, 3 x 6000. The gems are the 30 from the free
        // tap and 60 from the ads.
        Assert.Equal((90, 18000, false), (GemsHeld, GoldHeld, TabHasDot));
        Assert.Equal((90, 18000), (Header.Instance.GemValue, Header.Instance.GoldValue));

        Reopen();
        Tap("GoldPack1");
        // With its free turns used up the pack costs gems: 60 go and 6000 gold comes. The restart
        // on the same day has renewed nothing.
        Assert.Equal((30, 24000, false), (GemsHeld, GoldHeld, TabHasDot));

        // Four seconds of play from two seconds before midnight turn the day while the shop is
        // open, without a restart.
        Game.SetDate(Game.Now.Date.AddDays(1).AddSeconds(-2));
        Game.StepSeconds(4);
        Assert.True(TabHasDot);
        Tap("DailyShopItem 1", "GoldPack1");
        Reopen(away: TimeSpan.FromDays(1));
        Tap("DailyShopItem 1", "GoldPack1");
        // Two new days, one met live and one after a restart, add 30 gems and 6000 gold each: 30 +
        // 60 and 24000 + 12000.
        Assert.Equal((90, 36000), (GemsHeld, GoldHeld));
    }

    [Fact]
    public void MidnightLightsTheDotOfTheDailyOffersWhileTheShopIsClosed()
    {
        Tap("DailyShopItem 1", "HomeTab");
        List<KeyEventNotyShop> lit = [];
        // Listening starts after the taps, so only what comes from here on is kept, and events
        // that put a dot out add nothing.
        Hub.OnTriggerEventNotyShop.Listen(Game.Find<DailyShop>(), (offer, isLit) => lit.AddRange(isLit ? [offer] : []));
        Game.PassMidnight();

        Assert.Contains(KeyEventNotyShop.FreeDaily, lit);
        Assert.Null(Stage.Find<DailyShopItem>());
    }

    [Fact]
    public void AShortfallLeadsToTheGoldAndThenTheDesignsCanBeBought()
    {
        // Positions count from 0 and control names from 1, so position 1 is "DailyShopItem 2".
        var offer = Offers.Single(offer => offer.IndexPositionInShop == 1);
        Give(MoneyType.Gold, (int)offer.PriceShop.Value - 1);
        Tap("DailyShopItem 2", "BuyItemPopup/Buy");
        Assert.True(Game.Shows("You need 1 more Gold."));

        Tap("NotEnoughPopup/Close", "BuyItemPopup/Buy", "GoNow");
        Game.StepSeconds(0.5);
        Assert.True(Game.CanTap("GoldPack1"));

        Tap("GoldPack1", "DailyShopItem 2", "BuyItemPopup/Buy", "PopupClaim/Close", "DailyShopItem 2");
        Assert.False(Game.CanTap("BuyItemPopup/Buy"));
        // One less than the price, plus 6000 from the pack, less the price, leaves 5999 whatever
        // the offer costs.
        Assert.Equal(5999, GoldHeld);
        Assert.Equal(offer.BasicItemDetailData.Quantity, InventorySystem.Instance.GetDesignQtyMaterials(offer.BasicItemDetailData.SlotType));
    }

    [Fact]
    public void APurchaseThatEndsAfterMidnightLeavesTheNewOffersAlone()
    {
        var offer = Offers.Single(offer => offer.IndexPositionInShop == 4);
        // Kept before midnight, because the popup that is already open must still sell these
        // goods.
        var goods = offer.BasicItemDetailData;
        Give(MoneyType.Gem, (int)offer.PriceShop.Value);
        Tap("DailyShopItem 5");
        Game.SetDate(Game.Now.Date.AddDays(1).AddSeconds(-2));
        Game.StepSeconds(4);
        Tap("EquipmentInfoPopup/Buy");

        Assert.Equal([new(goods.SlotType, goods.Rarity, goods.EquipmentKindIndex, 1)], Bag);
        Assert.Equal(0, GemsHeld);
        Assert.DoesNotContain(Offers, today => today.Bought || today == offer);
    }

    [Fact]
    public void AFreeGoldPackWithNoSuccessorPaysOnlyOnce()
    {
        Game.OpenShop(ShopType.Gold);
        Game.Find<Gold>().GoldShopDataCurrent.GoldDataItems = [new(Buyed: false, IndexSlot: 0, HoursPatrolQuantity: 2, new(PriceShopType.Free, 0))];
        Tap("HomeTab");
        Game.OpenShop(ShopType.Gold);
        var card = Game.Find<GoldItem>().WorldPosition;
        // Taps a point and not a name, so the second tap lands where the card stood, whatever
        // became of it.
        Game.Tap(card);
        Game.Tap(card);

        Assert.Equal(6000, GoldHeld);
    }

    [Theory]
    [InlineData("GoldPack2", 220, 8)]
    [InlineData("GoldPack3", 600, 24)]
    public void AGoldPackForGemsStaysOnOfferWhileTheGemsLast(string pack, int price, int hours)
    {
        Give(MoneyType.Gem, 2 * price);
        Tap(pack, pack, pack);

        // For GoldPack2, 440 gems buy two packs of 8 hours at 3000 gold an hour, 48000 in all, and
        // the third tap falls short by the full price.
        Assert.Equal((0, 2 * hours * 3000), (GemsHeld, GoldHeld));
        Assert.True(Game.Shows($"You need {price} more Gems."));
    }

    [Fact]
    public void ADragOnAnOfferScrollsAndTakesNothing()
    {
        Game.OpenShop(ShopType.DailyShop);
        var cell = Game.Find<DailyShopItem>();
        var start = cell.WorldPosition;
        Game.Drag(start, start - new Vector2(0, 300));

        Assert.Equal(0, GemsHeld);
        Assert.True(cell.WorldPosition.Y < start.Y - 200);
    }

    [Fact]
    public void GoldThatLoadsAfterTheShopHasClosedStaysHidden()
    {
        Tap("HomeTab");
        Game.GoHome();
        Bottom.Instance.ShowScreen(KeyScreen.Shop);
        // No step runs between the two screens, so whatever loads late arrives when the shop has
        // already closed.
        Bottom.Instance.ShowScreen(KeyScreen.Home);
        Game.StepSeconds(1);

        Assert.Null(Stage.Find<GoldItem>());
    }
}
