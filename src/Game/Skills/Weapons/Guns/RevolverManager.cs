namespace Drevanth.Game.Skills.Weapons.Guns;

/// <summary>The Crimson Bolt: one heavy round the way the hero faces. Evolved, two side by side.</summary>
public sealed class RevolverManager(GunTemplate template) : Gun<Bullet>(template)
{
    private const float BarrelGap = 0.1f;

    protected override void Attack()
    {
        PlaySound();
        ShootBullet();
        if (IsEvolved)
        {
            ShootParallelBullet();
        }
    }

    private void ShootBullet() => Shoot(Muzzle(Facing), Facing);

    // To the left of the first.
    private void ShootParallelBullet() => Shoot(Muzzle(Facing) + BarrelGap * new Vector2(-Facing.Y, Facing.X), Facing);
}
