namespace Drevanth.Game.Foes.Tough.BossSkills;

/// <summary>Fires at set times from its start. The shots don't follow the steps, and come even from a dying foe.</summary>
public abstract class TimedShotSkill(BaseToughFoe foe, BossSkillData data) : BossCooldownSkill(foe, data)
{
    protected ShotData Shot => Data.Shot!;

    protected abstract void Fire();

    protected override void PerformSkillStep(int stepIndex, BossSkillStepData step)
    {
        foreach (var time in stepIndex == 0 ? Data.ShootTimeList : [])
        {
            this.After(time, Fire).Then(PlaySound);
        }
    }
}
