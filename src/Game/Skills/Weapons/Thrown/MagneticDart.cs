/*
 * Spins a pair of orbs outward around a fixed centre. The part itself only rotates, and the orbs
 * slide along its local X axis, which together draws the spiral. Shoot and Step both go through
 * Pose, which sets everything from the share of the flight that has passed. BoomerangManager reads
 * PositionOf for the hits, since the part's own position is the centre.
 */
namespace Drevanth.Game.Skills.Weapons.Thrown;

/// <summary>Two orbs on opposite ends of an axis that lengthens as it spins about the place of the launch.</summary>
public sealed class MagneticDart : WeaponPart
{
    public const int Sides = 2;

    private const float StartRadius = 0.15f, EndRadius = 5, Degrees = -720;
    private const float FadingShare = 0.06f;

    private readonly Sprite[] darts;
    private Vector2 fullScale;
    private float reach;
    private float flyingTime;
    private float timer;

    /// <summary>
    /// The array must hold at least as many looks as there are Sides, because Pose and PositionOf
    /// index by side.
    /// </summary>
    public MagneticDart(PartLook[] looks) => darts = Array.ConvertAll(looks, look =>
    {
        var dart = Add(new Sprite(look.Picture));
        dart.Add(new ProjectileTail(look.Tail));
        return dart;
    });

    public Vector2 PositionOf(int side) => darts[side].WorldPosition;

    public void Shoot(float speedMultiplier, Vector2 scale, int flyDuration)
    {
        (reach, fullScale, flyingTime, timer) = (speedMultiplier, scale, (float)flyDuration / GameConfig.TargetFPS, 0);
        // Without this, the orbs would keep the pose of their last flight until the first step.
        Pose(0);
    }

    protected override void Step()
    {
        timer += Time.Delta;
        Pose(MathF.Min(1, timer / flyingTime));
        if (timer >= flyingTime)
        {
            this.Despawn();
        }
    }

    private void Pose(float progress)
    {
        // Two clockwise turns at a multiplier of 1, in the same time whatever the multiplier.
        Rotation = Degrees * reach * progress;
        for (var side = 0; side < Sides; side++)
        {
            // Side 0 goes to the left end and side 1 to the right. Halfway, at a multiplier of 1,
            // each is 2.575 from the centre.
            darts[side].X = (2 * side - 1) * float.Lerp(StartRadius, EndRadius * reach, progress);
            darts[side].Scale = fullScale * Ease.OutQuad.Apply(2 * progress);
            darts[side].Opacity = MathF.Min(1, (1 - progress) / FadingShare);
        }
    }
}
