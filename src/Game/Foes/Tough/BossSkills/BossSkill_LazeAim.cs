namespace Drevanth.Game.Foes.Tough.BossSkills;

/// <summary>A laser that stays where the hero was as it fired. Only one narrower than his stride can be sidestepped.</summary>
public sealed class BossSkill_LazeAim(BaseToughFoe foe, BossSkillData data) : LazeBossSkill(foe, data)
{
    protected override float RotateSign => 0;
}
