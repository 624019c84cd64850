namespace Drevanth.Platform.Services;

/// <summary>Tells the date and time that game days are counted by.</summary>
public interface IServerTime
{
    Task<TimeReply> Ask();
}

/// <summary>The time in UTC, if the result is a success.</summary>
public readonly record struct TimeReply(HttpResult Result, DateTime Utc = default);
