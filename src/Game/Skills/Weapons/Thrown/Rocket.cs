namespace Drevanth.Game.Skills.Weapons.Thrown;

/// <summary>Flies for its time, whether or not it has burst on the way, and is gone when its explosion has played.</summary>
public sealed class Rocket : WeaponPart
{
    private const int SparksPerBurst = 12;

    private readonly RocketManager weapon;
    private readonly Picture[] explosionPictures;
    private readonly int animTime;
    private readonly Sprite body;
    private readonly Flipbook explosion;
    private Vector2 currentVelocity;
    private float flyTime;

    public Rocket(RocketManager weapon, PartLook look, Picture[] explosionPictures, int animTime)
    {
        (this.weapon, this.explosionPictures, this.animTime) = (weapon, explosionPictures, animTime);
        body = Add(new Sprite(look.Picture));
        body.Add(new ProjectileTail(look.Tail));
        explosion = Add(new Flipbook { Active = false, IgnoresPause = true, Ended = this.Despawn, Z = 0.1f });
    }

    public void Shoot(Vector2 velocity, float seconds, Vector2 scale)
    {
        (currentVelocity, flyTime, Scale) = (velocity, seconds, scale);

        // Mirrored when it flies to the left, so that its back stays on top.
        (body.Rotation, body.FlipX, body.Active) = (velocity.Degrees - 90, velocity.X < 0, true);
    }

    public void DealExplosionDamage()
    {
        if (body.Active)
        {
            body.Active = false;
            explosion.Play(explosionPictures, animTime);
            weapon.Scatter(Position, SparksPerBurst);
        }

        weapon.DealExplosionDamage(Position, Index);
    }

    protected override void Step()
    {
        explosion.Opacity = weapon.OpacityOfBlast(Position);
        flyTime -= Time.Delta;
        if (flyTime > 0)
        {
            Position += currentVelocity * Time.Delta;
        }
        else if (body.Active)
        {
            DealExplosionDamage();
        }
    }
}
