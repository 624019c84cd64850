/*
 * The direction to the hero is stored at step FixAngleStepIndex, and later shots turn that stored
 * direction at random, so the hero can walk out of the spray.
 */
namespace Drevanth.Game.Foes.Tough.BossSkills;

/// <summary>Sprays fans about where the hero stood at one of its steps.</summary>
public sealed class BossSkill_ShootBullet_RandomInAngle(BaseToughFoe foe, BossSkillData data) : TimedShotSkill(foe, data)
{
    private Vector2 fixDirectionToPlayer;

    protected override void PerformSkillStep(int stepIndex, BossSkillStepData step)
    {
        if (stepIndex == Data.FixAngleStepIndex)
        {
            fixDirectionToPlayer = HeroDirection;
        }

        base.PerformSkillStep(stepIndex, step);
    }

    protected override void Fire()
    {
        // ShootAngle is a full width: 60 turns the fan's middle by -30 to 30 degrees, and its
        // outer bullets may fly wider still.
        var jitter = Rng.Rules.Range(-Data.ShootAngle / 2, Data.ShootAngle / 2);
        Shot.FireFan(Muzzle, fixDirectionToPlayer.Rotated(jitter), Shot.BulletAngle, ShotDamage, Hero);
    }
}
