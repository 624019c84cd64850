using System.Diagnostics;

namespace Drevanth.Playtest.Speed;

/// <summary>A series of durations, in milliseconds.</summary>
internal sealed class Timings(int capacity = 0)
{
    private readonly List<double> samples = new(capacity);

    public int Count => samples.Count;

    public double Median => Percentile(50);

    /// <summary>Records the time since a <see cref="Stopwatch"/> timestamp, and returns it.</summary>
    public double AddSince(long started) => Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);

    /// <summary>Records a duration, and returns it.</summary>
    public double Add(double ms)
    {
        samples.Add(ms);
        return ms;
    }

    public double Percentile(int rank) => Math.Round(samples.Order().ElementAt((Count - 1) * rank / 100), 3);
}
