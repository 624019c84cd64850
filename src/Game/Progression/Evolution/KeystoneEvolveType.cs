/*
 * Names the perks that keystones carry; PerksUpTo lists them in row order up to the highest
 * keystone bought, and EvoSystem passes that list to GameManager.
 */
namespace Drevanth.Game.Progression.Evolution;

/// <summary>The perks bought with DNA on the evolution ladder.</summary>
public enum KeystoneEvolveType
{
    GetASkill,
    ReselectSkill,
    MovementSpeed,
    RegenEffect,
    MonsterDropEquip,
    DarkVision,
    DropMeat,
    Invincible,
    DropGold,
    HealWhenLvUp,
    DropDesign,
    IncreaseCrit,
    ChanceDealMoreDMG,
    AllEquipUp,
    IncreaseBulletSize,
    IncreaseBulletSpeed,
    SkillDMG,
    DecreaseSkillCD,
    MovementSpeedByPercent,
}
