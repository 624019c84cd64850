/*
 * Lists the passive bonuses; pools, weights and value tables are keyed by these members, and
 * SkillIcons builds icon paths from their names.
 */
namespace Drevanth.Game.Skills;

/// <summary>The passive bonuses.</summary>
public enum PassiveType
{
    None,
    AOEMultiBonus,
    DamageMultiBonus,
    BulletSpeedMultiBonus,
    DurationMultiBonus,
    CooldownReduction,
    MovementSpeedMultiBonus,
    CoinDropMultiBonus,
    LifeMultiBonus,
    DamageTakenReduction,
    ExpMultiBonus,
    LootRadiusMultiBonus,
    LifeRegeneration,
    RadiationRingDamageMulti,
    RadiationRingRadiusMulti,
    HealingMultiBonus,
}
