namespace Drevanth.Game.Shell.Analytics;

/// <summary>A revive was paid for: with what, how much, and which of the run's revives it was.</summary>
public readonly struct UseRevive : IAnalyticsRecord
{
    public enum Event_Name
    {
        UseRevive,
    }

    public enum Use_Type
    {
        NONE,
        Gem,
        RevivalCoin,
        Ads,
    }

    public Event_Name EventName { get; init; }

    public Use_Type UseType { get; init; }

    public int Value { get; init; }

    public int UseTime { get; init; }
}
