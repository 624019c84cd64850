namespace Drevanth.Game.Foes.Tough.BossSkills;

/// <summary>Dashes at the hero and lays rings of bullets along the way, as many as fit into its first step.</summary>
public sealed class BossSkill_ChargeAndSpawnBullet(BaseToughFoe foe, BossSkillData data) : AimedBossSkill(foe, data, warningLength: 4)
{
    private Vector2 chargeDirection;

    protected override void PerformSkillStep(int stepIndex, BossSkillStepData step)
    {
        base.PerformSkillStep(stepIndex, step);
        foreach (var delay in stepIndex == 0 ? Data.ShootTimeList : [])
        {
            Run(LayRings(Data.Shot!, delay, Maths.RoundToInt(step.StepDuration / Data.TimeBetweenTurn), chargeDirection));
        }
    }

    protected override Vector2 TakeChargeDirection() => chargeDirection = HeroDirection;

    private IEnumerator<Wait> LayRings(ShotData shot, float delay, int turns, Vector2 direction)
    {
        yield return Wait.Seconds(delay);
        for (var turn = 0; turn < turns; turn++)
        {
            // Half a gap round, so that none flies straight ahead.
            shot.FireRing(Muzzle, direction.Rotated(180f / shot.BulletCount), ShotDamage, Hero);
            PlaySound();
            yield return Wait.Seconds(Data.TimeBetweenTurn);
        }
    }
}
