/*
 * Scores the offered cards on one scale and picks the highest after adding a random whim. Choose
 * has each card scored by its type, and the scores read the current run for health and for the
 * skills already held, so they are good only for the moment of choice.
 */
using Drevanth.Game.Run;
using Drevanth.Game.Skills;
using Drevanth.Game.Skills.Choice;

namespace Drevanth.Playtest.Autoplay;

/// <summary>Picks cards like a player who knows the evolutions: a few weapons early, then those nearest to evolving and their partners.</summary>
internal sealed class BuildPlan(Random random)
{
    private const int WeaponsWantedEarly = 4;

    // So that seeds differ in taste as players do.
    private const float Whim = 15;

    private static GameManager Run => GameManager.Instance;

    /// <summary>
    /// The whim stays below 15, so a lead of 15 or more cannot be overturned. There must be a card,
    /// or MaxBy gives null.
    /// </summary>
    public SkillChoiceElement Choose(IEnumerable<SkillChoiceElement> cards) => cards.MaxBy(card => Appeal(card) + Whim * random.NextSingle())!;

    private static float Appeal(SkillChoiceElement card) => card.ChoiceType switch
    {
        ChoiceType.ActiveSkill => Appeal(card.SkillType, card.SkillGrade),
        ChoiceType.PassiveSkill => Appeal(card.PassiveType, card.SkillGrade),
        ChoiceType.Meat => Run.PlayerCurrentHP < Run.PlayerMaxHP ? 100 : -100,
        _ => 0,
    };

    private static float Appeal(SkillType weapon, int grade)
    {
        var partner = Evolutions.EvoActiveDict.TryGetValue(weapon, out var passive) && Run.PassiveTypeDict.ContainsKey(passive) ? 10 : 0;
        // The starting weapon at grade 2 with its partner held scores 10 + 55 + 8 + 12 = 85; a new
        // weapon reaches 70 at most.
        return grade switch
        {
            Grade.Evolved => 200,
            0 => partner + (Run.ActiveSkillDict.Count < WeaponsWantedEarly ? 60 : 40),
            _ => partner + 55 + 4 * grade + (weapon == SkillSystemManager.StartingSkill(Run.CurrentWeapon) ? 12 : 0),
        };
    }

    private static float Appeal(PassiveType passive, int grade)
    {
        var use = passive switch
        {
            PassiveType.DamageMultiBonus or PassiveType.CooldownReduction => 35,
            PassiveType.LifeMultiBonus or PassiveType.DamageTakenReduction or PassiveType.LifeRegeneration =>
                2 * Run.PlayerCurrentHP < Run.PlayerMaxHP ? 55 : 30,
            PassiveType.CoinDropMultiBonus => 5,
            _ => 20,
        };
        var partnerGrades = Evolutions.WeaponsOf(passive).Where(Run.ActiveSkillDict.ContainsKey).Select(weapon => (int)Run.ActiveSkillDict[weapon]);
        // A new passive rises with its furthest held partner weapon: grade 3 gives 45 + 33 = 78.
        // The appended value is the floor, and keeps Max from throwing when no partner is held.
        return grade > 0 ? use : partnerGrades.Select(reached => 45 + 11 * reached).Append(use - 10).Max();
    }
}
