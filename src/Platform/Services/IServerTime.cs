namespace Drevanth.Platform.Services;

/// <summary>Tells the date and time that game days are counted by.</summary>
public interface IServerTime
{
    static IServerTime Of(Host host) =>
        string.IsNullOrWhiteSpace(host.Settings.TimeServer) ? new LocalServerTime(host.Clock) : new WebServerTime(host.Settings.TimeServer);

    Task<TimeReply> Ask();
}

/// <summary>The time in UTC, if the result is a success.</summary>
public readonly record struct TimeReply(HttpResult Result, DateTime Utc = default);
