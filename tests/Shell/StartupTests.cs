/*
 * Times the way from launch to the first screen: a first launch goes through the loading bar into
 * a run, a later one goes home once its ad or the bar is done. AppOpenAds supplies the settings,
 * and the tests step frames until the scene or the Loading screen changes.
 */
using Drevanth.Game.Run;
using Drevanth.Game.Shell;
using Drevanth.Game.Shell.Startup;

namespace Drevanth.Tests.Shell;

public sealed class StartupTests
{
    /// <summary>
    /// The remote flag is needed because app-open ads are off by default.
    /// </summary>
    private static Settings AppOpenAds(bool noFill = false, bool failToShow = false) =>
        new(new { RemoteConfig = new { drevanth_is_show_aoa = true }, Ads = new { NoFill = noFill, FailToShow = failToShow } });

    [Fact]
    public void AFirstLaunchGoesFromTheBarIntoARunWithoutAnAdAndASecondGoesHome()
    {
        using var game = GameSession.Start(new() { Settings = AppOpenAds() });
        game.StepUntil(() => Stage.SceneName == GameConfig.HOME_SCENE);
        // Looking at 5.9 and then at 6.1 seconds pins the bar's length to about six seconds, with
        // nothing to tap meanwhile.
        game.StepSeconds(5.9);
        Assert.Equal(GameConfig.HOME_SCENE, Stage.SceneName);
        Assert.Empty(game.Controls);

        game.StepSeconds(0.2);
        Assert.Equal(GameConfig.PLAY_SCENE, Stage.SceneName);
        Assert.Equal((1, 30), (GameManager.Instance.CurrentChapter, UserInfoSystem.Instance.GetEnergy()));

        game.Restart();
        game.StepUntil(() => game.CanTap("HomeTab"));
    }

    [Fact]
    public void TheAllFeaturesSwitchOpensEverythingUnannouncedAndLeavesTheStoredLocks()
    {
        using var game = GameSession.AtHome(new() { Dev = true, Settings = new(new { Dev = new { IsFullFunction = true } }) });

        Assert.True(game.CanTap("TrialTab") && Bottom.Instance.CheckStatusButtonScrren(KeyScreen.Trial));
        game.Tap("DailyRewardButton");
        Assert.False(game.CanTap("Start"));
    }

    [Fact]
    public void AReturnFromARunSkipsTheBar()
    {
        using var game = GameSession.AtHome();
        game.StartRun();
        game.GoHome();
        Assert.False(game.Find<Loading>().IsShown);
    }

    /// <summary>
    /// An ad that closes ends the wait at 5.4 seconds and one that fails to show at 2.4. Without
    /// any ad the bar runs its full 6.
    /// </summary>
    [Theory]
    [InlineData(false, false, 5.4)]
    [InlineData(false, true, 2.4)]
    [InlineData(true, false, 6)]
    public void ALaterLaunchGoesOnWhenItsAdClosesOrFailsAndOtherwiseAtTheEndOfTheBar(bool noFill, bool failToShow, double seconds)
    {
        // Prepare stores the first-launch mark as 0, which makes this a later launch.
        using var game = GameSession.Start(new()
        {
            Settings = AppOpenAds(noFill, failToShow),
            Prepare = () => Prefs.SetInt(Loading.KeyFirstTimeOpen, 0),
        });
        game.StepUntil(() => Stage.SceneName == GameConfig.HOME_SCENE);
        var loading = game.Find<Loading>();

        // StepUntil returns the number of frames it took, and the frame length turns that into
        // seconds.
        Assert.Equal(seconds, game.StepUntil(() => !loading.IsShown) * Time.RealDelta, tolerance: 0.2);
    }
}
