/*
 * Carries one interstitial step and its placement; EventName must stay first, because its value
 * names the event sent.
 */
namespace Drevanth.Game.Shell.Analytics;

/// <summary>A step in showing an interstitial.</summary>
public readonly struct AdsInter : IAnalyticsRecord
{
    public enum Event_Name
    {
        AdsInter_call_show,
        AdsInter_passed_capping_time,
        AdsInter_available,
        AdsInter_displayed,
        AdsInter_load_fail,
    }

    public Event_Name EventName { get; init; }

    public string? AdsPosition { get; init; }
}
