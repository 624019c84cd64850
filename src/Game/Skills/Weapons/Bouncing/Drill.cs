/*
 * Flies as a Projectile does, but asks the weapon before each move whether its velocity must turn.
 */
namespace Drevanth.Game.Skills.Weapons.Bouncing;

/// <summary>A spinning cutter that strikes sparks where it rebounds.</summary>
public sealed class Drill : Projectile
{
    private const int SparksPerBounce = 6;

    private readonly SecondaryWeapon weapon;
    private readonly float rotateSpeed;

    public Drill(SecondaryWeapon weapon, PartLook look)
    {
        (this.weapon, rotateSpeed) = (weapon, look.RotateSpeed);
        Add(new ProjectileTail(look.Tail));
    }

    protected override void Step()
    {
        var velocity = CurrentVelocity;
        // The bounce works on a copy, and only a velocity that really differs is taken over, so a
        // touch that turns nothing strikes no sparks.
        if (weapon.Bounce(Position, ref velocity) && velocity != CurrentVelocity)
        {
            CurrentVelocity = velocity;
            SetDirection();
            weapon.Scatter(Position, SparksPerBounce);
        }

        Sprite.Rotation = (Sprite.Rotation + rotateSpeed * Time.Delta) % 360;
        base.Step();
    }
}
