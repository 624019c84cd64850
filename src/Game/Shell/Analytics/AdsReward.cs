namespace Drevanth.Game.Shell.Analytics;

/// <summary>A rewarded ad as the player meets it, from offer to reward.</summary>
public readonly struct AdsReward : IAnalyticsRecord
{
    public enum Event_Name
    {
        ads_reward,
    }

    public enum Status_Result
    {
        NONE,
        ads_reward_offer,
        ads_reward_click,
        ads_reward_show,
        ads_reward_fail,
        ads_reward_complete,
    }

    public Event_Name EventName { get; init; }

    public Status_Result StatusResult { get; init; }

    public string? AdsPosition { get; init; }
}
