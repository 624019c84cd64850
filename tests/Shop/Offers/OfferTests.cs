/*
 * Follows the offers outside the shop tab (monthly cards, growth fund, daily discount, amazing
 * gift and piggy bank) from the tap to the reward, the dot and the saved record. Each test owns a
 * GameSession and drives it with the steps of OfferSession: Collect where a reward popup must
 * follow, TapAll where none is awaited. Results are read from the game's shared systems, so they
 * belong to the session that is running. Restarts and jumps in time come between the steps to show
 * what lasts, what expires and what is paid only once.
 */
using Drevanth.Game.Progression.Achievements;
using Drevanth.Game.Run;
using Drevanth.Game.Shell;
using Drevanth.Game.Shop.DailyDiscount;
using Drevanth.Game.Shop.Patrol;
using Drevanth.Game.Shop.PiggyBank;
using Drevanth.Platform.Audio.Synthesis;
using Drevanth.Tests.Theme;
using static Drevanth.Tests.Shop.Offers.OfferSession;

namespace Drevanth.Tests.Shop.Offers;

public sealed class OfferTests
{
    /// <summary>
    /// Read through the system on each use, so that no check holds on to a record from before a
    /// restart.
    /// </summary>
    private static PiggyBankData Piggy => PiggyBankSystem.Instance.Data;

    [Fact]
    public void CardsStackPayOnceADayAndEachEndsOnItsOwnDate()
    {
        using var game = Unlocked();
        game.Collect("MonthlyCardButton", "monthly_card/Buy", "StoreBuy");
        game.Collect("monthly_card/Buy");
        game.TapAll("monthly_card/Buy");
        // The purchase pays 600 and the day's claim 100; the third tap on the same button adds
        // nothing.
        Assert.Equal(700, Gems);
        Assert.False(IsLit(KeyFunction.MonthlyCard));

        game.Background(TimeSpan.FromDays(28));
        game.PassMidnight();
        Assert.True(IsLit(KeyFunction.MonthlyCard));
        // The card runs for 30 days: 28 in the background and one more midnight leave 1.
        Assert.Contains("Time left: 1d", game.Texts);
        game.Collect("super_monthly_card/Buy", "StoreBuy");
        game.Reopen();
        // Both cards add up over the plain 0, 3 and 30: the monthly card gives 5 percent and 1
        // patrol, the super card 10 percent, 3 patrols, 20 energy and no ads.
        Assert.Equal((15, 7, 50, true), Perks(game));

        game.Reopen(TimeSpan.FromDays(1));
        // The monthly card has ended, and only its own 5 percent and 1 patrol go.
        Assert.Equal((10, 6, 50, true), Perks(game));
        game.Reopen(TimeSpan.FromDays(29));
        // The super card was bought 30 days ago by now, 1 + 29, so the plain values are back.
        Assert.Equal((0, 3, 30, false), Perks(game));
    }

    [Fact]
    public void APerkThatArrivesBeforeThePatrolHasLoadedIsKept()
    {
        using var game = GameSession.AtHome();
        // Opens the card alone. Unlocked() would open the other features too, and the perk would
        // no longer come before the patrol.
        NewFunctionManager.Instance.Activate(KeyFunction.MonthlyCard);
        game.Collect("MonthlyCardButton", "monthly_card/Buy", "StoreBuy");

        game.Reopen();
        game.UnlockEverything();

        Assert.Equal((5, 4, 30, false), Perks(game));
    }

    // The fund's levels are rows of a grid: wherever the player leaves it, it rests with its rows whole, and its rail says that
    // more lie below, rather than a sliver of the next row's padlock.
    [Fact]
    public void TheFundsLevelsRestOnWholeRowsAndShowThatTheyScroll()
    {
        using var game = Unlocked();
        game.TapAll("GrowthFundButton");
        // Single fails if two grids are active, so the checks can't run on the wrong one.
        var view = Stage.Nodes().OfType<ScrollingGrid>().Single(grid => grid.IsActive);
        Assert.True(view.Scrolls);
        var rests = WholeRows.RestsAfter(game, view, 0, 50, 90, -40, 400, -130, 2000);
        // The last and longest move, 2000, must come to rest at the very end of the list.
        Assert.Equal(view.MaxOffset, rests[^1]);
    }

