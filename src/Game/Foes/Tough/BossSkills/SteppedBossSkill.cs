namespace Drevanth.Game.Foes.Tough.BossSkills;

/// <summary>A skill that takes the foe over for a sequence of timed steps. Only one runs at a time.</summary>
public abstract class SteppedBossSkill(BaseToughFoe foe, BossSkillData data) : BaseBossSkill(foe, data)
{
    private static readonly Sound WindUp = "bosses/wind-up";

    private Routine? sequence;

    public bool IsPerforming => sequence is { IsRunning: true };

    protected bool IsFoeFree => Foe.IsAlive && Foe.CanPerformSkill;

    public override void StopSkill() => sequence?.Stop();

    protected void PerformSkill()
    {
        Foe.SetStartSkill();
        SoundManager.Instance.PlayEffect(WindUp);
        sequence = Run(PerformSteps());
    }

    /// <summary>The skill's own work as a step begins.</summary>
    protected abstract void PerformSkillStep(int stepIndex, BossSkillStepData step);

    private IEnumerator<Wait> PerformSteps()
    {
        foreach (var (index, step) in Data.SkillAnimSequenceList.Index())
        {
            Foe.PlaySkillAnimation(step.StepAnim, step.IsLoopAnim);
            Foe.MoveSpeedMultiplier = step.MoveSpeedMultiplier;
            PerformSkillStep(index, step);
            yield return Wait.Seconds(step.StepDuration);
        }

        Foe.SetFinishSkill();
    }
}
