namespace Drevanth.Platform;

/// <summary>What the outside world gives the game: the desktop window passes real things, a test passes its own.</summary>
public sealed record Host
{
    public required string DataFolder { get; init; }

    public int Seed { get; init; }

    /// <summary>Whether the development tools are reachable.</summary>
    public bool Dev { get; init; }

    public Settings Settings { get; init; } = new();

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public IGlyphMetrics GlyphMetrics { get; init; } = new EstimatedGlyphMetrics();

    /// <summary>Serves <see cref="Picture.Warm"/>. Null: nothing is being drawn.</summary>
    public Action<Artwork, float>? WarmArt { get; init; }

    public IAudioDevice Audio { get; init; } = new SilentAudioDevice();

    public IHaptics Haptics { get; init; } = new NoHaptics();

    public IReviewService Review { get; init; } = new LocalReviewService();

    public IRemoteConfig RemoteConfig { get => field ??= new LocalRemoteConfig(Settings.Section<Dictionary<string, string>>("RemoteConfig")); init; }

    public IAnalytics Analytics { get => field ??= new FileAnalytics(DataFolder, Clock); init; }

    public IAdNetwork Ads { get => field ??= new LocalAdNetwork(Settings.Section<LocalAdSettings>("Ads")); init; }
    public IStore Store { get => field ??= new LocalStore(Clock); init; }

    public IServerTime ServerTime
    {
        get => field ??= string.IsNullOrWhiteSpace(Settings.Text("TimeServer")) ? new LocalServerTime(Clock) : new WebServerTime(Settings.Text("TimeServer"));
        init;
    }

    /// <summary>Shows a web page that <see cref="WebAddress.Open"/> has vetted. Null: nothing opens.</summary>
    public Action<Uri>? Browser { get; init; }
}
