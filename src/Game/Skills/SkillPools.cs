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

    public SkillPool<PassiveType> Passives { get; } = new(Evolutions.EvoPassiveDict.Keys.Order());

    public void SetActiveSkillPool(SkillType skill, int grade) =>
        Weapons.Take(skill, grade, isFinal: grade == Grade.Evolved || (grade == Grade.Last && !canEvolve.Contains(skill)));

    public void SetPassiveSkillPool(PassiveType passive, int grade)
    {
        var isNew = Passives.Unowned.Contains(passive);
        Passives.Take(passive, grade, isFinal: grade >= Grade.Last);
        if (isNew)
        {
            CheckEvoForActiveSkillPool(passive);
        }
    }

    private void CheckEvoForActiveSkillPool(PassiveType passive)
    {
        canEvolve.UnionWith(Evolutions.WeaponsOf(passive));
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
