using Drevanth.Game.Skills;

namespace Drevanth.Game.Run;

/// <summary>One line of the damage ledger: what a weapon has dealt so far in this run.</summary>
public record struct SkillDamageData(SkillType SkillType, int CapDamage, bool IsEvo)
{
    public void SetDamage(int newCapDamage) => CapDamage = newCapDamage;
}
