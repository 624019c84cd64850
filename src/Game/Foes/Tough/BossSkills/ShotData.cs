using Drevanth.Game.Foes.Bullets;
using Drevanth.Game.Run.Hero;

namespace Drevanth.Game.Foes.Tough.BossSkills;

/// <summary>The bullets of a skill or a hazard.</summary>
/// <param name="Bullet">A name in tables/bullets.json.</param>
public sealed record ShotData(string Bullet, float BulletSpeed, float BulletSize, float BulletDuration)
{
    private readonly Vector2Int[] effectAreaOffset = EnemyBullet.AreaAround(BulletSize);

    public int BulletCount { get; init; } = 1;

    /// <summary>Between neighbours in a fan.</summary>
    public float BulletAngle { get; init; } = 10;

    public EnemyBullet Take(Vector2 position) => BulletData.Named(Bullet).Spawn(position);

    public void Shoot(EnemyBullet bullet, Vector2 velocity, int damage, PlayerController hero) =>
        bullet.Shoot(velocity, damage, Maths.RoundToInt(BulletDuration * GameConfig.TargetFPS), hero, effectAreaOffset, BulletSize);

    public void Fire(Vector2 from, Vector2 direction, int damage, PlayerController hero) => Shoot(Take(from), BulletSpeed * direction, damage, hero);

    /// <summary>Centred on the direction, from its counter-clockwise side to the other.</summary>
    public void FireFan(Vector2 from, Vector2 direction, float spacing, int damage, PlayerController hero)
    {
        for (var i = 0; i < BulletCount; i++)
        {
            Fire(from, direction.Rotated(spacing * ((BulletCount - 1) / 2f - i)), damage, hero);
        }
    }

    /// <summary>Evenly all round, the first along the direction.</summary>
    public void FireRing(Vector2 from, Vector2 direction, int damage, PlayerController hero)
    {
        for (var i = 0; i < BulletCount; i++)
        {
            Fire(from, direction.Rotated(360f * i / BulletCount), damage, hero);
        }
    }
}
