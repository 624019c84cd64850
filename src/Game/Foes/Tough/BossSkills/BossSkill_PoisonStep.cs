namespace Drevanth.Game.Foes.Tough.BossSkills;

/// <summary>Drips puddles where the foe walks, whatever else it is doing.</summary>
public sealed class BossSkill_PoisonStep(BaseToughFoe foe, BossSkillData data) : BaseBossSkill(foe, data)
{
    private float timer = -data.Puddle!.DelayInitTime;

    protected override void Step()
    {
        if (Foe.IsAlive && (timer += Time.Delta) >= 0 && Data.Puddle is { } puddle)
        {
            puddle.Template.Spawn(Muzzle).SetData(ShotDamage, puddle.PoisonDuration);
            timer -= puddle.StepCooldown;
        }
    }
}
