namespace Drevanth.Desktop.Windowing;

/// <summary>Turns elapsed wall time into whole steps, sixty a second whatever the monitor does.</summary>
public sealed class StepClock
{
    public const int MaxCatchUp = 5;

    private const double StepSeconds = 1.0 / Time.StepsPerSecond;
    private const double EarlyAllowance = 0.1;

    private double owed;

    public TimeSpan UntilNextStep => TimeSpan.FromSeconds(Math.Max(0, 1 - owed) * StepSeconds);

    /// <summary>The number of steps now due. Time beyond the catch-up limit is dropped, so a slow machine slows down.</summary>
    public int Advance(TimeSpan elapsed, out double droppedSeconds)
    {
        owed += elapsed.TotalSeconds / StepSeconds;
        droppedSeconds = Math.Max(0, owed - MaxCatchUp) * StepSeconds;
        owed = Math.Min(owed, MaxCatchUp);

        // A step may run a little early and be repaid later, so that a timer that wakes just short of it does not cost a frame.
        var steps = (int)(owed + EarlyAllowance);
        owed -= steps;
        return steps;
    }
}
