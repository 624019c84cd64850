/*
 * Checks the patrol's earnings and the energy that its quick earnings cost, first as bare rates
 * and then through the popups. Time away turns into whole units of ten minutes, worth 500 gold
 * each at the first chapter's 3000 an hour, and a claim starts the count anew. Quick earnings pay
 * five hours at once for an ad or for 15 energy, and their daily tries come back at midnight.
 */
using Drevanth.Game.Shop.Patrol;
using static Drevanth.Tests.Shop.Offers.OfferSession;

namespace Drevanth.Tests.Shop.Offers;

public sealed class PatrolTests
{
    private static int Energy => UserInfoSystem.Instance.GetEnergy();

    [Theory]
    [InlineData(1, 20, 3600, 1440, 15000, 6000, 5, 1)]
    [InlineData(10, 0, 5700, 2280, 28500, 11400, 5, 1)]
    [InlineData(15, 0, 7200, 2880, 36000, 14400, 10, 2)]
    public void RatesFollowTheChapterAndTheBonusSparesQuickEarnings(int chapter, int bonus, params int[] expected)
    {
        var rates = new PatrolRates(chapter, bonus);

        int[] actual = [rates.CaculGoldPerHour(), rates.CaculEXPPerHour(), .. rates.GetItemsPatrolEarned().Select(item => item.Quantity)];
        // The order is gold per hour, experience per hour, then the quick earnings. In the first
        // row 3000 and 1200 grow by 20 percent to 3600 and 1440, while the quick amounts stay at
        // five plain hours, 15000 and 6000.
        Assert.Equal(expected, actual);
    }

    [Theory]
    [InlineData(0, 500, "Patrol Time: 10m")]
    [InlineData(85, 4500, "Patrol Time: 01h 35m")]
    [InlineData(3000, 36000, "Max time reached")]
    public void AClaimPaysWholeUnitsUpToTheCapAndStartsAnew(int minutesAway, int gold, string timer)
    {
        using var game = Unlocked();
        game.Reopen(TimeSpan.FromMinutes(minutesAway));
        game.TapAll("PatrolButton");
        Assert.True(game.Shows(timer));

        game.Collect("PopupPatrol/Claim");
        // The patrol starts with 10 minutes on it. 85 more make 95, of which nine whole units pay
        // 4500; 3000 minutes stop at 12 hours, 36000.
        Assert.Equal(gold, Gold);
        Assert.False(game.CanTap("PopupPatrol/Claim"));

        game.Background(TimeSpan.FromMinutes(10));
        Assert.True(game.Shows("x500"));
    }

    // A socket with nothing in it reads as a picture that failed to load: the pile shows what it holds, in the middle of its well,
    // which keeps its height as the pile grows.
    [Theory]
    [InlineData(0, 2)]
    [InlineData(720, 4)]
    public void ThePileShowsOnlyFilledSocketsInTheMiddleOfItsWell(int minutesAway, int filled)
    {
        using var game = Unlocked();
        game.Reopen(TimeSpan.FromMinutes(minutesAway));
        game.TapAll("PatrolButton");
        game.StepSeconds(0.5);

        var pile = game.Find<PopupPatrol>().Tree().OfType<PatrolPile>().Single();
        var well = pile.Children.OfType<Image>().Single();
        // Empty sockets may still be in the tree, so only active ones are counted.
        var sockets = well.Children.OfType<Image>().Where(socket => socket.IsActive).ToList();
        Assert.Equal(filled, sockets.Count);
        Assert.All(sockets, socket => Assert.True(socket.Children.OfType<ItemClaim>().Single().IsActive));
        var (left, right) = (sockets.Min(socket => socket.WorldBounds.X), sockets.Max(socket => socket.WorldBounds.Right));
        // Compares the middle of the whole row, from the leftmost edge to the rightmost, with the
        // middle of the well.
        Assert.Equal(well.WorldBounds.Center.X, (left + right) / 2, 1f);
        Assert.Equal(176 + 48, well.Size.Y, 1f);
    }

    [Fact]
    public void QuickEarningsCountDownTheLiveRecordAndSendForEnergyWhenItRunsOut()
    {
        using var game = Unlocked();
        // Fetched once and read to the end, so the game must change this very record and not put
        // another in its place.
        var record = game.Find<PopupPatrol>().PatrolDataCurrent;
        game.TapAll("PatrolButton", "QuickEarnings", "EarnByAds", "AdClose");
        // Closing the ad early pays nothing and uses up no try.
        Assert.Equal((0, 2), (Gold, record.QuickPatrolTimeByAds));

        game.Background(TimeSpan.FromMinutes(20));
        game.Collect("EarnByAds");
        // Five hours of gold for the ad, while the patrol's own time runs on untouched: 10 + 20
        // minutes are 3 units.
        Assert.Equal((15000, 1, 3), (Gold, record.QuickPatrolTimeByAds, record.CaculItemsPatrolEarnedTime));

        // Spends all but 14, one short of the 15 needed, so the next try leads to the energy
        // popup.
        UserInfoSystem.Instance.CheckEnergy(Energy - 14);
        game.Collect("QuickEarnings", "EarnByEnergy", "BuyByAds");
        game.Collect("PopupBuyEnergy/Close", "EarnByEnergy");

        // 14, plus the ad's 5, less 15, plus 5 for the level that the experience brought.
        Assert.Equal((30000, 9, 2), (Gold, Energy, record.QuickPatrolTimeByEnergy));

        game.PassMidnight();
        Assert.Equal((3, 2), (record.QuickPatrolTimeByEnergy, record.QuickPatrolTimeByAds));
    }

    [Fact]
    public void EnergyGetsDearerRunsOutAndComesBackOnceADay()
    {
        using var game = Unlocked();
        UserInfoSystem.Instance.AddMoney(MoneyType.Gem, 650, forceSave: true, isShow: true);
        game.TapAll("AddEnergy");
        foreach (var left in new[] { 550, 350, 50 })
        {
            game.Collect("BuyByGem");
            game.Collect("BuyByAds");
            // The price climbs by 100 with each purchase: 100, 200, then 300.
            Assert.Equal(left, Gems);
        }

        game.TapAll("BuyByGem", "BuyByAds");
        game.StepSeconds(5);
        // Neither way sells a fourth time, even with time for an ad to run. Bought energy may go
        // past the usual limit of 30.
        Assert.Equal((50, 90), (Gems, Energy));

        game.PassMidnight();
        game.Collect("BuyByAds");
        game.Reopen();
        game.TapAll("AddEnergy", "BuyByGem");
        Assert.Contains("Remaining attempts: 2", game.Texts);
        // After midnight the price is back at 100, so 50 gems fall 50 short. Of the three ads of
        // the new day one is used, and the restart has kept that count.
        Assert.True(game.Shows("You need 50 more"));
    }
}
