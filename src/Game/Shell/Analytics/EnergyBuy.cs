/*
 * Holds one energy purchase; a BuyMod left unset is NODE, the first member of its enum.
 */
namespace Drevanth.Game.Shell.Analytics;

/// <summary>Energy was bought.</summary>
public readonly struct EnergyBuy : IAnalyticsRecord
{
    public enum Event_Name
    {
        EnergyBuy,
    }

    public enum Buy_Mod
    {
        NODE,
        Gem,
        Ads,
    }

    public Event_Name EventName { get; init; }

    public Buy_Mod BuyMod { get; init; }
}
