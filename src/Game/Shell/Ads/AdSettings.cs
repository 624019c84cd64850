namespace Drevanth.Game.Shell.Ads;

/// <summary>The ad network and the units that this build was given.</summary>
public sealed class AdSettings
{
    public static AdSettings Current => Engine.Host.Settings.Section<AdSettings>("Ads");

    /// <summary>The network's name in analytics.</summary>
    public string Platform { get; set; } = "local";

    /// <summary>Never logged. The local network needs none.</summary>
    public string Key { get; set; } = "";

    public string InterstitialUnit { get; set; } = "0000000000000001";

    public string RewardedUnit { get; set; } = "0000000000000002";

    public string AppOpenUnit { get; set; } = "drevanth-local-app-open-unit-000000003";
}
