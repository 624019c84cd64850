/*
 * Starts when the hero is within DetectRange and strikes at the start of each step in
 * ShootStepDict. The hero is hurt only if he is within EffectAreaRadius at that moment, so he can
 * leave while the zone is shown.
 */
using Drevanth.Game.Foes.Tough.Hazards;

namespace Drevanth.Game.Foes.Tough.BossSkills;

/// <summary>A blow all round when the hero comes near. The ground shows its reach in the step before.</summary>
public sealed class BossSkill_MeleeAttack(BaseToughFoe foe, BossSkillData data) : ConditionalBossSkill(foe, data)
{
    private DangerZone? zone;

    public override void StopSkill()
    {
        base.StopSkill();
        zone?.Despawn();
    }

    protected override bool CanPerformSkill() => IsHeroWithin(Data.DetectRange);

    protected override void PerformSkillStep(int stepIndex, BossSkillStepData step)
    {
        // Looks one step ahead: with a ShootStepDict of {1}, step 0 shows the zone for its whole
        // duration and step 1 strikes. A blow in step 0 would have no warning.
        zone = Data.ShootStepDict.Contains(stepIndex + 1) ? DangerZone.Show(default, Data.EffectAreaRadius, step.StepDuration, this) : null;
        if (!Data.ShootStepDict.Contains(stepIndex))
        {
            return;
        }

        ExplodeEffect.Show(ExplodeEffect.Slam, Muzzle, Data.EffectAreaRadius);
        PlaySound();
        if (IsHeroWithin(Data.EffectAreaRadius))
        {
            HurtHero();
        }
    }
}
