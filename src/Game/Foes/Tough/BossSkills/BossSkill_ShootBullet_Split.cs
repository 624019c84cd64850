namespace Drevanth.Game.Foes.Tough.BossSkills;

/// <summary>Fans of bullets at the hero.</summary>
public sealed class BossSkill_ShootBullet_Split(BaseToughFoe foe, BossSkillData data) : TimedShotSkill(foe, data)
{
    protected override void Fire() => Shot.FireFan(Muzzle, HeroDirection, Shot.BulletAngle, ShotDamage, Hero);
}
