using static Drevanth.Game.Skills.PassiveType;
using static Drevanth.Game.Skills.SkillType;

namespace Drevanth.Game.Skills;

/// <summary>A weapon at its fifth level may evolve once its partner passive is owned.</summary>
public static class Evolutions
{
    private static readonly Dictionary<PassiveType, SkillType[]> Partners = new()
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

    private static readonly PassiveType[] PartnersInOrder = InOrder();

    public static IReadOnlyDictionary<PassiveType, SkillType[]> EvoPassiveDict => Partners;

    public static IReadOnlyDictionary<SkillType, PassiveType> EvoActiveDict { get; } = PassivesOfWeapons();

    /// <summary>The passives that some weapon evolves with, by value.</summary>
    public static ReadOnlySpan<PassiveType> PartnerPassives => PartnersInOrder;

    public static SkillType[] WeaponsOf(PassiveType passive) => Partners.TryGetValue(passive, out var weapons) ? weapons : [];

    // Loops over the dictionary itself: the library's iterators over these enumerations are compiled only as they run, in a run's first frame.
    private static Dictionary<SkillType, PassiveType> PassivesOfWeapons()
    {
        Dictionary<SkillType, PassiveType> passives = [];
        foreach (var (passive, weapons) in Partners)
        {
            foreach (var weapon in weapons)
            {
                passives.Add(weapon, passive);
            }
        }

        return passives;
    }

    private static PassiveType[] InOrder()
    {
        List<PassiveType> partners = [];
        foreach (var passive in Enum.GetValues<PassiveType>())
        {
            if (Partners.ContainsKey(passive))
            {
                partners.Add(passive);
            }
        }

        return [.. partners];
    }
}
