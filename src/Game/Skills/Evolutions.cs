using static Drevanth.Game.Skills.PassiveType;
using static Drevanth.Game.Skills.SkillType;

namespace Drevanth.Game.Skills;

/// <summary>A weapon at its fifth level may evolve once its partner passive is owned.</summary>
public static class Evolutions
{
    public static IReadOnlyDictionary<PassiveType, SkillType[]> EvoPassiveDict { get; } = new Dictionary<PassiveType, SkillType[]>
    {
        [AOEMultiBonus] = [Durian, RPG],
        [DamageMultiBonus] = [Shotgun, Revolver],
        [BulletSpeedMultiBonus] = [DrillShot],
        [DurationMultiBonus] = [Guardian],
        [CooldownReduction] = [LightningEmitter, Laser],
        [MovementSpeedMultiBonus] = [Ball],
        [CoinDropMultiBonus] = [Molotov],
        [LifeMultiBonus] = [Brick, Bat],
        [DamageTakenReduction] = [Katana, Lightchaser],
        [ExpMultiBonus] = [Kunai],
        [LootRadiusMultiBonus] = [Boomerang],
        [LifeRegeneration] = [Forcefield],
    };

    public static IReadOnlyDictionary<SkillType, PassiveType> EvoActiveDict { get; } =
        EvoPassiveDict.SelectMany(pair => pair.Value, (pair, weapon) => (weapon, pair.Key)).ToDictionary();

    public static SkillType[] WeaponsOf(PassiveType passive) => EvoPassiveDict.GetValueOrDefault(passive, []);
}
