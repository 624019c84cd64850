/*
 * Flies like a plain bullet, then turns back whenever a step has carried it outside the stored
 * border. Shoot records the border and the bounce count for this flight, and Step spends one
 * bounce at each turn.
 */
using Drevanth.Game.Run;
using Drevanth.Game.Run.Hero;

namespace Drevanth.Game.Foes.Bullets;

/// <summary>Bounces off the border that held when it was shot, and leaves at its last bounce.</summary>
public sealed class EnemyBullet_Fly_BouncingWall(BulletData data) : EnemyBullet_Fly(data)
{
    private BorderData borderData;
    private int bouncingRemainCount;

    public override void Shoot(Vector2 velocity, int damage, int duration, PlayerController hero, Vector2Int[] effectAreaOffset, float bulletSize)
    {
        borderData = GameManager.Instance.BorderData;
        bouncingRemainCount = Data.BouncingCount;
        base.Shoot(velocity, damage, duration, hero, effectAreaOffset, bulletSize);
    }

    protected override void Step()
    {
        base.Step();
        // The base step may have ended the bullet by a hit or by time, so Active is checked before
        // bouncing.
        if (!Active || WayBackInto(borderData) is not { } inward)
        {
            return;
        }

        var speed = Vector2.Abs(CurrentVelocity);
        // Taking the absolute speed sets the sign outright: past the right edge, (3, 2) becomes
        // (-3, 2), and a velocity already pointing inward stays as it is.
        SetBulletDirection(inward.X != 0 ? CurrentVelocity with { X = inward.X * speed.X } : CurrentVelocity with { Y = inward.Y * speed.Y });
        if (--bouncingRemainCount == 0)
        {
            Exit();
        }
    }
}
