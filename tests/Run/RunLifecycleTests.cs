/*
 * Checks when a run pauses, resumes, is won or is lost, and that only one ending counts. Watch
 * collects a hub event as it is raised: its value where it carries one, or the step, which is then
 * compared with Time.Step. Sixty steps make a second, so an expected offset of 120 is two seconds.
 * The constructor starts the run, and tests that need a win set the number of last bosses before
 * the deciding kill.
 */
using Drevanth.Game.Run;

namespace Drevanth.Tests.Run;

public sealed class RunLifecycleTests : EmptyArena
{
    public RunLifecycleTests() => Game.StartRun();

    [Fact]
    public void TheRunGoesOnWhenTheLastReasonClosesAndKeepsTheLongestGrace()
    {
        var (pauses, resumes) = (Watch(Hub.OnPauseGame), Watch(Hub.OnResumeGame));
        Run.PauseGame(GameplayPopupType.SkillChoice, 2);
        Run.PauseGame(GameplayPopupType.PausePopup, 0.5f);
        Run.ResumeGame(GameplayPopupType.SkillChoice);
        // One popup is still open, so neither the clock nor the time scale may move, however long
        // this lasts.
        Game.StepSeconds(5);
        Assert.Equal((2, 0, 0f, 0), (pauses.Count, resumes.Count, Time.Scale, Run.CurrentTimeInSecond));

        Run.ResumeGame(GameplayPopupType.PausePopup);
        // The grace counts from the real resume and is the longer of the two, 2 seconds. The hit
        // of 10 at 1.9 seconds is ignored; the hit of 1 at 2.1 lands, leaving 99.
        Game.StepSeconds(1.9);
        Hub.OnBulletHitPlayer.Raise(10);
        Game.StepSeconds(0.2);
        Hub.OnBulletHitPlayer.Raise(1);
        Assert.Equal((1, 99), (resumes.Count, Run.PlayerCurrentHP));
    }

    [Fact]
    public void TheWinIsDecidedInRealTimeButItsScreenWaitsForGameTime()
    {
        var (ends, wins) = (Watch(Hub.OnEndGame), Watch(Hub.OnShowWinGame));
        // A boss killed before the count is set does not count: two more must still die.
        KillBoss();
        Run.SetLastBossCount(2);
        KillBoss();
        Game.StepSeconds(3);
        Assert.Empty(ends);

        KillBoss();
        Run.PauseGame(GameplayPopupType.LuckyTrain, 2);
        // The pause starts on the step of the kill, so no game time passes until the resume.
        var killed = Time.Step;
        Game.StepSeconds(10);
        Run.ResumeGame(GameplayPopupType.LuckyTrain);
        var resumed = Time.Step;
        Game.StepSeconds(5);

        // The end comes 2 seconds after the kill in spite of the pause, while the screen comes 3.6
        // seconds after the resume.
        Assert.Equal((killed + 120, resumed + 216), (Assert.Single(ends), Assert.Single(wins)));
        Assert.True(Run.IsPausedOnlyBy(GameplayPopupType.WinGamePopup));
    }

    /// <summary>
    /// The fall comes with the kill, before the end is decided at 2 seconds, and after it.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1.5)]
    [InlineData(4)]
    public void AHeroWhoFallsAfterTheLastBossStillWins(double secondsLater)
    {
        var (wins, deaths) = (Watch(Hub.OnShowWinGame), Watch(Hub.OnPlayerDie));
        Run.SetLastBossCount(1);
        KillBoss();
        Game.StepSeconds(secondsLater);
        Hub.OnBulletHitPlayer.Raise(1000);
        Game.StepSeconds(8);

        Assert.Equal((1, 0), (wins.Count, deaths.Count));
    }

    [Fact]
    public void ADeathOffersOneReviveAndTheFirstEndingDecides()
    {
        var (deaths, losses, wins) = (Watch(Hub.OnPlayerDie), Watch(Hub.OnShowLoseGame), Watch(Hub.OnShowWinGame));
        var hit = Time.Step;
        Hub.OnBulletHitPlayer.Raise(120);
        // The hero is already down, so this second blow must not report another death.
        Hub.OnBulletHitPlayer.Raise(120);
        Game.StepSeconds(2);
        // The first call decides: its screen comes 60 steps later, and the second loss and the win
        // add nothing.
        Run.GameOver();
        Run.GameOver();
        Run.WinGame();
        Game.StepSeconds(6);

        Assert.Equal((hit + 60, hit + 180, 0), (Assert.Single(deaths), Assert.Single(losses), wins.Count));
    }

    /// <summary>
    /// One second leaves the old win undecided; three leave it decided with its screen still to
    /// come.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void AWinThatWasLeftBehindDoesNotEndTheNextRun(double secondsLater)
    {
        var wins = Watch(Hub.OnShowWinGame);
        Run.SetLastBossCount(1);
        KillBoss();
        Game.StepSeconds(secondsLater);
        Game.StartRun();
        Assert.Equal(0, Run.SurvivalTimeInChapter);

        // Long enough for the old run's delays to run out, had they carried over.
        Game.StepSeconds(8);
        Assert.Equal((0, true), (wins.Count, Run.IsInGameplay));
    }

    [Fact]
    public void TheClockStandsStillAndNamesTheBossDuringItsFight()
    {
        var ticks = Watch(Hub.OnChangeIngameTime);
        Game.StepSeconds(62);
        Assert.True(Game.Shows("01:02"));

        Hub.OnBossSpawn.Raise(Vector2.Zero, "Old Snapper");
        Game.StepSeconds(5);
        Assert.True(Game.Shows("Old Snapper"));

        KillBoss();
        Game.StepSeconds(1);
        // 68 seconds were stepped, but the 5 of the fight do not count: the ticks go from 1 to 63
        // with no gap or repeat.
        Assert.Equal(Enumerable.Range(1, 63), ticks);
        Assert.Equal((63, 63f), (Run.CurrentTimeInSecond, Run.SurvivalTimeInChapter));
    }
}
