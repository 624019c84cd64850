using Drevanth.Game.Equipment;

namespace Drevanth.Game.Skills.Offers;

/// <summary>How likely each skill is to be offered in this run. A skill without a weight is never drawn.</summary>
public sealed record SkillWeights(Dictionary<SkillType, int> SkillWeightDict, Dictionary<PassiveType, int> PassiveWeightDict)
{
    private const int PartnerBonus = 3;

    /// <summary>Fresh tables. A hero who hits single targets is led to skills that hit crowds, and the other way round.</summary>
    public static SkillWeights For(WeaponType weapon, int chapter)
    {
        var tables = Content.Table<Tables>("skill-weights");
        if (weapon == WeaponType.Dagger && chapter == 1)
        {
            return tables.InitGame;
        }

        var weights = tables.WeaponTargetTypeDict[weapon] ? tables.SingleTarget : tables.AOE;
        foreach (var favourite in FavouriteSkills.Load())
        {
            if (favourite.IsSkillType)
            {
                RaiseTo(weights.SkillWeightDict, favourite.SkillType, favourite.Weight);
            }
            else
            {
                RaiseTo(weights.PassiveWeightDict, favourite.PassiveType, favourite.Weight);
            }
        }

        return weights;
    }

    /// <summary>Only the first reading of a kind of table is slow, so this reads it once.</summary>
    public static void ReadAhead() => Content.Table<Tables>("skill-weights");

    public void ModifySkillWeightDict_Passive(SkillType weapon)
    {
        if (Evolutions.EvoActiveDict.TryGetValue(weapon, out var partner))
        {
            PassiveWeightDict[partner] += PartnerBonus;
        }
    }

    public void ModifySkillWeightDict_Active(PassiveType passive)
    {
        foreach (var partner in Evolutions.WeaponsOf(passive))
        {
            SkillWeightDict[partner] += PartnerBonus;
        }
    }

    private static void RaiseTo<T>(Dictionary<T, int> table, T skill, int weight) where T : struct, Enum =>
        table[skill] = Math.Max(table.GetValueOrDefault(skill), weight);

    private sealed record Tables(Dictionary<WeaponType, bool> WeaponTargetTypeDict, SkillWeights SingleTarget, SkillWeights AOE, SkillWeights InitGame);
}
