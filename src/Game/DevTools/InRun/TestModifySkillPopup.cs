using Drevanth.Game.Run;
using Drevanth.Game.Skills;
using static Drevanth.Game.Skills.PassiveType;
using static Drevanth.Game.Skills.SkillType;

namespace Drevanth.Game.DevTools.InRun;

/// <summary>The skill-grade editor: a row for the hero's weapon, for each other weapon and for each passive.</summary>
public sealed class TestModifySkillPopup() : Popup(Layers.DevTools)
{
    private static readonly SkillType[] UnownedActiveSkill = [Guardian, Forcefield, RPG, Ball, Brick, Molotov, DrillShot, Boomerang, Durian];

    private static readonly PassiveType[] UnownedPassiveSkill =
    [
        AOEMultiBonus, DamageMultiBonus, BulletSpeedMultiBonus, DurationMultiBonus, CooldownReduction, MovementSpeedMultiBonus,
        CoinDropMultiBonus, LifeMultiBonus, DamageTakenReduction, ExpMultiBonus, LootRadiusMultiBonus, LifeRegeneration,
    ];

    public void OpenPopup() => Show();

    // The rows are made with the run and are told of its picks from here, since a hidden row has no hooks of its own yet.
    protected override void OnCreate()
    {
        var weapon = SkillSystemManager.StartingSkill(GameManager.Instance.CurrentWeapon);
        var active = UnownedActiveSkill.Prepend(weapon).ToDictionary(skill => skill, skill => new TestModifySkillElement(skill, skill == weapon));
        var passive = UnownedPassiveSkill.ToDictionary(type => type, type => new TestModifySkillElement(type));
        Hub.OnSelectSkillType.Listen(this, (skill, grade) => active.GetValueOrDefault(skill)?.CurrentGrade = grade);
        Hub.OnSelectPassiveType.Listen(this, (type, grade) => passive.GetValueOrDefault(type)?.CurrentGrade = grade);

        View.Add(Window("Skill grades", ClosePopup, new ScrollView(Column([.. active.Values, .. passive.Values]).Wide()).Wide().Height(1400)));
    }

    private void ClosePopup()
    {
        Hide();
        GameManager.Instance.ResumeGame(GameplayPopupType.TestSkill);
    }
}
