/*
 * Flies straight until a step takes it outside the camera view or the stored border, then replaces
 * itself with a fan of new bullets. Step picks the inward direction, and Split spawns the fan and
 * ends this bullet. A hit or timeout before that ends it without a fan.
 */
using Drevanth.Game.Run;
using Drevanth.Game.Run.Hero;

namespace Drevanth.Game.Foes.Bullets;

/// <summary>Bursts into a fan of bullets, aimed back inside, at the edge of the view or of the border that held when it was shot.</summary>
public sealed class EnemyBullet_Fly_SplitWall(BulletData data) : EnemyBullet_Fly(data)
{
    private BorderData borderData;
    private Vector2 viewHalfSize;

    public override void Shoot(Vector2 velocity, int damage, int duration, PlayerController hero, Vector2Int[] effectAreaOffset, float bulletSize)
    {
        borderData = GameManager.Instance.BorderData;
        base.Shoot(velocity, damage, duration, hero, effectAreaOffset, bulletSize);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        viewHalfSize = Camera.Main!.HalfExtents;
        // Keeps the view size current when the camera zooms; the view's centre is read afresh in
        // each step.
        Hub.OnZoomOutCamera.Listen(this, (halfWidth, halfHeight) => viewHalfSize = new(halfWidth, halfHeight));
    }

    protected override void Step()
    {
        base.Step();
        var view = new BorderData(Camera.Main!.WorldPosition, viewHalfSize.X, viewHalfSize.Y);
        // The view is tested before the border, and a bullet that the base step has ended does not
        // split.
        if (Active && (WayBackInto(view) ?? WayBackInto(borderData)) is { } inward)
        {
            Split(Data.Split!, inward);
        }
    }

    private void Split(SplitData fan, Vector2 direction)
    {
        var damage = Maths.RoundToInt(fan.DamageMultiplier * BulletDamage);
        // The table gives seconds, while Shoot counts steps.
        var duration = Maths.RoundToInt(fan.BulletDuration * GameConfig.TargetFPS);
        for (var i = 0; i < fan.BulletCount; i++)
        {
            // Centres the fan on the inward direction. With an angle of 15, three bullets turn by
            // 15, 0 and -15 degrees, and four by 22.5, 7.5, -7.5 and -22.5.
            var velocity = fan.BulletSpeed * direction.Rotated(fan.BulletAngle * ((fan.BulletCount - 1) / 2f - i));
            BulletData.Named(fan.Bullet).Spawn(Position).Shoot(velocity, damage, duration, Hero, EffectAreaOffset, fan.BulletSize);
        }

        Exit();
    }
}
