namespace Drevanth.Platform.Services;

/// <summary>Values that the game's operator may change without a new release. Every call answers on a later step.</summary>
public interface IRemoteConfig
{
    void CheckDependencies(Action<DependencyStatus> done);

    /// <summary>Always asks the service, never a cache.</summary>
    void Fetch(Action<FetchResult> done);

    /// <summary>Makes the fetched values the ones that <see cref="Value"/> reads.</summary>
    void Activate(Action done);

    /// <summary>Null for a key that the service does not deliver.</summary>
    string? Value(string key);
}

public enum DependencyStatus
{
    Available,
    Unavailable,
}

public enum FetchStatus
{
    Success,
    Throttled,
    Error,
    Pending,
}

public readonly record struct FetchResult(FetchStatus Status, DateTime ThrottledUntil = default);
