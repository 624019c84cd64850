namespace Drevanth.Game.Foes.Tough.BossSkills;

/// <summary>Lays a bomb where the foe stands. The bomb brings its own damage factor.</summary>
public sealed class BossSkill_PoopBomb(BaseToughFoe foe, BossSkillData data) : BossCooldownSkill(foe, data)
{
    protected override void PerformSkillStep(int stepIndex, BossSkillStepData step)
    {
        if (Data.ShootStepDict.Contains(stepIndex))
        {
            Rng.Rules.Pick(Data.Bombs).Template.Spawn(Muzzle).SetState(Foe.BaseDmg, Hero);
            PlaySound();
        }
    }
}
