namespace Drevanth.Game.Shell.Ads;

/// <summary>How a request for a rewarded ad ended.</summary>
public enum AdEvent
{
    Fail,
    Success,

    /// <summary>Ads are removed: the reward is due without one.</summary>
    Ignore,
}
