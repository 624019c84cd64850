/*
 * Moves one ball of BallManager, which spawns it, deals its damage and marks it when a foe takes
 * the hit. Shoot or SpawnedFromSplit must follow each spawn, since they reset the state that a
 * pooled ball keeps from its last flight. Step then turns it, moves it and counts remainTime down
 * until it shrinks. A ball that may split asks the manager for the pieces at its first reflection.
 */
namespace Drevanth.Game.Skills.Weapons.Bouncing;

/// <summary>Bounces inside the view, and takes a new diagonal whenever a foe accepts its hit.</summary>
public sealed class Ball : SwellingPart
{
    private const int ScaleSteps = 8;
    private const int SparksPerHit = 4;

    private readonly BallManager weapon;
    private readonly Sprite sprite;
    private readonly ProjectileTail tail;
    private float rotateSpeed;
    private float speed;
    private Vector2 currentVelocity;
    private int remainTime;
    private bool canSplit;
    private bool canChangeSprite;
    private bool isReflectedOnHittingEnemy;

    public Ball(BallManager weapon) => (this.weapon, sprite, tail) = (weapon, Add(new Sprite()), Add(new ProjectileTail()));

    public void Shoot(float velocity, float scale, int duration, PartLook look, bool isQuantumn)
    {
        // The countdown also runs during the swelling, and the shrinking takes the last 8 steps: a
        // duration of 100 starts ScaleDown at step 92.
        Launch(velocity, duration - ScaleSteps, look);
        canSplit = canChangeSprite = isQuantumn;
        ScaleUp(scale, ScaleSteps);
    }

    public void SpawnedFromSplit(float velocity, Vector2 scale, int duration, PartLook look)
    {
        Launch(velocity, duration, look);
        (canSplit, canChangeSprite) = (false, true);
        ScaleAtOnce(scale);
    }

    public void SetReflectOnHittingEnemy()
    {
        // Only a mark, so several hits before the next Step cause a single turn.
        isReflectedOnHittingEnemy = true;
        weapon.PlayCollisionSound();
    }

    public void SetSprite(Picture picture)
    {
        if (canChangeSprite)
        {
            sprite.Picture = picture;
        }
    }

    protected override void Vanish() => this.Despawn();

    protected override void Step()
    {
        if (isReflectedOnHittingEnemy)
        {
            Reflect();
        }
        else if (weapon.Bounce(Position, ref currentVelocity))
        {
            weapon.PlayCollisionSound();
        }

        Position += currentVelocity * Time.Delta;
        Rotation = (Rotation + rotateSpeed * Time.Delta) % 360;
        // The count drops even while scaling. Once the shrinking has begun, IsScaling sends the
        // later steps to base.Step, so that ScaleDown does not restart.
        if (--remainTime <= 0 && !IsScaling)
        {
            ScaleDown(ScaleSteps);
        }
        else
        {
            base.Step();
        }
    }

    private void Launch(float velocity, int duration, PartLook look)
    {
        (speed, currentVelocity, remainTime, isReflectedOnHittingEnemy) = (velocity, velocity * Diagonals.Random(), duration, false);
        (sprite.Picture, rotateSpeed) = (look.Picture, look.RotateSpeed);
        tail.Restart(look.Tail);
    }

    private void Reflect()
    {
        (isReflectedOnHittingEnemy, currentVelocity) = (false, speed * Diagonals.Random());
        weapon.Scatter(Position, SparksPerHit);
        if (canSplit && remainTime > ScaleSteps)
        {
            weapon.SpawnSplitQuantumnBall(Position, remainTime);
        }

        // The first reflection uses up the split, even when too few steps were left for it.
        canSplit = false;
    }
}
