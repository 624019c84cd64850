/*
 * Flies a spinning hammer in a straight line for a number of steps. SetFlying resets all the state
 * of the last flight, which matters because BrickManager reuses the same parts through Recall. For
 * that reason Step ends the flight by turning the part inactive.
 */
namespace Drevanth.Game.Skills.Weapons.Thrown;

/// <summary>A thunder hammer that whirls straight out from the hero.</summary>
public sealed class Dumbbell : WeaponPart
{
    private const float FadingSteps = 6;

    private readonly Sprite sprite;
    private readonly float rotateSpeed;
    private Vector2 currentVelocity;
    private int timer;

    public Dumbbell(PartLook look)
    {
        (sprite, rotateSpeed) = (Add(new Sprite(look.Picture)), look.RotateSpeed);
        sprite.Add(new ProjectileTail(look.Tail));
    }

    public void SetFlying(Vector2 velocity, Vector2 scale, int duration) =>
        (currentVelocity, Scale, timer, Rotation, sprite.Opacity) = (velocity, scale, duration, velocity.Degrees - 90, 1);

    protected override void Step()
    {
        Position += currentVelocity * Time.Delta;
        Rotation += rotateSpeed * Time.Delta;
        Active = --timer > 0;
        // Full until 6 steps remain, then down evenly: 0.5 with 3 left.
        sprite.Opacity = MathF.Min(1, timer / FadingSteps);
    }
}
