namespace Drevanth.Game.Skills.Weapons;

/// <summary>A part that flies straight for a number of steps. Its picture points up and is turned along the flight.</summary>
public class Projectile : WeaponPart
{
    public Projectile() => Sprite = Add(new Sprite());

    public Sprite Sprite { get; }

    public Vector2 CurrentVelocity { get; protected set; }

    /// <summary>In steps.</summary>
    protected int RemainTime { get; set; }

    public virtual void Shoot(Vector2 velocity, Vector2 scale, int duration, Picture picture)
    {
        (CurrentVelocity, Scale, RemainTime, Sprite.Picture) = (velocity, scale, duration, picture);
        SetDirection();
    }

    protected void SetDirection() => Rotation = CurrentVelocity == Vector2.Zero ? 0 : CurrentVelocity.Degrees - 90;

    protected override void Step()
    {
        Position += CurrentVelocity * Time.Delta;
        if (--RemainTime <= 0)
        {
            this.Despawn();
        }
    }
}
