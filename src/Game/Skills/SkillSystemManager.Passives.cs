/*
 * Works out the strength of each passive and hands it to the weapons. A picked grade sets the base
 * value, items add their shares, and a multiplier scales the sum. Results are kept in
 * currentValueForPassiveDict, from which CreateWeapon supplies weapons that are made later.
 */
namespace Drevanth.Game.Skills;

// The weapons' side of the passives. The run controller applies their effects on the hero.
public sealed partial class SkillSystemManager
{
    private readonly Dictionary<PassiveType, float[]> configValuePassiveByGrade = Content.Table<Dictionary<PassiveType, float[]>>("passives");
    private readonly Dictionary<PassiveType, float> baseValueForPassiveDict = [];
    private readonly OrderedDictionary<PassiveType, float> currentValueForPassiveDict = [];
    private readonly Dictionary<(PassiveType Passive, string Item), float> passiveFromModDict = [];
    private readonly Dictionary<PassiveType, float> multiplierPassiveDict = [];

    private void OnSelectPassiveType(PassiveType passive, byte grade)
    {
        if (grade > Grade.Evolved || !configValuePassiveByGrade.TryGetValue(passive, out var values))
        {
            return;
        }

        CurrentSkillCount++;
        // Grades above Grade.Last read the value of the last level.
        SetPassiveBase(passive, values[Math.Min(grade, Grade.Last)]);
        Pools.SetPassiveSkillPool(passive, grade);
        // Only the first level raises the weights of the partner weapons, so later levels don't
        // add the bonus again.
        if (grade == 1)
        {
            weights.ModifySkillWeightDict_Active(passive);
        }
    }

    private void OnChangePassiveFromItem(PassiveType passive, string itemName, float value)
    {
        // Keyed by passive and item, so a new value from the same item replaces its old one.
        passiveFromModDict[(passive, itemName)] = value;
        RecalculatePassive(passive);
    }

    private void OnMultiplierPassive(PassiveType passive, float multiplier) => multiplierPassiveDict.TryAdd(passive, multiplier);

    private void SetPassiveBase(PassiveType passive, float value)
    {
        baseValueForPassiveDict[passive] = value;
        RecalculatePassive(passive);
    }

    private void RecalculatePassive(PassiveType passive)
    {
        var fromItems = passiveFromModDict.Where(mod => mod.Key.Passive == passive).Sum(mod => mod.Value);
        // A multiplier of 2, items worth 0.1 and a base of 0.2 give 0.6. Without a multiplier the
        // factor is 1.
        var value = multiplierPassiveDict.GetValueOrDefault(passive, 1) * (fromItems + baseValueForPassiveDict.GetValueOrDefault(passive));
        currentValueForPassiveDict[passive] = value;
        foreach (var weapon in weapons.Values)
        {
            weapon.ChangePassiveValue(passive, value);
        }
    }
}
