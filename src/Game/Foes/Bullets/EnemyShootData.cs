namespace Drevanth.Game.Foes.Bullets;

/// <summary>How a ranged enemy shoots. Times are steps and lengths world units.</summary>
/// <param name="Bullet">A name in tables/bullets.json.</param>
/// <param name="SpawnOffset">For a fan, the seconds of flight that a bullet starts ahead; for a volley, the gap between bullets.</param>
public sealed record EnemyShootData(
    string Bullet, ShootType ShootType, int BulletCount, int Cooldown, float DetectRange,
    float SpawnOffset, float BulletVelocity, float BulletSize, int BulletFlyTime)
{
    public Vector2Int[] EffectAreaOffset { get; } = EnemyBullet.AreaAround(BulletSize);
}
