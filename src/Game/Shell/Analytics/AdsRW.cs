namespace Drevanth.Game.Shell.Analytics;

/// <summary>A step in loading or showing a rewarded ad.</summary>
public readonly struct AdsRW : IAnalyticsRecord
{
    public enum Event_Name
    {
        AdsRW_load,
        AdsRW_call_show,
        AdsRW_available,
        AdsRW_ad_displayed,
        AdsRW_ad_completed,
        AdsRW_ad_fail,
    }

    public Event_Name EventName { get; init; }

    public string? AdsPosition { get; init; }
}
