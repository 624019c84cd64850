/*
 * Computes how a single picture is lifted, tilted and squashed to look alive. Walking gives the
 * pose for a gait at a moment, and Recoiling replaces its lean and squash during an attack but
 * keeps the lift. Both are pure functions of time.
 */
namespace Drevanth.Game.Foes.Swarm;

/// <summary>A picture standing on its feet: lifted in world units, leaning forward in degrees, and squashed.</summary>
internal readonly record struct Pose(float Lift, float Lean, Vector2 Squash)
{
    public static Pose Walking(Gait gait, float seconds)
    {
        // A sine with the given number of full cycles per second; its absolute value peaks twice
        // per cycle, once for each foot.
        float Swing(float perSecond) => MathF.Sin(seconds * perSecond * MathF.Tau);

        return gait switch
        {
            Gait.Ooze => new(0, 3 * Swing(0.7f), Stretch(0.1f * Swing(1.4f))),
            Gait.Scurry => new(0.025f * MathF.Abs(Swing(3)), 4 * Swing(3), Stretch(0.04f * Swing(6))),
            Gait.Hop => new(0.13f * MathF.Abs(Swing(1)), 5 * Swing(2), Stretch(0.2f * MathF.Abs(Swing(1)) - 0.12f)),
            Gait.Stomp => new(0.035f * MathF.Abs(Swing(0.8f)), 5 * Swing(0.8f), Stretch(0.08f * MathF.Abs(Swing(0.8f)) - 0.05f)),
            Gait.Fly => new(0.13f + 0.04f * Swing(1.2f), 4 + 4 * Swing(0.6f), Stretch(0.06f * Swing(3.6f))),
            _ => new(0.04f * MathF.Abs(Swing(1.3f)), 7 * Swing(1.3f), Stretch(0.04f * Swing(2.6f))),
        };
    }

    /// <summary>Lunges at the shot and rocks back from it.</summary>
    public Pose Recoiling(float seconds)
    {
        // A fading swing: 1 at the start gives a lean of 20 degrees, and after about 0.2 seconds
        // it is near -0.37, a lean of some 7 degrees backward.
        var kick = MathF.Exp(-5 * seconds) * MathF.Cos(16 * seconds);
        return this with { Lean = 20 * kick, Squash = Stretch(-0.25f * kick) };
    }

    /// <summary>
    /// Widens by what it takes from the height, so the area stays nearly the same: 0.2 gives 0.8 by
    /// 1.2, or 0.96.
    /// </summary>
    public static Vector2 Stretch(float amount) => new(1 - amount, 1 + amount);
}
