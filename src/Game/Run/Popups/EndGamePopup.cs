using Drevanth.Game.Progression.Achievements;
using Drevanth.Game.Progression.LaunchChallenge;

namespace Drevanth.Game.Run.Popups;

/// <summary>What victory and defeat share. Everything is paid as the popup opens, so that it cannot be lost by closing the game.</summary>
public abstract partial class EndGamePopup : Popup
{
    /// <summary>Whether the run was played on a chapter's waves, and so has a chapter and a time to show.</summary>
    protected static bool HasChapter => GameManager.Instance.GameMode is GameMode.Chapter or GameMode.Trial;

    protected void Open(bool isWon, Sound fanfare)
    {
        var run = GameManager.Instance;
        Show();
        SoundManager.Instance.PlayEffect(fanfare);
        selfPopup.Scaled(0.25f).ScaleTo(1, 0.25f).Ease(Ease.OutBack).RealTime();
        chapterText.SetParams(run.CurrentChapter);
        chapterText.Active = HasChapter;
        killCountText.Text = $"{run.KillCount}";
        analyticButton.Silent = !isWon;

        // A run that has been paid must not be offered for resuming.
        GameManager.ForgetCachedRun();
        rewardPanel.GenerateRewardItemList(RunRewards.Grant(isWon));
        PostAchievementEvent();
    }

    protected virtual void PostAchievementEvent()
    {
        var run = GameManager.Instance;
        Hub.OnTriggerAchievementsEvent.Raise(TypeEventAchievements.DefeatMonsters, run.KillCount);
        Hub.OnTriggerAchievementsEvent.Raise(TypeEventAchievements.DefeatBosses, run.KillBossCount);
        Hub.OnTriggerServerLaunchChallengeEvent.Raise(TypeEventTriggerServerLaunchChallenge.ReachXTotalMonsterKill, new(run.KillCount));
    }

    protected virtual void ExitToMainHome()
    {
        confirmButton.Interactable = false;
        Time.Scale = 1;
        GameManager.Instance.ClearGameplayCache();
        Stage.Load(GameConfig.HOME_SCENE);
    }

    private static void ShowAnalyticPanel() => Hub.OnShowAnalyticPanel.Raise();
}
