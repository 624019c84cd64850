namespace Drevanth.Game.Foundation.Clock;

/// <summary>The last day on which the game was started, as a stored date.</summary>
public sealed class TimeData
{
    public double DayCheckinTime { get; set; }
}
