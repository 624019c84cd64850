namespace Drevanth.Game.Foes.Tough.BossSkills;

/// <summary>A laser that starts where the hero was a moment ago, and sweeps on to the side that he fled to.</summary>
public sealed class BossSkill_LazeSweeper(BaseToughFoe foe, BossSkillData data) : LazeBossSkill(foe, data)
{
    private const float PrepareSeconds = 0.25f;

    private float sweepSide;

    protected override float RotateSign => sweepSide;

    protected override void PerformSkillStep(int stepIndex, BossSkillStepData step)
    {
        base.PerformSkillStep(stepIndex, step);
        if (Data.ShootStepDict.Contains(stepIndex))
        {
            Run(Sweep(step.StepDuration));
        }
    }

    private IEnumerator<Wait> Sweep(float seconds)
    {
        Heading = HeroDirection.Degrees;
        yield return Wait.Seconds(PrepareSeconds);
        sweepSide = SideOfHero;
        yield return Wait.For(ShootFor(seconds - PrepareSeconds));
    }
}
