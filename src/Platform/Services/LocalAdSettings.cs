using System.ComponentModel.DataAnnotations;

namespace Drevanth.Platform.Services;

/// <summary>How the local ad network behaves: the "Ads" section of the settings, which it shares with the game's ad identifiers.</summary>
public sealed class LocalAdSettings
{
    /// <summary>How long the placeholder card stays: no real ad runs longer than a minute.</summary>
    [Range(0.0, 60.0)]
    public float Seconds { get; set; } = 3;

    public bool NoFill { get; set; }

    public bool FailToShow { get; set; }
}
