/*
 * Checks how requests for rewarded, interstitial and app-open ads are answered and timed, against
 * a local network that shows its ads as a placeholder card. A test starts a session with
 * OutsideServices.Start, passing JSON where it needs other settings, and disposes it at the end.
 * The managers and network settings are static lookups, so they belong to the session that is
 * running. Requests go in through Ads or AppOpenAdManager, the card on the stage tells whether an
 * ad shows, and callbacks record the outcome.
 */
using Drevanth.Game.Progression.Achievements;

namespace Drevanth.Tests.Shell;

public sealed class AdTests
{
    /// <summary>
    /// The shipped settings interrupt nobody, so tests of interstitials and app-open ads need this.
    /// The 20 here is the wait in seconds that the interstitial test measures after an ad.
    /// </summary>
    private const string AllAdsOn = """
        { "RemoteConfig": { "drevanth_is_show_inter": true, "drevanth_is_show_aoa": true, "drevanth_inter_captime": 20 } }
        """;

    /// <summary>
    /// The test framework builds a new instance for each case, so this list starts empty every
    /// time.
    /// </summary>
    private readonly List<AdEvent> answers = [];

    private static AdsManager Ads => AdsManager.Instance;

    private static AdMediationManager Mediation => AdMediationManager.Instance;

    private static LocalAdSettings Network => Engine.Host.Settings.Section<LocalAdSettings>("Ads");

    private static bool CardShows => Stage.Find<PlaceholderAdCard>() is not null;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AWatchedAdSucceedsOnceWhileTheGameWaits(float timeScale)
    {
        using var game = OutsideServices.Start();
        // Throws away what starting up has logged, so that the list compared at the end holds this
        // ad's events alone.
        game.TakeEvents();
        Time.Scale = timeScale;
        var gameTime = Time.Game;

        Ads.ShowReward(answers.Add, "Reroll");
        game.StepUntil(() => !CardShows);
        // Holds at both time scales: the game's clock stands still while the card shows, though
        // the card itself runs to its end even at scale 0.
        Assert.Equal(gameTime, Time.Game);
        game.Step();

        Assert.Equal([AdEvent.Success], answers);
        Assert.True(Ads.IsRewardAvailable());
        Assert.False(Ads.IsShowCheckAOA);
        Assert.Equal(
            [
                "ads_reward StatusResult=ads_reward_offer AdsPosition=Reroll", "af_rewarded_call_show", "AdsRW_call_show AdsPosition=Reroll",
                "af_rewarded_ad_displayed", "ads_reward StatusResult=ads_reward_show AdsPosition=Reroll", "AdsRW_ad_displayed AdsPosition=Reroll",
                "ad_impression ad_platform=local ad_source=placeholder ad_unit_name=0000000000000002 ad_format=Rewarded value=0 currency=USD",
                "af_rewarded_ad_completed", "ads_reward StatusResult=ads_reward_complete AdsPosition=Reroll", "AdsRW_ad_completed AdsPosition=Reroll",
                "AdsRW_load AdsPosition=Dismissed", "af_rewarded_available", "AdsRW_available AdsPosition=Reroll",
            ],
            game.TakeEvents());
    }

    [Fact]
    public void TheCardIsDrawnOverAPopup()
    {
        using var game = OutsideServices.Start();
        Stage.Add(new Canvas(Layers.Popup).With(new Image(Art.Paper).Stretch()));

        Ads.ShowReward(null, "Reroll");
        game.Step();

        // Quads are painted in list order, so the popup's paper coming first means that the card's
        // quads lie over it.
        Assert.Equal(Art.Paper, game.Draw()[0].Artwork);
    }

    [Fact]
    public void ClosingTheCardEarlyFailsTheRewardAndASecondRequestCannotStealIt()
    {
        using var game = OutsideServices.Start();
        var second = new List<AdEvent>();

        Ads.ShowReward(answers.Add, "first");
        Ads.ShowReward(second.Add, "second");
        Assert.Equal(["AdClose"], game.Controls);
        game.Tap("AdClose");
        // Waits on after the close, so that a late success, or a second answer to either caller,
        // would show up in the lists.
        game.StepSeconds(5);

        Assert.Equal([AdEvent.Fail], answers);
        Assert.Equal([AdEvent.Fail], second);
    }

    [Theory]
    [InlineData("""{ "Ads": { "NoFill": true } }""", false, AdEvent.Fail)]
    [InlineData("""{ "Ads": { "FailToShow": true } }""", false, AdEvent.Fail)]
    [InlineData("{}", true, AdEvent.Ignore)]
    public void ARequestThatShowsNoAdIsStillAnswered(string settings, bool adsRemoved, AdEvent expected)
    {
        using var game = OutsideServices.Start(settings);
        if (adsRemoved)
        {
            Ads.RemoveAds();
        }


        Ads.ShowReward(answers.Add, "Reroll");
        game.Step();

        Assert.Equal([expected], answers);
        Assert.False(CardShows || Ads.IsShowCheckAOA);
    }

