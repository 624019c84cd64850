/*
 * Plays one run from the home screen through a death, a revival by ad, a second death and a
 * surrender, and compares the analytics events with the expected list in order. Ad events are
 * filtered out and checked apart.
 */
namespace Drevanth.Tests.Shell;

public sealed class ReportingTests
{
    [Fact]
    public void ARunIsReportedFromItsStartThroughARevivalToItsLoss()
    {
        using var game = GameSession.AtHome();
        Prefs.SetBool("GameplayTutorial", true);
        // Drops the events of the launch, so the list starts at the run.
        game.TakeEvents();
        game.Tap("Start");
        game.StepUntil(() => game.CanTap("Pause"));
        game.KillHero();
        game.Tap("ReviveByAd");
        game.StepUntil(() => game.CanTap("Pause"));
        game.KillHero();
        game.Tap("Surrender");
        game.StepUntil(() => game.CanTap("Confirm"));

        var events = game.TakeEvents();
        Assert.Contains("ads_reward StatusResult=ads_reward_complete AdsPosition=RevivePopup", events);
        // Only the second popup reports Hide: the first ends in UseRevive instead. TimeStamp is
        // cut off, as it depends on the playing time.
        Assert.Equal(
            [
                "RunStart PlayMod=Main DifficultyTrial=0 ChapterNumber=1 HeroLevel=1",
                "HeroDie GameMode=Chapter ChapterNumber=1 DifficultyTrial=0",
                "RevivePopup _Status=Show",
                "UseRevive UseType=Ads Value=1 UseTime=1",
                "HeroDie GameMode=Chapter ChapterNumber=1 DifficultyTrial=0",
                "RevivePopup _Status=Show",
                "RevivePopup _Status=Hide",
                "FinishGamePlay GameMode=Chapter FinishType=Lose ChapterNumber=1 DifficultyTrial=0",
            ],
            events.Where(line => !IsAboutAds(line)).Select(line => line.Split(" TimeStamp")[0]));
    }

    /// <summary>
    /// Ignoring case lets "ad" match both ads_reward and AdsInter names.
    /// </summary>
    private static bool IsAboutAds(string line) =>
        line.StartsWith("ad", StringComparison.OrdinalIgnoreCase) || line.StartsWith("af_", StringComparison.Ordinal);
}
