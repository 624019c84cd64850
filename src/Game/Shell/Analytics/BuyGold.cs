/*
 * Holds one gold purchase; Buy_Type has no NONE, so a record with BuyType left unset reports Ads.
 */
namespace Drevanth.Game.Shell.Analytics;

/// <summary>A gold pack was bought.</summary>
public readonly struct BuyGold : IAnalyticsRecord
{
    public enum Event_Name
    {
        BuyGold,
    }

    public enum Buy_Type
    {
        Ads,
        Gem,
    }

    public Event_Name EventName { get; init; }

    public Buy_Type BuyType { get; init; }

    public int PackID { get; init; }
}
