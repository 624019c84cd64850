/*
 * Checks the bar of balances over the home screen: the energy countdown, the gold, gem, energy and
 * level counters, and the shortcut to the shop. A test gets its own session, already at home, and
 * disposes it afterwards. Balances are changed through Profile or a claimed bundle; the game is
 * then stepped, sent to the background or restarted, and the result is read from the profile, the
 * header or the texts on screen. Background and Restart take the time spent away, whereas stepping
 * plays time through frame by frame.
 */
using Drevanth.Game.Shell;

namespace Drevanth.Tests.Shell;

public sealed class HeaderTests : IDisposable
{
    private readonly GameSession game = GameSession.AtHome();

    private static UserInfoSystem Profile => UserInfoSystem.Instance;
    private static EnergyRecharge Recharge => Header.Instance.Recharge;

    public void Dispose() => game.Dispose();

    [Fact]
    public void SpentEnergyComesBackOnePointEveryTwentyMinutesOnScreen()
    {
        Spend(5);
        Assert.True(game.Shows("25/30") && game.Shows("19:59"));

        // A point takes 1200 seconds, so 1190 away leave ten. Nine more must give nothing, and the
        // two after them bring the point and a new countdown in its first ten seconds.
        game.Background(TimeSpan.FromSeconds(1190));
        game.StepSeconds(9);
        Assert.Equal(25, Profile.GetEnergy());
        game.StepSeconds(2);
        Assert.True(game.Shows("26/30") && game.Shows("19:5"));
    }

    [Theory]
    [InlineData(5, 3000, 27, 600)]
    [InlineData(20, 36_000, 30, 0)]
    [InlineData(5, -5000, 25, 1200)]
    public void EnergyAccruesAcrossARestart(int spent, int secondsAway, int energy, double remaining)
    {
        Spend(spent);
        game.Restart(TimeSpan.FromSeconds(secondsAway));
        game.StepUntil(() => Stage.SceneName == GameConfig.HOME_SCENE);
        game.Step(2);

        Assert.Equal((energy, energy), (Profile.GetEnergy(), Header.Instance.EnergyValue));
        Assert.Equal(remaining, Recharge.EnergyRechargeTimeRemaining, tolerance: 1);
        Assert.Equal(energy < 30, Prefs.GetBool(EnergyRecharge.KeyIsCountingEnergyRecharge));
    }

    [Fact]
    public void EnergySpentOnARunAccruesDuringIt()
    {
        var start = Stage.Add(new Canvas(Layers.Ad)).Add(new Button("Go", () =>
        {
            // Spending and leaving happen in one press, so the header gets no step at home between
            // them. The 41 minutes away still have to yield two points, 25 to 27.
            Profile.CheckEnergy(5);
            Stage.Load(GameConfig.PLAY_SCENE);
        }).Stretch());
        game.Tap(start.Name);
        game.Background(TimeSpan.FromMinutes(41));
        game.GoHome();

        Assert.Equal(27, Profile.GetEnergy());
    }

    [Theory]
    [InlineData("yesterday")]
    [InlineData("1e300")]
    [InlineData("NaN")]
    public void AMalformedStartTimeGivesNothingAndTheCountdownStartsAfresh(string stored)
    {
        Spend(5);
        // Overwrites the time that Spend has just caused to be stored; coming home reads it back.
        // 1e300 and NaN parse as numbers, yet have to be refused like a plain word.
        Prefs.SetString(EnergyRecharge.KeyStartTimeEnergyRecharge, stored);
        game.GoHome();

        Assert.True(game.Shows("25/30") && game.Shows("19:59"));
    }

