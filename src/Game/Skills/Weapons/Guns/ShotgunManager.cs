namespace Drevanth.Game.Skills.Weapons.Guns;

/// <summary>The Shotgun: a fan of pellets the way the hero faces. Evolved, a spray of single rounds.</summary>
public sealed class ShotgunManager(ShotgunManager.Tuning tuning) : Gun<Bullet>(tuning)
{
    private const float DegreesApart = 5;
    private const float SprayDegrees = 10;

    private float deal2XDmgMultiplier = tuning.Deal2XDmgMultiplier;
    private float rangeMultiplier = tuning.RangeMultiplier;
    private bool isPierceEnemy = tuning.IsPierceEnemy;

    protected override bool BypassCooldown => IsEvolved;

    protected override bool IsPierceEnemy => isPierceEnemy;

    /// <summary>The rare shotgun: pellets that pass through foes, twice the damage and half as far again. It takes effect on a shotgun not yet set up.</summary>
    public void SetRarity() => (isPierceEnemy, deal2XDmgMultiplier, rangeMultiplier) = (true, 2, 1.5f);

    public override void SetSkillConfig()
    {
        base.SetSkillConfig();
        Config = Config with
        {
            SkillDamageMultiplier = Array.ConvertAll(Config.SkillDamageMultiplier, damage => damage * deal2XDmgMultiplier),
            BaseDuration = Array.ConvertAll(Config.BaseDuration, steps => Maths.RoundToInt(steps * rangeMultiplier)),
        };
    }

    protected override void Attack()
    {
        PlaySound();
        if (IsEvolved)
        {
            ShootBulletRandomAngle();
        }
        else
        {
            ShootAllBulletInCurve();
        }
    }

    private void ShootAllBulletInCurve()
    {
        for (var pellet = 0; pellet < Count; pellet++)
        {
            ShootBullet(FanAngle(pellet, DegreesApart));
        }
    }

    private void ShootBulletRandomAngle() => ShootBullet(Rng.Rules.Range(-SprayDegrees, SprayDegrees));

    private void ShootBullet(float degrees)
    {
        var direction = Facing.Rotated(degrees);
        Shoot(Muzzle(direction), direction);
    }

    public sealed record Tuning : GunTemplate
    {
        public float Deal2XDmgMultiplier { get; init; } = 1;

        public float RangeMultiplier { get; init; } = 1;

        public bool IsPierceEnemy { get; init; }
    }
}