    [Fact]
    public void TheFundPaysEachReachedLevelOfAnOwnedTierOnce()
    {
        using var game = Unlocked();
        UserInfoSystem.Instance.AddEXP(UserInfoSystem.Instance.GetMinEXPLevel(3) + 1, forceSave: true);
        Assert.True(IsLit(KeyFunction.GrowthFund));

        // Taken after the experience is added, so anything the new level brought stays out of the
        // sums.
        var before = Gems;
        game.TapAll("GrowthFundButton", "Level3/Vip2", "Level5/Free", "BuyVip1", "StoreCancel", "Level3/Vip1");
        // None of these taps may pay: Vip2 is not owned, level 5 is not reached, and the purchase
        // of Vip1 is cancelled before its level is tapped.
        Assert.Equal(before, Gems);
        Assert.True(game.Shows("x10000") && game.Shows("x1250"));
        game.Collect("Level3/Free");
        Assert.False(IsLit(KeyFunction.GrowthFund));
        game.Collect("BuyVip2", "StoreBuy", "Level3/Vip2");
        game.TapAll("Level3/Vip2", "Level3/Free", "Level5/Vip2");

        // Only the two claims count, 80 + 750. The repeated taps and the unreached level 5 add
        // nothing.
        Assert.Equal(before + 80 + 750, Gems);
        Assert.False(game.CanTap("BuyVip2"));
    }

    [Fact]
    public void ADayWithAPaidDiscountIsOnePointAndTheDotGoesOut()
    {
        using var game = Unlocked();
        game.Collect("DailyDiscountButton", "Offer0/Buy");
        // Offer0 is taken without the store, and such an offer earns no point towards a gift.
        Assert.False(IsLit(KeyFunction.DailyDiscount) || game.CanTap("Gift0/Claim"));

        game.Collect("Offer1/Buy", "StoreBuy");
        game.Collect("Offer3/Buy", "StoreBuy");
        Assert.True(IsLit(KeyFunction.DailyDiscount));
        game.Collect("Gift0/Claim");
        game.Reopen();
        game.TapAll("DailyDiscountButton");
        Assert.False(IsLit(KeyFunction.DailyDiscount) || game.CanTap("Offer1/Buy"));

        game.PassMidnight();
        game.Collect("Offer1/Buy", "StoreBuy");
        var saved = new SaveFile<DailyDiscountCoreData>(Common.DailyDiscountCoreFileName).LoadData(new());
        // Three paid offers on two days make 2 points, since the second one on the first day adds
        // none. The gift claimed on the first day is still marked after midnight.
        Assert.Equal((2, true, 1340), (saved.PointPuchased, saved.ItemGiftClaimeds[0], Gems));
        // Each gift needs its own points on top of the earlier ones. Of 4 points, 1 fills the
        // first third and 2 the second, and the 1 left is a third of the last: (1 + 1 + 1/3) / 3 =
        // 7/9.
        Assert.Equal(7 / 9f, new DailyDiscountTable([], [new(1, default), new(2, default), new(3, default)]).FillAt(4), 0.001f);
    }

    [Fact]
    public void TheGiftLeadsToTheShopUntilAnyPurchaseAndThenClosesForGood()
    {
        using var game = Unlocked();
        game.TapAll("AmazingGiftButton", "AmazingGiftsScreen/Claim");
        // Before any purchase the claim button only leads to the shop and pays nothing.
        Assert.Equal((KeyScreen.Shop, 0), (Common.KeyScreenCurrent, Gems));

        game.TapAll("HomeTab", "GrowthFundButton", "BuyVip1", "StorePayLater", "OK");
        game.Reopen(LocalStore.Deferral);
        // The deferred payment is due by now, but the tier has not been collected, so it does not
        // yet count as a purchase.
        Assert.False(IsLit(KeyFunction.AmazingGift));
        // The tap on the offer collects the payment that is owed; the store is not asked again.
        game.TapAll("GrowthFundButton", "BuyVip1");
        game.Reopen();
        Assert.True(IsLit(KeyFunction.AmazingGift));
        game.Collect("AmazingGiftButton", "AmazingGiftsScreen/Claim");
        game.Reopen();

        Assert.Equal(300, Gems);
        Assert.False(game.CanTap("AmazingGiftButton"));
    }

    [Fact]
    public void APurchaseEarnsTheGiftWhileTheTimeIsUnknown()
    {
        using var game = GameSession.AtHome(new() { Settings = new(new { TimeServer = "http://127.0.0.1:1/" }) });
        game.UnlockEverything();
        // Makes sure that the time server really gave no answer, without which the last check
        // would prove nothing.
        Assert.False(TimeSystem.Instance.HasGetServerTime);
        Hub.OnTriggerAchievementsEvent.Raise(TypeEventAchievements.Purchase, 1);

        Assert.True(IsLit(KeyFunction.AmazingGift));
    }

    [Fact]
    public void ThePiggyFillsInARunExpiresAndTheLastStaysFullWhenBought()
    {
        using var game = GameSession.AtHome();
        game.StartRun();
        Hub.OnTriggerAchievementsEvent.Raise(TypeEventAchievements.DefeatMonsters, 25);
        GameManager.Instance.ClearGameplayCache();
        game.GoHome();
        Assert.Equal(2, Piggy.CurentValue);

        game.Reopen(TimeSpan.FromDays(10));
        // The first pack has run out and a larger one stands in its place, at 1000 and not at
        // 1002: the 2 from the run are not added.
        Assert.Equal((PiggyBackPackType.L, 1000), (Piggy.PackCurrent, Piggy.CurentValue));

        game.Reopen(TimeSpan.FromDays(100));
        Hub.OnTriggerAchievementsEvent.Raise(TypeEventAchievements.DefeatMonsters, 1_000_000);
        game.Collect("PiggyBankButton", "PiggyBankPopup/Buy", "StoreBuy");
        game.TapAll("PiggyBankButton");
        game.StepSeconds(2);
        // A million defeats stop at the pack's 9000. Buying the last pack pays that out and leaves
        // it full and on sale.
        Assert.Equal((9000, PiggyBackPackType.XXL, 9000), (Gems, Piggy.PackCurrent, Piggy.CurentValue));
        Assert.True(game.CanTap("PiggyBankPopup/Buy"));
    }

