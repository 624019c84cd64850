using Drevanth.Game.Run;

namespace Drevanth.Game.Skills.Weapons.Bouncing;

/// <summary>Turns, always counter-clockwise, until the nearest foe lies ahead, flies straight to where it was, and aims again.</summary>
public sealed class WhistlingArrow : WeaponPart
{
    private const float AlignedDegrees = 10;
    private const float ShortestLeg = 0.1f;

    // With no foe alive the target is far out of sight, and the arrow must notice when one appears.
    private const float LongestLeg = 10;

    private readonly float stepAnglePerFrame;
    private float velocityValue;
    private float flyTime;

    public WhistlingArrow(PartLook look, float stepAnglePerFrame)
    {
        this.stepAnglePerFrame = stepAnglePerFrame;
        Add(new Sprite(look.Picture));
        Add(new ProjectileTail(look.Tail));
    }

    public Vector2 Velocity { get; private set; }

    /// <summary>Only the first call places it; later ones refresh its size and the speed of its next leg.</summary>
    public void SetState(float velocity, Vector2 scale, Vector2 initPosition)
    {
        (velocityValue, Scale) = (velocity, scale);
        if (Active)
        {
            return;
        }

        (Position, Velocity, Active) = (initPosition, new(0, velocity), true);
        if (!CheckNewTarget())
        {
            // At rest it counts as aimed at anything, so the first leg is always straight.
            (Velocity, Rotation) = (Vector2.Zero, stepAnglePerFrame);
        }
    }

    protected override void Step()
    {
        flyTime -= Time.Delta;
        Position += Velocity * Time.Delta;
        if (flyTime < 0)
        {
            CheckNewTarget();
        }
    }

    /// <summary>Tells whether a straight leg has begun.</summary>
    private bool CheckNewTarget()
    {
        var leg = GameManager.Instance.NearestEnemyPos - Position;
        if (leg.Length() < ShortestLeg)
        {
            leg = new(0, ShortestLeg);
        }

        var isAhead = Velocity == Vector2.Zero || MathF.Abs(Maths.Turn(Velocity.Degrees, leg.Degrees)) <= AlignedDegrees;
        Velocity = isAhead ? leg.Normalized * velocityValue : Velocity.Rotated(stepAnglePerFrame);
        flyTime = isAhead ? MathF.Min(leg.Length(), LongestLeg) / velocityValue : 0;
        Rotation = Velocity.Degrees - 90;
        return isAhead;
    }
}