    [Fact]
    public void EnergyRechargesAfterALevelUpThatWasAlreadyShownAndAfterTheMaximumRises()
    {
        Spend(3);
        // Changes the header's text while the profile stays at 27, so a step later the text must
        // be back at the real balance with the countdown running.
        Header.Instance.ChangeTextEnergy(5);
        game.Step();
        Assert.True(game.Shows("27/30") && Recharge.IsCountingEnergyRecharge);

        // A gift may pass the maximum: 27 and 5 make 32 of 30, and the countdown stops. Raising
        // the maximum by 10 puts 32 below 40 and starts it again.
        Profile.AddEnergy(5, forceSave: true, isShow: true);
        game.Step();
        Assert.True(game.Shows("32/30") && !Recharge.IsCountingEnergyRecharge);

        Profile.ChangeMaxEnergy(10);
        game.Step();
        Assert.True(game.Shows("32/40") && Recharge.IsCountingEnergyRecharge);
    }

    [Fact]
    public void CountersWaitForTheClaimAndMoveByTheWholeBundleHoweverEarlyItCloses()
    {
        Claim([.. Enumerable.Repeat(new BasicItemDetailData(BasicItemType.Gold, 100), 8), new(BasicItemType.Gem, 70), new(BasicItemType.Energy, 15)]);
        Assert.Equal(0, Header.Instance.GoldValue);

        game.StepSeconds(1.3);
        Assert.Superset(new HashSet<string> { "800", "70", "45/30" }, game.Texts.ToHashSet());
    }

    [Fact]
    public void TheBarPlaysEachLevelAndWaitsForItsPopup()
    {
        var levels = new List<(int Level, ReceivedData Reward, Action Close)>();
        // Claim raises the same event with other data, so the type filter keeps the level-up
        // popups alone. The action in each is what the popup calls as it closes.
        Hub.OnShowPopupWithData.Listen(Stage.Root, (_, data) => levels.AddRange(new[] { data }.OfType<(int, ReceivedData, Action)>()));
        Claim([new(BasicItemType.Exp, Profile.GetMaxEXPLevel(2) + 1)]);

        game.StepSeconds(3);
        // Two levels are due, but after three seconds just one popup has been asked for: the bar
        // holds the second until the first is closed.
        Assert.Equal(2, Assert.Single(levels).Level);
        levels[0].Close();
        game.StepSeconds(1);
        Assert.Equal((2, 3), (levels.Count, Header.Instance.LevelValue));
        Assert.Empty(Profile.GetExpAndLevelUpData());
    }

    [Fact]
    public void AHiddenHeaderStandsStillAndReadsTheBalancesWhenShown()
    {
        Spend(5);
        Header.Instance.Hide();
        Profile.AddMoney(MoneyType.Gold, 500, forceSave: true, isShow: true);
        Profile.AddMoney(MoneyType.Gem, 40, forceSave: true, isShow: false);
        game.StepSeconds(3);
        Header.Instance.Show();
        game.Step();

        // The countdown still reads 19:59 after three hidden seconds, and both balances are up to
        // date although one was added with isShow false.
        Assert.Superset(new HashSet<string> { "500", "40", "19:59" }, game.Texts.ToHashSet());
    }

    [Fact]
    public void AddGoldLeadsToTheShopOnlyOnceItIsOpen()
    {
        game.Tap("AddGold");
        Assert.True(game.Shows(GlobalStringInGame.NotShopUnActive));
        Assert.Equal(KeyScreen.Home, Common.KeyScreenCurrent);

        game.UnlockEverything();
        game.Tap("AddGold");
        Assert.Equal(KeyScreen.Shop, Common.KeyScreenCurrent);
    }

    private void Spend(int energy)
    {
        Profile.CheckEnergy(energy);
        // The header takes up the new balance on a step, so the texts can be read straight after
        // this.
        game.Step();
    }

    private void Claim(BasicItemDetailData[] items)
    {
        Hub.OnShowPopupWithData.Raise(KeyPopup.PopupClaim, ReceivedData.ReceiveItem(new(items)));
        // Closes the claim popup, which sets the counters moving.
        game.Tap(new Vector2(540, 200));
    }
}
