namespace Drevanth.Platform.Services;

/// <summary>Delivers the remote values of the settings, over those that the game ships.</summary>
public sealed class LocalRemoteConfig(IReadOnlyDictionary<string, string> values) : IRemoteConfig
{
    public void CheckDependencies(Action<DependencyStatus> done) => Engine.Post(() => done(DependencyStatus.Available));

    public void Fetch(Action<FetchResult> done) => Engine.Post(() => done(new(FetchStatus.Success)));

    public void Activate(Action done) => Engine.Post(done);

    public string? Value(string key) => values.GetValueOrDefault(key);
}
