/*
 * Pools the projectiles of a main weapon, shoots them and ends them. A derived class decides in
 * Attack from where and in which direction to call Shoot. DealDamage strikes with the pool, whose
 * callback hands a projectile to Spend when a foe takes its hit, unless the gun pierces.
 */
namespace Drevanth.Game.Skills.Weapons.Guns;

/// <summary>A main weapon whose projectiles fly straight and end in the first foe that takes their hit.</summary>
public abstract class Gun<T> : MainWeapon, IBulletSkill where T : Projectile, new()
{
    private const float MuzzleDistance = 0.25f;
    private const int SparksPerHit = 5;
    private const int MostShotsPerSecond = 24;

    private static readonly ParticleStyle SparkStyle = new("weapons/shots/spark")
    {
        Life = 0.22f, Size = 0.3f, Growth = 0.3f, Speed = 3.6f, Drag = 6, Variety = 0.5f, FaceVelocity = true,
    };

    private readonly GunTemplate look;
    private readonly PartPool<T> bullets;
    private readonly Particles sparks;

    protected Gun(GunTemplate template) : base(template)
    {
        look = template;
        sparks = Add(new Particles(SparkStyle) { Z = -1 });
        bullets = new(this, () => new T());
    }

    protected override float SizeFactor => 1;

    /// <summary>Read once, as the weapon is created.</summary>
    protected virtual bool IsPierceEnemy => false;

    protected override float Reach => Template.BaseSkillSize * Stats.BulletSizeMultiplier;

    public override void SetSkillGrade(byte skillGrade)
    {
        base.SetSkillGrade(skillGrade);
        // Takes a copy of the shared static style, so guns with different colours do not affect
        // one another.
        sparks.Style = SparkStyle with { Color = Current(look.Sparks) };
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Read here and not in the constructor, so that a derived class can settle IsPierceEnemy
        // first, as ShotgunManager.SetRarity does. With null, no hit ends the projectile.
        bullets.OnCollisionEnemy(IsPierceEnemy ? null : Spend);
        bullets.Reserve(MostShotsPerSecond);
    }

    protected override void DealDamage() => HitWith(bullets);

    protected Vector2 Muzzle(Vector2 direction) => HeroPosition + MuzzleDistance * direction;

    protected T Shoot(Vector2 from, Vector2 direction)
    {
        var bullet = bullets.Spawn(from);
        bullet.Shoot(direction * BulletSpeed, DisplayScale, BaseDuration, look.Pictures[CurrentGradeIndex]);
        return bullet;
    }

    private void Spend(T bullet)
    {
        // A bullet that is no longer active gives no sparks.
        if (bullet.Active && !Stats.IsReduceVFX)
        {
            sparks.Emit(SparksPerHit, bullet.Position);
        }

        bullet.Despawn();
    }
}
