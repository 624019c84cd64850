/*
 * Describes a hero's death and where in the game it happened; EventName stays first because its
 * value names the event.
 */
using Drevanth.Game.Run;

namespace Drevanth.Game.Shell.Analytics;

/// <summary>The hero's HP reached zero.</summary>
public readonly struct HeroDie : IAnalyticsRecord
{
    public enum Event_Name
    {
        HeroDie,
    }

    public Event_Name EventName { get; init; }

    public GameMode GameMode { get; init; }

    public int ChapterNumber { get; init; }

    public int DifficultyTrial { get; init; }

    public int TimeStamp { get; init; }

    public int HeroLevel { get; init; }
}
