/*
 * LogManager turns a member into text with ToString, so renaming one changes the event sent, while
 * reordering them does not.
 */
namespace Drevanth.Game.Shell.Analytics;

/// <summary>The attribution events, sent under exactly these names.</summary>
public enum AttributionEventName
{
    af_inters_call_show,
    af_inters_passed_capping_time,
    af_inters_available,
    af_inters_displayed,
    af_inters_load_fail,
    af_rewarded_call_show,
    af_rewarded_available,
    af_rewarded_ad_displayed,
    af_rewarded_ad_completed,
    af_rewarded_ad_fail,
    af_level_achieved,
    af_purchase,
}
