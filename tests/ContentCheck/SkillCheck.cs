/*
 * Holds the skill tables to the code that reads them and to the words on the skill cards. The
 * weapon tests take their configs from GameManager.Instance, so they open a game session first,
 * then compare the numbers of a grade with the description that SkillFace gives for it.
 */
using Drevanth.Game.Run;
using Drevanth.Game.Skills;
using Drevanth.Game.Skills.Weapons;

namespace Drevanth.Tests.ContentCheck;

public sealed class SkillCheck
{
    [Fact]
    public void EveryWeaponHasItsNumbersAndItsFace()
    {
        using var game = GameSession.AtHome();

        Assert.Empty(new SkillPools().Weapons.Unowned.Except(ActiveSkillTemplates.All));
        Assert.All(ActiveSkillTemplates.All, skill =>
        {
            var weapon = ActiveSkillTemplates.Create(skill);
            var config = GameManager.Instance.SkillDataConfigDict[skill];
            Assert.Equal(SkillDataConfig.Grades, weapon.Template.Counts.Length);
            Assert.All(weapon.Template.Passives, passive => Assert.NotNull(weapon.SetterOf(passive)));
            // Cooldowns are checked for skills built on CooldownActiveSkill; other weapons may
            // leave theirs at zero.
            Assert.True(weapon is not CooldownActiveSkill || config.BaseCooldown.All(steps => steps > 0));
            Assert.All(Enumerable.Range(0, SkillDataConfig.Grades), grade => Assert.NotEmpty(SkillFace.Of(skill, grade).Description));
        });

        // A missing picture or sound is logged, and fails the step.
        game.Step();
    }

    [Fact]
    public void ALevelOfASecondaryWeaponGivesWhatItsCardSays()
    {
        using var game = GameSession.AtHome();

        // Grades start at 1 because each one is compared with the grade before it.
        Assert.All(new SkillPools().Weapons.Unowned, skill => Assert.All(Enumerable.Range(1, Grade.Last), grade =>
        {
            var (config, counts) = (GameManager.Instance.SkillDataConfigDict[skill], ActiveSkillTemplates.Create(skill).Template.Counts);
            bool Says(string word) => SkillFace.Of(skill, grade).Description.Contains(word, StringComparison.OrdinalIgnoreCase);
            bool Rises(float[] values) => values[grade] > values[grade - 1];

            // This works both ways: counts of 2 then 3 need "+1" on the card, and a card without
            // it must leave the count unchanged.
            Assert.Equal(Says("+1") ? 1 : 0, counts[grade] - counts[grade - 1]);
            Assert.Equal((Says("damage"), Says("speed")), (Rises(config.SkillDamageMultiplier), Rises(config.SkillSpeed)));
            // Size is checked one way: the scale may rise without the card mentioning it.
            Assert.True(!Says("size") || Rises(config.ScaleMultiplierByGrade));
        }));
    }

    [Fact]
    public void APassiveGivesWhatItsCardSays()
    {
        using var game = GameSession.AtHome();
        var values = Content.Table<Dictionary<PassiveType, float[]>>("passives");

        // The \D keeps a value of 0.1, which becomes 10%, from matching the tail of "110%".
        Assert.All(new SkillPools().Passives.Unowned, passive => Assert.All(Enumerable.Range(0, Grade.Last + 1), grade =>
            Assert.Matches($@"\D{Maths.RoundToInt(values[passive][grade] * 100)}%", SkillFace.Of(passive, grade).Description)));
        game.Step();
    }
}
