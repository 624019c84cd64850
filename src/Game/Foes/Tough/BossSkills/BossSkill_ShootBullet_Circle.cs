/*
 * Each shot is a fan wide enough to close into a circle.
 */
namespace Drevanth.Game.Foes.Tough.BossSkills;

/// <summary>Rings of bullets, each turned at random.</summary>
public sealed class BossSkill_ShootBullet_Circle(BaseToughFoe foe, BossSkillData data) : TimedShotSkill(foe, data)
{
    protected override void Fire()
    {
        // Integer division: 7 bullets stand 51 degrees apart, which leaves 54 between the last and
        // the first.
        var wholeDegrees = 360 / Shot.BulletCount;
        Shot.FireFan(Muzzle, Vector2.FromDegrees(Rng.Rules.Range(0f, 180f)), wholeDegrees, ShotDamage, Hero);
    }
}
