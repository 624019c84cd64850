namespace Drevanth.Game.Foes.Tough.BossSkills;

/// <summary>Starts as soon as its cooldown has passed and the foe is free.</summary>
public abstract class BossCooldownSkill(BaseToughFoe foe, BossSkillData data) : SteppedBossSkill(foe, data)
{
    private float skillTimer;

    protected override void Step()
    {
        skillTimer += Time.Delta;
        if (Data.SkillCooldown < skillTimer && IsFoeFree)
        {
            skillTimer = 0;
            PerformSkill();
        }
    }
}
