namespace Drevanth.Platform.Services;

/// <summary>Answers at once from this machine's clock, so that the game works offline.</summary>
public sealed class LocalServerTime(TimeProvider clock) : IServerTime
{
    public Task<TimeReply> Ask() => Task.FromResult(new TimeReply(HttpResult.Success, clock.GetUtcNow().UtcDateTime));
}
