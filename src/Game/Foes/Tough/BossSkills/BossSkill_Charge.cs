namespace Drevanth.Game.Foes.Tough.BossSkills;

/// <summary>Aims at the hero, then dashes along the last line that it aimed.</summary>
public sealed class BossSkill_Charge(BaseToughFoe foe, BossSkillData data) : AimedBossSkill(foe, data, warningLength: 4)
{
    private Vector2 chargeDirection;

    protected override void Step()
    {
        base.Step();
        chargeDirection = IsAiming ? HeroDirection : chargeDirection;
    }

    protected override Vector2 TakeChargeDirection()
    {
        PlaySound();
        return chargeDirection;
    }
}
