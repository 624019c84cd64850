/*
 * Checks the player's profile: experience and levels, balances, energy and the highest chapter.
 * The constructor opens the home scene and records the notices of the profile and the hub in one
 * shared list, so a test can assert both what was announced and in which order. Tests then change
 * Profile, and read the saved text or restart to see what reached the disk. The listeners belong
 * to the Profile of before a restart, so notices are checked first.
 */
using Drevanth.Game.Equipment;

namespace Drevanth.Tests.Foundation;

public sealed class ProfileTests : FreshInstall
{
    /// <summary>
    /// Every listener adds to this one list, which keeps the order between different events.
    /// </summary>
    private readonly List<string> notices = [];

    /// <summary>
    /// The systems stand on the stage before a listener is added, and reading Profile here makes
    /// sure that it exists by then.
    /// </summary>
    public ProfileTests()
    {
        OpenScene(GameConfig.HOME_SCENE);
        Stage.Add(new InventorySystem());
        _ = Profile;
        Stage.Add(new NewFunctionManager());
        Hub.OnTriggerAchievementsEvent.Listen(Profile, (action, count) => notices.Add($"{action} {count}"));
        Hub.OnTriggerServerLaunchChallengeEvent.Listen(Profile, (action, data) => notices.Add($"{action} {data.TriggerValue}"));
        Hub.OnTriggerEventNotyShop.Listen(Profile, (offer, isLit) => notices.Add($"{offer} {isLit}"));
        Hub.OnCheckNotyGrowFundOnLevelUp.Listen(Profile, level => notices.Add($"fund {level}"));
        Profile.OnChangeMoney.Listen(Profile, (kind, change) => notices.Add($"shown {kind} {change}"));
        Profile.OnChangeEnergy.Listen(Profile, change => notices.Add($"shown energy {change}"));
    }

    /// <summary>
    /// The value is the total experience at which a level ends, not the cost of that level alone.
    /// It stops at int.MaxValue, from level 189 on, instead of overflowing.
    /// </summary>
    [Theory]
    [InlineData(1, 500)]
    [InlineData(4, 26_300)]
    [InlineData(5, 60_700)]
    [InlineData(20, 2_769_700)]
    [InlineData(100, 323_248_700)]
    [InlineData(189, int.MaxValue)]
    [InlineData(400, int.MaxValue)]
    public void TheExperienceCurve(int level, int end) => Assert.Equal(end, Profile.GetMaxEXPLevel(level));

    /// <summary>
    /// Exactly 500 points end level 1, so the boundary itself counts as reached. The call asks for
    /// no save, yet level, experience and the energy of the new level (30 + 5) must all be there
    /// after a restart.
    /// </summary>
    [Fact]
    public void ALevelIsAnnouncedAndSavedTogetherWithItsExperience()
    {
        Profile.AddEXP(500, forceSave: false);
        Assert.Equal(["ReachPlayerLevel 2", "ReachLvX 2", "fund 2", "ObtainXGems 50"], notices);
        Assert.Equal([(1f, 2)], Profile.GetExpAndLevelUpData().Select(step => (step.Progress, step.Level)));

        Restart();
        Assert.Equal((2, 500, 35), (Profile.GetLevel(), Profile.UserInfoCurrent.Exp, Profile.GetEnergy()));
    }

    /// <summary>
    /// Level 3 ends at 17,700 and level 4 at 26,300, so 20,000 points leave 2,300 of 8,600 in the
    /// last step; its level 0 means that none was gained. The gems of three levels, 3 x 50, come as
    /// one grant.
    /// </summary>
    [Fact]
    public void SeveralLevelsAreOneGrantAndOneStepEach()
    {
        Profile.AddEXP(20_000, forceSave: true);

        Assert.Equal([(1f, 2), (1f, 3), (1f, 4), (2300f / 8600, 0)], Profile.GetExpAndLevelUpData().Select(step => (step.Progress, step.Level)));
        Assert.Equal("ObtainXGems 150", Assert.Single(notices, notice => notice.Contains("Gem")));
        // Taking the steps to be played also clears the mark of a new level.
        Assert.False(Profile.UserInfoCurrent.HaveNewLevel);
    }

