namespace Drevanth.Game.Run;

public sealed partial class GameManager
{
    private readonly HashSet<GameplayPopupType> pauseReasons = [];

    public bool IsPauseGame { get; private set; }

    /// <summary>The reasons for which the run stands still.</summary>
    public IReadOnlySet<GameplayPopupType> PauseGamePopupDict => pauseReasons;

    /// <summary>Seconds of grace left, in which nothing hurts the hero. They count down only while the run goes on.</summary>
    public float InvincibleRemainTime { get; set; } = -1;

    public void PauseGame(GameplayPopupType gameplayPopupType, float invincibleTime)
    {
        pauseReasons.Add(gameplayPopupType);
        Hub.OnPauseGame.Raise();
        IsPauseGame = true;
        Time.Scale = 0;
        InvincibleRemainTime = MathF.Max(InvincibleRemainTime, invincibleTime);
    }

    public void ResumeGame(GameplayPopupType gameplayPopupType)
    {
        pauseReasons.Remove(gameplayPopupType);
        if (pauseReasons.Count > 0)
        {
            return;
        }

        Hub.OnResumeGame.Raise();

        // A listener may have opened the next popup, such as a level-up that was waiting.
        IsPauseGame = pauseReasons.Count > 0;
        Time.Scale = IsPauseGame ? 0 : 1;
    }

    public bool IsPausedOnlyBy(GameplayPopupType reason) => pauseReasons.Count == 1 && pauseReasons.Contains(reason);
}
