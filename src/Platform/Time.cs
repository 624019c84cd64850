namespace Drevanth.Platform;

/// <summary>The three clocks: steps (which go on at scale 0), game time and real time.</summary>
public static class Time
{
    public const int StepsPerSecond = 60;

    /// <summary>The length of a step in real time.</summary>
    public const float RealDelta = 1f / StepsPerSecond;

    /// <summary>Absorbs rounding, so that a wait of 0.1 s is six steps and never seven.</summary>
    internal const double Tolerance = 1e-5;

    private static double skipped;

    public static long Step { get; private set; }

    /// <summary>The speed of game time; 0 stands it still. A change counts from the next step.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>The length of this step in game time.</summary>
    public static float Delta { get; private set; }

    /// <summary>Seconds of game time since the start.</summary>
    public static double Game { get; private set; }

    /// <summary>Seconds of real time since the start.</summary>
    public static double Real => (double)Step / StepsPerSecond + skipped;

    /// <summary>Books real time in which no step ran: the window was minimised, or the machine slept or fell behind.</summary>
    public static void Skip(double seconds) => skipped += Math.Max(0, seconds);

    internal static void Advance(float scale)
    {
        Step++;
        Delta = RealDelta * scale;
        Game += (double)scale / StepsPerSecond;
    }

    internal static void Reset() => (Step, Scale, Delta, Game, skipped) = (0, 1, 0, 0, 0);
}
