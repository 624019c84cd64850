/*
 * On the steps listed in ShootStepDict a separate routine fires fan after fan, spread over the
 * step's duration and regardless of where the hero is.
 */
namespace Drevanth.Game.Foes.Tough.BossSkills;

/// <summary>A fan that turns once round the foe during a step.</summary>
public sealed class BossSkill_ShootSequence_NoTarget(BaseToughFoe foe, BossSkillData data) : BossCooldownSkill(foe, data)
{
    protected override void PerformSkillStep(int stepIndex, BossSkillStepData step)
    {
        if (Data.ShootStepDict.Contains(stepIndex))
        {
            // A step of 2 seconds with 0.25 between turns gives 8 fans, 45 degrees apart.
            Run(Spiral(Data.Shot!, Maths.RoundToInt(step.StepDuration / Data.TimeBetweenTurn)));
        }
    }

    private IEnumerator<Wait> Spiral(ShotData shot, int turns)
    {
        for (var turn = 0; turn < turns; turn++)
        {
            // The turn stops short of 360 degrees, which would repeat the first fan.
            shot.FireFan(Muzzle, Vector2.FromDegrees(360f * turn / turns), shot.BulletAngle, ShotDamage, Hero);
            PlaySound();
            yield return Wait.Seconds(Data.TimeBetweenTurn);
        }
    }
}
