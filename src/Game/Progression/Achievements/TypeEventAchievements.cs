/*
 * Names the actions by which an event, a saved entry and a table entry find each other.
 */
namespace Drevanth.Game.Progression.Achievements;

/// <summary>The actions that tasks and achievements count. Saved by value.</summary>
public enum TypeEventAchievements
{
    BuyItemInShop,
    EnhanceEquipment,
    PlayMainChapter,
    PlayDailyStage,
    ClaimNormalPatrol,
    Purchase,
    Login,
    OpenChest,
    QuickPatrol,
    BuyEnergy,
    DefeatMonsters,
    DefeatBosses,
    BuyItemDailyShop,
    ClearChallenge,
    MergeEquipment,
    SpenTotalGem,
    GetTotalGoldFromQuickPatrol,
    ReachPlayerLevel,
    ReachLevelAnEquipment,
    ReachLevelAllEquipment,
    UnlockTalents,
    GetLegendEquipment,
    ClearMainChapter,
    GetTotalExcellentEquipment,
    GetTotalEquipmentPieces,
    /// <summary>
    /// The value 25 is skipped. Inserting or reordering members above would shift their numbers and
    /// attach saved progress to other actions.
    /// </summary>
    PlayDailyChallenge = 26,
}
