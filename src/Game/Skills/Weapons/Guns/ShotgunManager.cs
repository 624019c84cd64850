namespace Drevanth.Game.Skills.Weapons.Guns;

/// <summary>The Shotgun: a fan of pellets the way the hero faces. Evolved, a spray of single rounds.</summary>
public sealed class ShotgunManager(ShotgunManager.Tuning tuning) : Gun<Bullet>(tuning, tuning.IsPierceEnemy)
{
    private const float DegreesApart = 5;
    private const float SprayDegrees = 10;

    private readonly Tuning tuning = tuning;

    protected override bool BypassCooldown => IsEvolved;

    public override void SetSkillConfig()
    {
        base.SetSkillConfig();
        Config = Config with
        {
            SkillDamageMultiplier = Array.ConvertAll(Config.SkillDamageMultiplier, damage => damage * tuning.Deal2XDmgMultiplier),
            BaseDuration = Array.ConvertAll(Config.BaseDuration, steps => Maths.RoundToInt(steps * tuning.RangeMultiplier)),
        };
    }

    protected override void Attack()
    {
        PlaySound();
        if (IsEvolved)
        {
            ShootBullet(Rng.Rules.Range(-SprayDegrees, SprayDegrees));
            return;
        }

        for (var pellet = 0; pellet < Count; pellet++)
        {
            ShootBullet(FanAngle(pellet, DegreesApart));
        }
    }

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
