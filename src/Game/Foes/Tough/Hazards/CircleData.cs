namespace Drevanth.Game.Foes.Tough.Hazards;

/// <summary>Anchored bullets on evenly spaced spokes, which spread out while the whole turns by <paramref name="RotateAngle"/> degrees.</summary>
public sealed record CircleData(string Bullet, int AnchorCount, float BulletSize, float Duration, float RotateAngle)
{
    public float DamageMultiplier { get; init; } = 1;

    internal Template<BossObject_SpawnCircleBullet> Template => field ??= new(() => new(this));
}
