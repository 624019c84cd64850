/*
 * The bullets of a shot start side by side and share one direction, so their paths stay parallel.
 */
namespace Drevanth.Game.Foes.Tough.BossSkills;

/// <summary>Bullets flying abreast at the hero.</summary>
public sealed class BossSkill_ShootBullet_Volley(BaseToughFoe foe, BossSkillData data) : TimedShotSkill(foe, data)
{
    protected override void Fire()
    {
        var direction = HeroDirection;
        foreach (var place in Data.OffsetMultiplierList)
        {
            // (-Y, X) is the direction turned a quarter: with a BulletDistance of 2, places -1, 0
            // and 1 start at -2, 0 and 2.
            Shot.Fire(Muzzle + new Vector2(-direction.Y, direction.X) * Data.BulletDistance * place, direction, ShotDamage, Hero);
        }
    }
}