    /// <summary>
    /// In the play scene there are no steps to play, so the saved HaveNewLevel carries the news to
    /// a later scene.
    /// </summary>
    [Fact]
    public void ALevelGainedInARunIsRememberedInsteadOfPlayed()
    {
        OpenScene(GameConfig.PLAY_SCENE);
        Profile.AddEXP(600, forceSave: true);

        Assert.Empty(Profile.GetExpAndLevelUpData());
        Assert.Contains("\"HaveNewLevel\":true", SavedText("UserInfo"));
    }

    /// <summary>
    /// Two grants of int.MaxValue would overflow an int if they were simply added; the level must
    /// stay at 189 instead.
    /// </summary>
    [Fact]
    public void ExperienceStopsAtTheTopLevel()
    {
        Profile.AddEXP(int.MaxValue, forceSave: true);
        Profile.AddEXP(int.MaxValue, forceSave: true);

        Restart();
        Assert.Equal(189, Profile.GetLevel());
    }

    /// <summary>
    /// A float is exact for whole numbers only up to 16,777,216 and would turn 123,456,789 into
    /// 123,456,792, so the last coin shows whether the balance is kept in something wider.
    /// </summary>
    [Fact]
    public void LargeBalancesStayExact()
    {
        Profile.AddMoney(MoneyType.Gold, 123_456_788, forceSave: false, isShow: false);
        Profile.AddMoney(MoneyType.Gold, 1, forceSave: true, isShow: false);

        Assert.Contains("\"Gold\":123456789.0,", SavedText("UserInfo"));
    }

    [Fact]
    public void AnOverdraftOrANegativePriceChangesAndAnnouncesNothing()
    {
        // A currency without an entry must behave like a balance of zero.
        Profile.UserInfoCurrent.MoneyDict.Remove(MoneyType.GoldKey);
        Profile.AddMoney(MoneyType.GoldKey, -1, forceSave: true, isShow: true);
        Profile.AddMoney(MoneyType.Gem, -100, forceSave: true, isShow: true);
        // One error for each of the two negative AddMoney calls; the refused prices below log
        // nothing.
        AssertErrors(2);

        Assert.False(Profile.CheckPriceUser(MoneyType.Gold, -1));
        Assert.False(Profile.CheckPriceUser(new PriceShop(PriceShopType.Gem, -1)));
        Assert.False(Profile.CheckPriceUser(new PriceShop(PriceShopType.Gold, 1)));
        // A price paid by watching a video passes whatever its number, as it takes nothing from a
        // balance.
        Assert.True(Profile.CheckPriceUser(new PriceShop(PriceShopType.RewardVideo, 9)));
        Assert.False(Profile.CheckEnergy(31));
        Assert.Empty(notices);
        Assert.All(Profile.UserInfoCurrent.MoneyDict.Values, balance => Assert.Equal(0, balance));
    }

    /// <summary>
    /// CheckPriceUser and CheckEnergy also take what they check. Each price here is the whole
    /// balance, so equality must be enough, and the last silver key going also puts out the notice
    /// for its box.
    /// </summary>
    [Fact]
    public void SpendingIsAnnouncedShownAndSaved()
    {
        Profile.UserInfoCurrent.MoneyDict[MoneyType.Gem] = 40;
        Profile.UserInfoCurrent.MoneyDict[MoneyType.SiliverKey] = 1;

        Assert.True(Profile.CheckPriceUser(new PriceShop(PriceShopType.Gem, 40)));
        Assert.True(Profile.CheckPriceUser(MoneyType.SiliverKey, 1));
        Assert.True(Profile.CheckEnergy(30));
        Assert.Equal(["SpenTotalGem 40", "shown Gem -40", "SiliverKeyBox False", "shown SiliverKey -1", "shown energy -30"], notices);
        Assert.Contains("\"EnergyValue\":0,", SavedText("UserInfo"));
    }

    /// <summary>
    /// Reaching chapter 4 announces chapter 3 as cleared. The repeated 4 and the lower 2 must
    /// neither announce again nor lower the stored number.
    /// </summary>
    [Fact]
    public void TheHighestChapterOnlyRises()
    {
        Array.ForEach([4, 4, 2], Profile.SetChapter);
        Assert.Equal(["ClearMainChapterX 3"], notices);

        Restart();
        Assert.Equal(4, Profile.GetCurrentChapter());
    }
}
