namespace Drevanth.Game.Foes.Tough.BossSkills;

/// <summary>Starts whenever its condition holds and the foe is free.</summary>
public abstract class ConditionalBossSkill(BaseToughFoe foe, BossSkillData data) : SteppedBossSkill(foe, data)
{
    protected abstract bool CanPerformSkill();

    protected override void Step()
    {
        if (IsFoeFree && CanPerformSkill())
        {
            PerformSkill();
        }
    }
}
