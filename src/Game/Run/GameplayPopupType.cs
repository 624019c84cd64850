namespace Drevanth.Game.Run;

/// <summary>A reason for which a run stands still.</summary>
public enum GameplayPopupType
{
    PausePopup,
    LuckyTrain,
    SkillChoice,
    TrialMode,
    Tutorial,
    RevivePopup,
    WinGamePopup,
    GameOverPopup,
    TestSkill,
}
