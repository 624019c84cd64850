namespace Drevanth.Platform.Services;

/// <summary>The ad network's identifiers, and how the local one behaves.</summary>
public sealed class AdSettings
{
    public string Platform { get; set; } = "local";

    /// <summary>Never logged. The local network needs none.</summary>
    public string Key { get; set; } = "";

    public string InterstitialUnit { get; set; } = "0000000000000001";

    public string RewardedUnit { get; set; } = "0000000000000002";

    public string AppOpenUnit { get; set; } = "drevanth-local-app-open-unit-000000003";

    /// <summary>How long the placeholder card stays.</summary>
    public float Seconds { get; set; } = 3;

    public bool NoFill { get; set; }

    public bool FailToShow { get; set; }
}
