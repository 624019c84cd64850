namespace Drevanth.Game.Run;

public sealed partial class GameManager
{
    // More than any run has, so that only the last wave's bosses can bring the count to zero.
    private const int BossCountUntilLastWave = 99;
    private const int MostLastWaveBosses = 2;
    private const float WinDecisionDelay = 2;
    private const float WinScreenDelay = 3.6f;
    private const float WinGrace = 2;
    private const float LoseScreenDelay = 1;

    public int BossRemainCount { get; set; } = BossCountUntilLastWave;
    public bool IsShowingEndgamePopup { get; private set; }

    private bool IsLastBossDead => BossRemainCount <= 0;

    public void SetLastBossCount(int lastWaveBossCount) => BossRemainCount = lastWaveBossCount;

    public void WinGame()
    {
        if (EndRun(FinishGamePlay.Finish_Type.Win))
        {
            this.After(WinScreenDelay, () =>
            {
                PauseGame(GameplayPopupType.WinGamePopup, WinGrace);
                Hub.OnShowWinGame.Raise();
            });
        }
    }

    public void GameOver()
    {
        if (IsLastBossDead)
        {
            // The win screen waits for game time, which the fallen hero's pause would hold for ever.
            ResumeGame(GameplayPopupType.RevivePopup);
        }
        else if (EndRun(FinishGamePlay.Finish_Type.Lose))
        {
            this.AfterReal(LoseScreenDelay, Hub.OnShowLoseGame.Raise);
        }
    }

    public void LogFinish(FinishGamePlay.Finish_Type finishType) => LogManager.Instance.LogEvent(new FinishGamePlay
    {
        GameMode = GameMode,
        FinishType = finishType,
        ChapterNumber = CurrentChapter,
        DifficultyTrial = (int)TrialMode,
        TimeStamp = CurrentTimeInSecond,
        HeroLevel = CurrentLevel,
    });

    private void OnBossDie(bool canDropChest)
    {
        BorderData = BorderData.Of(MapLayout);

        // The twin of an earlier boss may outlive the last wave's arrival; only the final bosses drop no chest.
        if (!canDropChest && --BossRemainCount == 0)
        {
            this.AfterReal(WinDecisionDelay, WinGame);
        }
    }

    /// <summary>False if the run has already ended: the first ending decides.</summary>
    private bool EndRun(FinishGamePlay.Finish_Type finishType)
    {
        if (IsShowingEndgamePopup)
        {
            return false;
        }

        IsShowingEndgamePopup = true;
        LogFinish(finishType);
        Hub.OnEndGame.Raise();
        IsInGameplay = false;
        return true;
    }
}
