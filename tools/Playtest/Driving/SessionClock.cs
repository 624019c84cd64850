namespace Drevanth.Playtest.Driving;

/// <summary>A wall clock that runs with the engine's real time, and can be set.</summary>
internal sealed class SessionClock(DateTime start) : TimeProvider
{
    private DateTime atBoot = start;

    public DateTime Now
    {
        get => atBoot.AddSeconds(Time.Real);
        set => atBoot = value.AddSeconds(-Time.Real);
    }

    public override DateTimeOffset GetUtcNow() => new(DateTime.SpecifyKind(Now, DateTimeKind.Utc));
}
