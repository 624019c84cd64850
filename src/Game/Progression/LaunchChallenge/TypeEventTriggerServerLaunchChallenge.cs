namespace Drevanth.Game.Progression.LaunchChallenge;

/// <summary>The actions that the launch challenge counts. Saved by value.</summary>
public enum TypeEventTriggerServerLaunchChallenge
{
    ClearMainChapterX,
    CompleteXKeyEvolution,
    OpenXEDFCrates,
    ObtainXGems,
    ObtainXGold,
    ReachXTotalMonsterKill,
    EquipALevelXEquipment,
    EquipXEquipmentYPlus,
    CompleteXEvolutions,
    ReachLvX,
    LoginForXDay,
    WearFullXEqpt,
    WearFullLvXPlusEqpt,
}
