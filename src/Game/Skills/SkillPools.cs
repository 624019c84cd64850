/*
 * Tracks which weapons and passives a run can still offer, sorting each into unowned, owned or
 * maximum as grades are picked. A weapon at its last level waits in Maximum until its partner
 * passive is taken, then returns to Owned so that it can evolve. If the passive comes first,
 * canEvolve remembers it and the weapon never leaves Owned.
 */
using static Drevanth.Game.Skills.SkillType;

namespace Drevanth.Game.Skills;

/// <summary>What a run can still offer, and which evolutions it has unlocked.</summary>
public sealed class SkillPools
{
    /// <summary>The slots for weapons, and again for passives.</summary>
    public const int MaxSkillCount = 6;

    private readonly HashSet<SkillType> canEvolve = [];

    public SkillPool<SkillType> Weapons { get; } =
        new([Guardian, Forcefield, RPG, Ball, Brick, LightningEmitter, Molotov, DrillShot, Boomerang, Durian]);

    public SkillPool<PassiveType> Passives { get; } = new(Evolutions.PartnerPassives);

    public void SetActiveSkillPool(SkillType skill, int grade)
    {
        if (grade == Grade.Last && !Weapons.Unowned.Contains(skill))
        {
            PairDrones(skill);
        }

        // PairDrones must run before this, as the choice reads canEvolve. At Grade.Last a weapon
        // without its partner goes to Maximum, one with it stays in Owned.
        Weapons.Take(skill, grade, isFinal: grade == Grade.Evolved || (grade == Grade.Last && !canEvolve.Contains(skill)));
    }

    public void SetPassiveSkillPool(PassiveType passive, int grade)
    {
        // Read before Take, which removes the passive from Unowned.
        var isNew = Passives.Unowned.Contains(passive);
        Passives.Take(passive, grade, isFinal: grade >= Grade.Last);
        if (isNew)
        {
            CheckEvoForActiveSkillPool(passive);
        }
    }

    // The drones evolve as one weapon, under the first, once both are at their last level; the second never evolves.
    private void PairDrones(SkillType drone)
    {
        var partner = drone switch
        {
            DroneA => DroneB,
            DroneB => DroneA,
            _ => (SkillType?)null,
        };
        if (partner is not { } other || Weapons.Maximum.GetValueOrDefault(other, -1) != Grade.Last)
        {
            return;
        }

        canEvolve.Add(DroneA);
        if (drone == DroneB)
        {
            Weapons.Maximum.Remove(DroneA);
            Weapons.Owned[DroneA] = Grade.Last;
        }
    }

    private void CheckEvoForActiveSkillPool(PassiveType passive)
    {
        canEvolve.UnionWith(Evolutions.WeaponsOf(passive));
        // Walks backwards because RemoveAt shifts the later entries. Evolved weapons lie in
        // Maximum too, and the grade test leaves them there.
        for (var i = Weapons.Maximum.Count - 1; i >= 0; i--)
        {
            var (skill, grade) = Weapons.Maximum.GetAt(i);
            if (grade == Grade.Last && canEvolve.Contains(skill))
            {
                Weapons.Maximum.RemoveAt(i);
                Weapons.Owned[skill] = grade;
            }
        }
    }
}
