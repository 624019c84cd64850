using Drevanth.Game.Run;

namespace Drevanth.Game.Foes.Bullets;

/// <summary>Flies straight until it hits or its time is up.</summary>
public class EnemyBullet_Fly(BulletData data) : EnemyBullet(data)
{
    protected override void Step()
    {
        Position += CurrentVelocity * Time.Delta;
        if (--RemainTime == 0)
        {
            Exit();
        }
        else
        {
            CheckHitPlayer();
        }
    }

    /// <summary>The axis direction that leads back into a box, x before y; null while the bullet is inside it.</summary>
    protected Vector2? WayBackInto(BorderData box)
    {
        var offset = Position - box.Center;
        return Math.Abs(offset.X) > box.HalfWidth ? new(-Maths.Sign(offset.X), 0)
            : Math.Abs(offset.Y) > box.HalfHeight ? new(0, -Maths.Sign(offset.Y))
            : null;
    }
}
