namespace Drevanth.Game.Shell.Analytics;

/// <summary>A chapter, a trial or the gold mine was started.</summary>
public readonly struct RunStart : IAnalyticsRecord
{
    public enum Event_Name
    {
        RunStart,
    }

    public enum Play_Mod
    {
        NONE,
        Main,
        Trail,
        Gold,
    }

    public Event_Name EventName { get; init; }

    public Play_Mod PlayMod { get; init; }

    public int DifficultyTrial { get; init; }

    public int ChapterNumber { get; init; }

    public int HeroLevel { get; init; }
}
