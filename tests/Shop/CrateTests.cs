/*
 * Buys crates and S-grade boxes in the shop and checks what is paid, what lands in the bag and how
 * the opening popup runs. ShopVisit supplies the session and helpers such as Tap, Give and Reopen;
 * the last starts the game again, so values read after it come from the save. Items are kept when
 * the box is bought, before the popup has shown them.
 */
using Drevanth.Game.Equipment;
using Drevanth.Game.Progression.Achievements;
using Drevanth.Game.Shop;
using Drevanth.Game.Shop.Boxes;
using Drevanth.Game.Shop.Crates;
using Drevanth.Game.Shop.SGrade;
using Drevanth.Tests.Shell;

namespace Drevanth.Tests.Shop;

public sealed class CrateTests : ShopVisit
{
    /// <summary>
    /// Finds the crate anew at each read, because Reopen replaces the screen's objects.
    /// </summary>
    private int Countdown => Game.Find<SupplyCrate>().SupplyCrateDataCurrent.CountDownTimeOpenExcellentBox;

    [Fact]
    public void ACrateTakesAKeyBeforeGemsAndNothingWhenShort()
    {
        Give(MoneyType.Gem, 100);
        ReceivedData.ReceiveItem(new(new BasicItemDetailData(BasicItemType.SilverKey, 1)));
        Game.TakeEvents();

        Tap("ArmyCrate/OpenCrate", "OpenBox");
        Assert.Equal((100, 1), (GemsHeld, Bag.Count));
        // The second opening costs 80 gems and leaves 20, so the third is refused for want of 60.
        Tap("ArmyCrate/OpenCrate", "OpenBox", "ArmyCrate/OpenCrate");

        Assert.Equal((20, 2), (GemsHeld, Bag.Count));
        Assert.True(Game.Shows("You need 60 more Gems."));
        // The refused attempt is reported as well, so there are two gem events for one crate paid
        // in gems.
        Assert.Equal(
            ["openbox_armyCrate_Key", "openbox_armyCrate_gem", "openbox_armyCrate_gem"],
            Game.TakeEvents().Where(name => name.StartsWith("openbox")));
    }

    [Fact]
    public void AdOpeningsRunOutAndRefillOnScreenOrAway()
    {
        // Closing the ad early earns nothing, and the three openings must still be there
        // afterwards.
        Tap("ArmyCrate/OpenFree", "AdClose");
        Game.StepSeconds(3);
        Assert.Empty(Bag);

        UseThreeAds();
        Reopen(away: TimeSpan.FromHours(13));
        UseThreeAds();
        // The refill takes twelve hours. Twenty seconds short of that the count is not yet back at
        // 3, and the rest runs out with the shop on screen.
        Reopen(away: TimeSpan.FromHours(12) - TimeSpan.FromSeconds(20));
        Assert.DoesNotContain("Free (3)", Game.Texts);
        Game.StepSeconds(20);
        UseThreeAds();
        Assert.Equal(9, Bag.Count);

        void UseThreeAds()
        {
            foreach (var left in (int[])[3, 2, 1])
            {
                Game.OpenShop(ShopType.SupplyCrate);
                Assert.Contains($"Free ({left})", Game.Texts);
                WatchAd("ArmyCrate/OpenFree");
                Tap("OpenBox");
            }

            Assert.False(Game.CanTap("ArmyCrate/OpenFree"));
            Assert.True(Game.Shows("Free timer: 11h 59m"));
        }
    }

    [Fact]
    public void TheDepotAndTheSuppliesShareOneSavedCountdown()
    {
        Give(MoneyType.Gem, 2900);
        Tap("EDFSupplies/OpenCrate", "OpenBox");
        Reopen();
        // One crate of the supplies takes the countdown from 10 to 9, and the restart shows that
        // it was saved.
        Assert.Equal(9, Countdown);

        BasicItemDetailData[] drawn = [];
        var chests = 0;
        // The cast must name the exact tuple type that was raised, or unboxing it throws.
        Hub.OnShowPopupWithData.Listen(Header.Instance, (_, data) => drawn = (((BasicItemDetailData[], bool, SupplyBox))data).Item1);
        Hub.OnTriggerAchievementsEvent.Listen(Header.Instance, (type, count) => chests += type == TypeEventAchievements.OpenChest ? count : 0);
        Tap("LargeDepot/OpenCrate");

        // With the countdown at 9, the ninth of the ten boxes, at index 8, is the Epic one. It
        // sets the countdown back to 10 and the tenth box leaves 9. The ten boxes count as one
        // opened chest.
        Assert.Equal(Rarity.Epic, drawn[8].Rarity);
        Assert.Equal((9, 11, 0, 1), (Countdown, Bag.Count, GemsHeld, chests));
    }

