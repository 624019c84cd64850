/*
 * Launches a volley of meteors and deals the damage when each one lands. TriggerSkill spaces out
 * the calls of ShootMeteor, which spawns a pooled MeteorFall up along its path. The meteor calls
 * back DealExplosionDamage at its burst.
 */
namespace Drevanth.Game.Skills.Weapons.Strikes;

/// <summary>The Anti-matter Blast: meteors that fall on the spot where the nearest foe was. No offer holds it.</summary>
public sealed class MeteorFallManager : SecondaryWeapon, IBulletSkill, ICooldownSkill
{
    private const float SecondsApart = 0.2f;
    private const float FallDistance = 10;
    private const int SparksPerImpact = 14;

    /// <summary>
    /// Down and to the left, 60 degrees below the horizontal. Its length is about 1, which keeps
    /// FallDistance and BulletSpeed true along the slant.
    /// </summary>
    private static readonly Vector2 Heading = new(-0.5f, -0.866f);

    private readonly Tuning tuning;
    private readonly PartPool<MeteorFall> meteors;
    private readonly Action<int> shootMeteor;

    public MeteorFallManager(Tuning tuning) : base(tuning)
    {
        this.tuning = tuning;
        meteors = new(this, () => new MeteorFall(this, tuning));
        shootMeteor = _ => ShootMeteor();
    }

    public void DealExplosionDamage(Vector2 position, int meteorIndex)
    {
        SoundManager.Instance.PlaySkillSound(tuning.ExplosionSound, SkillType);
        Scatter(position, SparksPerImpact);
        Strike(position, meteorIndex);
    }

    protected override void TriggerSkill() => Volley(shootMeteor, SecondsApart);

    private void ShootMeteor()
    {
        PlaySound();
        // The start lies FallDistance back along the heading, and the time is distance over speed,
        // so the fall ends at the target. At speed 20 it takes 0.5 seconds. The target is read
        // anew for each meteor but not followed.
        meteors.Spawn(Stats.NearestEnemyPos - FallDistance * Heading).Shoot(BulletSpeed * Heading, FallDistance / BulletSpeed, DisplayScale);
    }

    public sealed record Tuning(PartLook Meteor, Picture[] Impact, Picture[] Ground, int AnimTime, Sound ExplosionSound) : SecondaryTemplate;
}
