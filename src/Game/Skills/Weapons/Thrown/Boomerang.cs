/*
 * Flies a razor out and back under a constant pull, counted in steps. Shoot works out the pull and
 * the length of the flight, and Step applies them. At the end the part only turns inactive, as
 * BoomerangManager brings it back by index with Recall.
 */
namespace Drevanth.Game.Skills.Weapons.Thrown;

/// <summary>Brakes evenly to a stop in the first third of its flight, and under the same pull flies back past its start.</summary>
public sealed class Boomerang : WeaponPart
{
    private const float FadingSteps = 5;

    private readonly Sprite sprite;
    private readonly float rotateSpeed;
    private Vector2 currentVelocity;
    private Vector2 accelerator;
    private int flyTimer;

    public Boomerang(PartLook look)
    {
        (sprite, rotateSpeed) = (Add(new Sprite(look.Picture)), look.RotateSpeed);
        sprite.Add(new ProjectileTail(look.Tail));
    }

    public void Shoot(Vector2 velocity, Vector2 scale, int flyDuration)
    {
        // For 90 steps this gives 30 out and 60 back, ending at twice the launch speed in reverse.
        // The minimum of 1 keeps the division below valid for flights under 3 steps.
        var (forwardDuration, backwardDuration) = (Math.Max(1, flyDuration / 3), 2 * flyDuration / 3);
        (currentVelocity, accelerator, flyTimer) = (velocity, -velocity / forwardDuration, forwardDuration + backwardDuration);
        (Scale, sprite.Opacity) = (scale, 1);
    }

    protected override void Step()
    {
        currentVelocity += accelerator;
        Position += currentVelocity * Time.Delta;
        Rotation = (Rotation + rotateSpeed * Time.Delta) % 360;
        Active = --flyTimer > 0;
        sprite.Opacity = MathF.Min(1, flyTimer / FadingSteps);
    }
}
