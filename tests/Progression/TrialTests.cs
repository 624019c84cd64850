/*
 * Checks the trial tab: winning one difficulty opens the next, each reward is paid once, the save
 * lists the tab's chapters, and the tab opens where a reward is still waiting. Wins and claimed
 * rewards are written through ChallengeJSONDataManager instead of being fought for. That manager
 * counts chapters from 0, while the control names and CurrentChapter count from 1.
 */
using Drevanth.Game.Progression.Trials;
using Drevanth.Game.Run;

namespace Drevanth.Tests.Progression;

public sealed class TrialTests
{
    private static UserInfoSystem Profile => UserInfoSystem.Instance;

    private static bool PanelShows => ChallengeManager.Instance.PanelPopUp.IsShown;

    [Fact]
    public void EachWinOpensTheNextDifficultyAndPaysOnce()
    {
        using var game = GameSession.Veteran();
        var (gems, dna, energy) = (Profile.GetMoney(MoneyType.Gem), Profile.GetMoney(MoneyType.DNA), Profile.GetEnergy());
        game.ClearChaptersUpTo(2);
        game.Tap("TrialTab");
        game.Tap("Chapter2/Cruel");
        Assert.False(PanelShows);
        Assert.True(game.Shows("Clear stage 3 to unlock"));

        foreach (var mode in Enum.GetValues<TrialMode>())
        {
            game.Tap($"Chapter2/{mode}");
            // Modifiers add up with difficulty: Cruel brings the first, and Merciless keeps it and
            // adds the second.
            Assert.Equal((mode >= TrialMode.Cruel, mode == TrialMode.Merciless), (game.Shows("DoomsDay"), game.Shows("Gemini")));
            game.Tap("Begin");
            game.StepUntil(() => Stage.SceneName == GameConfig.PLAY_SCENE);
            var run = GameManager.Instance;
            Assert.Equal((2, GameMode.Trial, mode), (run.CurrentChapter, run.GameMode, run.TrialMode));

            ChallengeJSONDataManager.Instance.SaveChallengeSceneDataToJSON(1, mode);
            game.ReturnFromRun(2, cleared: true);
            // After a win the same button opens the reward instead of the run panel.
            game.Tap($"Chapter2/{mode}");
            game.Tap("PopupClaim/Close");
        }

        game.Restart();
        game.GoHome();
        game.Tap("TrialTab");
        game.Tap("Chapter2/Merciless");

        // The run panel instead of a reward shows that this win has been paid out.
        Assert.True(PanelShows);
        game.Tap("ChallengePanelPopUp/Close");
        game.StepUntil(() => !PanelShows);
        // The 400 gems and 2 DNA are the sum over the three wins, and the energy ends where it
        // began.
        Assert.Equal((gems + 400, dna + 2, energy), (Profile.GetMoney(MoneyType.Gem), Profile.GetMoney(MoneyType.DNA), Profile.GetEnergy()));
    }

    [Fact]
    public void TheSaveListsEveryChapterOfTheTab()
    {
        using var game = GameSession.Veteran();
        game.ClearChaptersUpTo(3);
        ChallengeJSONDataManager.Instance.SaveChallengeSceneDataToJSON(0, TrialMode.Cruel);
        game.Restart();

        var saved = new SaveFile<ChallengeCellSaveData[]>(Common.ChallengeCellFileName).LoadData([]);

        // Four chapters are listed though only three are cleared, and the win shows in the first
        // alone.
        Assert.Equal([true, false, false, false], saved.Select(chapter => chapter.ChallengeCompleted[(int)TrialMode.Cruel]));
    }

    [Fact]
    public void TheTabOpensAtTheFirstChapterWithARewardLeft()
    {
        using var game = GameSession.Veteran();
        game.ClearChaptersUpTo(9);
        // Thirteen rewards are three each for chapters 1 to 4 and, as 12 / 3 is 4 and 12 % 3 is 0,
        // the first of chapter 5. That chapter still has two left, so the tab must open there with
        // chapter 4 out of reach.
        for (var trial = 0; trial < 13; trial++)
        {
            ChallengeJSONDataManager.Instance.SaveRewardDataToJSON(trial / 3, (TrialMode)(trial % 3));
        }

        game.Tap("TrialTab");

        Assert.True(game.CanTap("Chapter5/Normal"));
        Assert.False(game.CanTap("Chapter4/Normal"));
    }
}
