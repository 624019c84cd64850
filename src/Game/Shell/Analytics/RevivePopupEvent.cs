namespace Drevanth.Game.Shell.Analytics;

/// <summary>The revive popup opened, or the player gave up in it.</summary>
public readonly struct RevivePopupEvent : IAnalyticsRecord
{
    public enum Event_Name
    {
        RevivePopup,
    }

    public enum Status
    {
        NONE,
        Show,
        Hide,
    }

    public Event_Name EventName { get; init; }

    public Status _Status { get; init; }
}
