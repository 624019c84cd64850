/*
 * Follows chapter progress from finished runs to the home page, the chapter ring and the Start
 * button. Most cases play or skip runs through GameSession, go home, and compare Record with the
 * expected state, since it is on the way home that a run's result is taken into the progress.
 * Restarts in between show that the result was also saved.
 */
using Drevanth.Game.Progression.Achievements;
using Drevanth.Game.Progression.Chapters;
using Drevanth.Game.Run;

namespace Drevanth.Tests.Progression;

public sealed class ChapterTests
{
    private static MapProgressData Progress => MapProgressSystem.Instance.MapProgressData;

    /// <summary>
    /// Holds the highest unlocked chapter, the selected one as an index from zero, and the best
    /// time in the highest chapter. After chapter 1 is cleared it is (2, 1, 0): chapter 2 is open,
    /// selected and not yet played.
    /// </summary>
    private static (int, int, float) Record =>
        (Progress.CurrentMapChapterUnlocked, Progress.CurrentMapIDSelectedAtHomePage, Progress.CurrentUnlockedChapterSurvivalTimeInSeconds);

    [Fact]
    public void OnlyRunsOfTheHighestChapterCount()
    {
        using var game = GameSession.AtHome();
        game.ReturnFromRun(1, seconds: 200);
        // The shorter run must not lower the best time, so 200 seconds still shows as 3m 20s.
        game.ReturnFromRun(1, seconds: 100);
        Assert.True(game.Shows("3m 20s"));

        game.ReturnFromRun(1, cleared: true, seconds: 480);
        // Clearing chapter 1 a second time must neither unlock another chapter nor leave its 480
        // seconds as the time of chapter 2.
        game.ReturnFromRun(1, cleared: true, seconds: 480);
        Assert.Equal((2, 1, 0f), Record);

        // A run that is left before its clock has ticked must not inherit the last one's time.
        GameManager.Instance.CurrentChapter = 2;
        game.GoHome();
        game.Restart();
        game.GoHome();
        Assert.Equal((2, 1, 0f), Record);

        game.ClearChaptersUpTo(MapProgressSystem.MaxItem);
        // The unlocked number goes one past the last chapter to 16, but the selection stays on
        // index 14, chapter 15.
        Assert.Equal((16, 14, 0f), Record);
        Assert.True(game.Shows("Cleared"));
    }

    [Fact]
    public void AClearSurvivesClosingTheGameOnTheWinScreen()
    {
        using var game = GameSession.AtHome();
        game.ReturnFromRun(1, seconds: 200);
        // Only the profile learns of the new chapter before the restart, so the home page has to
        // bring the progress up to it and drop the 200 seconds of chapter 1.
        UserInfoSystem.Instance.SetChapter(2);

        game.Restart();
        game.GoHome();

        Assert.Equal((2, 1, 0f), Record);
    }

    [Fact]
    public void ASaveThatSelectsALockedChapterIsSetAside()
    {
        using var game = GameSession.AtHome();
        MapProgressSystem.Instance.SetCurrentMapIDSelectedAtHomePage(40);

        game.GoHome();

        Assert.Equal((1, 0, 0f), Record);
    }

    [Fact]
    public void StartSpendsEnergyOnceOrOffersToBuyIt()
    {
        using var game = GameSession.AtHome();
        var (profile, heard) = (UserInfoSystem.Instance, new List<object>());
        game.ClearChaptersUpTo(1);
        Hub.OnTriggerAchievementsEvent.Listen(profile, (type, _) => heard.Add(type));
        Hub.OnShowPopup.Listen(profile, key => heard.Add(key));
        // Leaves 4 energy, one short of the 5 that a start costs, so Start offers to sell energy
        // instead.
        profile.CheckEnergy(profile.GetEnergy() - 4);
        game.Tap("Start");
        Assert.Equal([KeyPopup.PopupBuyEnergy], heard);

        profile.AddEnergy(6, forceSave: true, isShow: true);
        game.GoHome();
        var start = Controls.Named("Start").Single();
        // Doubles the handler so that one tap runs it twice. The start may still be paid for and
        // reported only once: 4 + 6 - 5 = 5.
        start.Clicked += start.Clicked;
        game.Tap("Start");
        game.StepUntil(() => Stage.SceneName == GameConfig.PLAY_SCENE);

        Assert.Equal((5, 2, GameMode.Chapter), (profile.GetEnergy(), GameManager.Instance.CurrentChapter, GameManager.Instance.GameMode));
        Assert.Single(heard, TypeEventAchievements.PlayMainChapter);
    }

    [Fact]
    public void TheRingSelectsOnlyUnlockedChapters()
    {
        using var game = GameSession.AtHome();
        game.ClearChaptersUpTo(2);
        game.Tap("MapIcon");
        var ring = game.Find<CircularList>();

        // The ring opens on chapter 3, so two notches forward reach chapter 5, which needs chapter
        // 4 cleared.
        Wheel(-2);
        Assert.True(game.Shows("Clear chapter 4 to unlock"));
        Assert.False(game.CanTap("Select"));

        // Five notches back from chapter 5 go one before chapter 1, over the seam to the cell
        // after the last chapter.
        Wheel(5);
        Assert.True(game.Shows("New Challenge"));
        Assert.False(game.CanTap("Select"));

        // The cell after the last chapter is not translated.
        LocalizationManager.Instance.ChangeLocale(LangCode.JP);
        game.StepSeconds(0.2);
        Assert.True(game.Shows("New Challenge") && game.Shows("Coming soon!"));
        LocalizationManager.Instance.ChangeLocale(LangCode.EN);
        game.StepSeconds(0.2);

        game.Tap("Back");
        // Opened again, the ring returns to the selected chapter and not to the cell it was left
        // on.
        game.Tap("MapIcon");
        Assert.True(game.Shows("3. Upward attempt"));

        // A slow drag to the right moves back one entry, from chapter 3 to chapter 2.
        game.Drag(ring.WorldPosition, ring.WorldPosition + new Vector2(400, 0), steps: 90);
        game.Tap("Select");
        Assert.Contains("2.The slumdog", game.Texts);
        Assert.Contains("Cleared", game.Texts);

        game.Restart();
        game.GoHome();
        game.Tap("Start");
        Assert.Equal((2, 480f), (GameManager.Instance.CurrentChapter, GameManager.Instance.CurrentBestSurvivalTimeInThisChapter));

        // Feeds one notch at a time, a negative count moving forward, then waits for the ring to
        // rest and a little longer before the texts are read.
        void Wheel(int notches)
        {
            for (var i = 0; i < Math.Abs(notches); i++)
            {
                game.Wheel(ring.WorldPosition, Math.Sign(notches));
            }

            game.StepUntil(() => ring.IsAtRest);
            game.StepSeconds(0.2);
        }
    }
}