    [Fact]
    public void OlderFilesCarryOverAndShortListsGrow()
    {
        using var game = GameSession.AtHome();
        var (today, taken) = (game.Now.ToOADate(), new[] { new { Claimed = true } });
        // Slicing to nothing gives an empty array of the anonymous type, which has no name to
        // write. The fund's tiers thus have one entry or none.
        var (owned, unowned) = (new { IsUnlock = true, GrowthFundItems = taken }, new { IsUnlock = false, GrowthFundItems = taken[..0] });
        WriteSave("MonthlyCard", new { PackMonthlyCard = new { IsPurchased = true, TimeBuy = $"{game.Now.AddDays(-3)}", Claimed = true }, CheckinTime = today });
        WriteSave("GrowthFund", new { PackFree = owned, PackVip1 = owned, PackVip2 = unowned });
        WriteSave("DailyDiscount", new { DailyDiscountItemDatas = taken, DailyDiscountGiftItemDatas = taken, PointPuchased = 3, CurrentDate = today });
        WriteSave("AmazingGift", new { IsCanClaim = true });
        // With the newer file gone, the gift's state has to come from the older one written above.
        File.Delete(Utils.GetFullPath(Common.AmazingGiftCoreFileName));
        game.Reopen();
        game.UnlockEverything();
        UserInfoSystem.Instance.UserInfoCurrent.Level = 5;

        game.TapAll("MonthlyCardButton", "monthly_card/Buy");
        // Bought 3 days ago, so 27 of the 30 days are left; today's claim is on file, and the tap
        // pays nothing.
        Assert.Contains("Time left: 27d", game.Texts);
        game.Collect("Back", "GrowthFundButton", "Level3/Vip1", "Level5/Vip1");
        game.Collect("Back", "DailyDiscountButton", "Gift1/Claim");

        Assert.Equal(600, Gems);
        // The single entry on file marks Offer0 as taken. Gift1 lies past the end of its one-entry
        // list and could still be claimed above.
        Assert.False(game.CanTap("Offer0/Buy"));
        Assert.True(IsLit(KeyFunction.AmazingGift));
    }

    [Theory]
    [InlineData("DailyDiscountButton", true)]
    [InlineData("AmazingGiftButton", true)]
    [InlineData("PiggyBankButton", true)]
    [InlineData("GrowthFundButton", false)]
    public void AnOfferChimesAsItOpensOrAMomentLater(string feature, bool atOnce)
    {
        var speakers = new Speakers();
        using var game = GameSession.AtHome(new() { Customise = host => host with { Audio = speakers } });
        game.UnlockEverything();
        var chime = SoundManager.Instance.SoundHomeDict[SoundHomeName.TipsShow];
        // Drops the sounds of the start, so that the count below covers this one opening.
        speakers.Effects.Clear();

        // A plain Tap, because TapAll also runs two steps and would blur what sounds at once.
        game.Tap(feature);
        Assert.Equal(atOnce, speakers.Effects.Contains(chime));
        game.StepSeconds(0.5f);
        // Exactly one sound in all: a second chime or any other effect fails too.
        Assert.Single(speakers.Effects, chime);
    }

    /// <summary>
    /// Reads what the cards change from three places: the patrol's record, the energy limit and the
    /// ads. Without a card it gives (0, 3, 30, false).
    /// </summary>
    private static (int Percent, int QuickPatrols, int MaxEnergy, bool NoAds) Perks(GameSession game)
    {
        var patrol = game.Find<PopupPatrol>().PatrolDataCurrent;
        return (patrol.PercentMore, patrol.QuickPatrolTimeByEnergy, UserInfoSystem.Instance.GetMaxEnergy(), AdsManager.Instance.IsRemoveAds);
    }

    private sealed class Speakers : IAudioDevice
    {
        public List<Sound> Effects { get; } = [];

        public float MusicVolume { get; set; }

        public void PlayMusic(Score? piece)
        {
        }

        /// <summary>
        /// Keeps each effect in the order played. StopEffects leaves the list alone, so a sound
        /// that was cut short still counts.
        /// </summary>
        public void PlayEffect(Sound sound, float pitch, float volume) => Effects.Add(sound);

        public void StopEffects()
        {
        }
    }
}
