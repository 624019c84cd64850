namespace Drevanth.Game.Run.DamageNumbers;

/// <summary>One number in the air. It pops in, swells as it rises, then sinks and fades.</summary>
public struct DamageDisplayer(NumberImage image, Vector2 position)
{
    public const int LifeSteps = GameConfig.TargetFPS / 2;

    // Each pose lasts two steps.
    private static readonly (float Scale, byte Opacity, float Rise)[] Poses =
    [
        (0.65f, 76, 0), (0.79f, 159, 0.07f), (0.90f, 226, 0.06f), (0.98f, 255, 0.05f), (1.05f, 255, 0.04f),
        (1.09f, 255, 0.03f), (1.11f, 255, 0.02f), (1.11f, 255, 0.01f), (1.10f, 255, 0), (1.08f, 255, -0.01f),
        (1.06f, 255, -0.02f), (1.04f, 226, -0.02f), (1.02f, 159, -0.03f), (1.01f, 76, -0.02f), (0.01f, 0, -0.01f),
    ];

    private Vector2 position = position;
    private int age;

    private readonly (float Scale, byte Opacity, float Rise) Pose => Poses[Math.Max(age - 1, 0) / 2];

    /// <summary>One step. False when its life is over.</summary>
    public bool Animate()
    {
        if (++age > LifeSteps)
        {
            return false;
        }

        position.Y += Pose.Rise;
        return true;
    }

    public readonly void Draw(DrawList list, in DrawState state, float zoom) =>
        image.Draw(list, state, position, state.Unit * zoom * Pose.Scale, Pose.Opacity / 255f);
}
