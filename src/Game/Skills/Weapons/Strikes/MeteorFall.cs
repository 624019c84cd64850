/*
 * Moves one meteor along a straight line for a set time, then hands its blast to
 * MeteorFallManager. Shoot arms it, and Step counts the time down and triggers the burst. From
 * there the two flipbooks take over: the end of the impact starts the ground mark, and the end of
 * the mark despawns the part.
 */
using Drevanth.Game.Run;

namespace Drevanth.Game.Skills.Weapons.Strikes;

/// <summary>Falls, bursts once, and leaves a mark on the ground that fades.</summary>
public sealed class MeteorFall : WeaponPart
{
    private readonly MeteorFallManager weapon;
    private readonly MeteorFallManager.Tuning tuning;
    private readonly Sprite meteor;
    private readonly Flipbook impact;
    private Vector2 currentVelocity;
    private float flyTime;

    public MeteorFall(MeteorFallManager weapon, MeteorFallManager.Tuning tuning)
    {
        (this.weapon, this.tuning) = (weapon, tuning);
        meteor = Add(new Sprite(tuning.Meteor.Picture));
        meteor.Add(new ProjectileTail(tuning.Meteor.Tail));
        // Only the end of the mark gives the part back, so it stays in play well after its hit.
        var mark = Add(new Flipbook { Active = false, IgnoresPause = true, Layer = WorldLayer.Scorches, Ended = this.Despawn });
        impact = Add(new Flipbook { Active = false, IgnoresPause = true, Ended = () => mark.Play(tuning.Ground, tuning.AnimTime) });
    }

    public void Shoot(Vector2 velocity, float seconds, Vector2 scale)
    {
        (currentVelocity, flyTime, Scale) = (velocity, seconds, scale);
        (meteor.Rotation, meteor.Active) = (velocity.Degrees + 90, true);
    }

    protected override void Step()
    {
        flyTime -= Time.Delta;
        if (flyTime > 0)
        {
            Position += currentVelocity * Time.Delta;
        }
        else if (meteor.Active)
        {
            // Hiding the meteor is also what marks the burst as done. Later steps find it inactive
            // and skip this branch, so the damage goes out once.
            meteor.Active = false;
            impact.Play(tuning.Impact, tuning.AnimTime);
            impact.Opacity = weapon.OpacityOfBlast(Position);
            weapon.DealExplosionDamage(Position, Index);
        }
    }
}