    [Fact]
    public void FailedLoadsBackOffByPowersOfTwoAndOfSix()
    {
        using var game = OutsideServices.Start("""{ "Ads": { "NoFill": true } }""");
        game.StepSeconds(7);

        Network.NoFill = false;

        // Tries fall at 0, 2, 6 and 14 seconds, after waits of 2, 4 and 8. The first three fail;
        // filling resumes at 7, so the interstitial is ready at 14. StepUntil counts steps, sixty
        // to the second.
        Assert.Equal(2 + 4 + 8, 7 + game.StepUntil(Ads.IsInterstitialReady) / 60.0, 0.2);
        // The clock stands at 14 now. Rewarded tries fall at 0, 6 and 42 seconds, after waits of 6
        // and 36, so 28 more seconds are left.
        Assert.Equal(6 + 36, 14 + game.StepUntil(Ads.IsRewardAvailable) / 60.0, 0.2);
    }

    [Fact]
    public void WithTheShippedSettingsNothingInterruptsThePlayer()
    {
        using var game = OutsideServices.Start();
        game.StepSeconds(100);

        Ads.ShowInter("Win Chapter");
        game.Background();
        // The first return shows no app-open ad even with all ads on, so a second one is needed to
        // prove anything.
        game.Background();

        Assert.False(CardShows);
    }

    [Fact]
    public void InterstitialsWaitForUnpausedPlayRecoverFromAFailureAndEndWithAPurchase()
    {
        using var game = OutsideServices.Start(AllAdsOn);
        Time.Scale = 0;
        game.StepSeconds(100);
        Time.Scale = 1;
        Ads.ShowInter("early");
        Assert.False(CardShows);
        // The hundred seconds at scale 0 count for nothing: the full 90 are still to run.
        Assert.Equal(90, SecondsUntilArmed(game), 0.1);

        Ads.ShowInter("shown");
        Assert.True(CardShows);
        game.StepUntil(() => !CardShows);
        Assert.Equal(20, SecondsUntilArmed(game), 0.1);

        Network.FailToShow = true;
        Ads.ShowInter("failed");
        // A show that fails starts the same 20-second wait as one that succeeds, and leaves the
        // next ad able to show.
        Assert.Equal(20, SecondsUntilArmed(game), 0.1);

        Network.FailToShow = false;
        Hub.OnTriggerAchievementsEvent.Raise(TypeEventAchievements.Purchase, 1);
        // The wait has run out and the network can show again, so the purchase is what keeps the
        // card away. Rewarded ads must survive it.
        Ads.ShowInter("bought");
        Assert.False(CardShows);
        Assert.True(Prefs.GetBool("RemoveInterAOA") && Ads.IsRewardAvailable());
    }

    [Fact]
    public void AnAppOpenAdShowsOnlyOnAnOrdinaryReturnWhileItIsFresh()
    {
        using var game = OutsideServices.Start(AllAdsOn);
        game.StepSeconds(70);

        game.Background();
        Assert.False(CardShows, "the first return");
        Ads.IsShowCheckAOA = true;
        game.Background();
        Assert.False(CardShows, "the return from the game's own flow");
        game.Background(TimeSpan.FromHours(4));
        Assert.False(CardShows, "a stale ad");
        // The flag set above was for one return and the stale ad has been replaced, so this return
        // shows a card.
        game.Background();
        Assert.True(CardShows);

        game.StepUntil(() => !CardShows);
        // At most 20 of the opening 90 seconds were left after the 70 stepped, so a wait of 45 can
        // come only from the app-open ad.
        Assert.Equal(45, SecondsUntilArmed(game), 0.1);
    }

    [Theory]
    [InlineData(false, false, "asked over")]
    [InlineData(true, false, "asked over")]
    [InlineData(false, true, "")]
    public void TheLoadingScreenIsReleasedWheneverItWasToldToWait(bool failToShow, bool adsRemoved, string expected)
    {
        using var game = OutsideServices.Start(AllAdsOn, steps: 5);
        Network.FailToShow = failToShow;
        if (adsRemoved)
        {
            Ads.RemoveAds();
        }

        var calls = new List<string>();

        // The second callback tells the loading screen to wait and the first lets it go, so
        // "asked" must come before "over", even when the ad fails to show. With ads removed
        // neither is called.
        AppOpenAdManager.Instance.ShowAOAInLoading(() => calls.Add("over"), () => calls.Add("asked"), "ShowAOA");
        game.StepSeconds(4);

        Assert.Equal(expected, string.Join(' ', calls));
    }

    /// <summary>
    /// Steps divided by sixty give seconds. The cap of 6000 steps is 100 seconds, just above the
    /// longest wait tested, 90.
    /// </summary>
    private static double SecondsUntilArmed(GameSession game) => game.StepUntil(() => Mediation.IsInterReady, maxSteps: 6000) / 60.0;
}