    [Fact]
    public void ASingleSGradeBoxCostsItsOwnPriceAndHasNoList()
    {
        // The price is read from the data, so ending with 0 gems shows that exactly this amount
        // was taken.
        Give(MoneyType.Gem, (int)Game.Find<SGradeSupplies>().SGradeSuppliesDataCurrent.PriceShopOpen1Box.Value);
        Tap("OpenSGrade1", "OpenBox");

        Assert.Equal((0, 1, false), (GemsHeld, Bag.Count, Game.Find<OpenBoxPopup>().IsShown));
    }

    [Fact]
    public void TenSGradeBoxesAreKeptThoughTheGameEndsBeforeTheyAreShown()
    {
        Give(MoneyType.Gem, 2880);
        Tap("OpenSGrade10");
        var left = Game.Find<SGradeSupplies>().SGradeSuppliesDataCurrent.CountTimeOpenSGradeExcellentBox;
        // The game restarts before a single box has been tapped open.
        Reopen();

        Assert.Equal((0, 10), (GemsHeld, Bag.Count));
        Assert.Contains(Bag, item => item.Rarity == Rarity.Epic);
        // Ten draws without an S item take the counter from 50 to 40. An S item in the first box
        // would restart it and leave 41.
        Assert.InRange(left, 40, 49);
        Assert.Equal(left, Game.Find<SGradeSupplies>().SGradeSuppliesDataCurrent.CountTimeOpenSGradeExcellentBox);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void SeveralBoxesOpenTapByTapOrSkipToTheirList(bool skip)
    {
        Give(MoneyType.Gem, 2880);
        Tap("OpenSGrade10");
        // Skipping takes two taps and then Skip on the third box; otherwise all ten are tapped.
        for (var box = 1; box <= (skip ? 3 : 10); box++)
        {
            // Checked straight after the last tap, while a box is still on its way: nothing may be
            // tapped yet and the list may not show.
            Assert.False(Game.CanTap("OpenBox") || Game.CanTap("Skip") || Game.Shows("You've received"));
            Tap(skip && box == 3 ? "Skip" : "OpenBox");
        }

        Game.StepUntil(() => Game.CanTap("OpenBox"));
        var popup = Game.Find<OpenBoxPopup>();
        Assert.Equal(10, popup.Tree().OfType<ItemClaim>().Count(cell => cell.IsActive));
        // The same control that opens boxes also closes the list.
        Tap("OpenBox");
        Assert.False(popup.IsShown);
    }

    [Theory]
    [InlineData("ArmyCrate/OpenCrate", "army")]
    [InlineData("EDFSupplies/OpenCrate", "edf")]
    [InlineData("LargeDepot/OpenCrate", "edf")]
    [InlineData("OpenSGrade1", "prime")]
    public void EachBoxOpensAsTheChestOfItsOwnCard(string open, string chest)
    {
        Give(MoneyType.Gem, 10_000);
        Tap(open);
        Assert.Equal([$"shop/chests/{chest}-top-open"], OpenedLids());
    }

    // A caller that names no box still opens the popup, with the plain chest or the gold one.
    [Theory]
    [InlineData(true, "army")]
    [InlineData(false, "edf")]
    public void ThePairOfItemsAndChestOpensThePopup(bool isNormalBox, string chest)
    {
        BasicItemDetailData[] items = [new(BasicItemType.Equipment, 1, Rarity.Rare, SlotType.Weapon, 0), new(BasicItemType.Equipment, 1)];
        // This pair has no SupplyBox, unlike the triple that the shop's crates raise, and the
        // popup must accept both.
        Hub.OnShowPopupWithData.Raise(KeyPopup.OpenBox, (items, isNormalBox));

        Assert.Equal([$"shop/chests/{chest}-top-open"], OpenedLids());
        Tap("Skip");
        Game.StepUntil(() => Game.CanTap("OpenBox"));
        Assert.Equal(2, Game.Find<OpenBoxPopup>().Tree().OfType<ItemClaim>().Count(cell => cell.IsActive));
    }

    private IEnumerable<string> OpenedLids()
    {
        // The lid is open only once the box can be tapped, so drawing earlier would miss it.
        Game.StepUntil(() => Game.CanTap("OpenBox"));
        var drawn = Game.Draw();
        // Reads the pictures really drawn, and counts one once however many quads use it.
        return Enumerable.Range(0, drawn.Count).Select(quad => drawn[quad].Artwork).OfType<Picture>()
            .Select(picture => picture.Path).Where(path => path.EndsWith("-top-open", StringComparison.Ordinal)).Distinct();
    }
}
