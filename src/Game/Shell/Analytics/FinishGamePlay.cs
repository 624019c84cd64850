/*
 * Describes the end of a run; the properties after EventName become parameters in the order in
 * which they are declared.
 */
using Drevanth.Game.Run;

namespace Drevanth.Game.Shell.Analytics;

/// <summary>A run was won, lost or left.</summary>
public readonly struct FinishGamePlay : IAnalyticsRecord
{
    public enum Event_Name
    {
        FinishGamePlay,
    }

    public enum Finish_Type
    {
        /// <summary>
        /// The default, so a FinishType left unset is dropped from the event.
        /// </summary>
        NONE,
        Quit,
        Win,
        Lose,
    }

    public Event_Name EventName { get; init; }

    public GameMode GameMode { get; init; }

    public Finish_Type FinishType { get; init; }

    public int ChapterNumber { get; init; }

    public int DifficultyTrial { get; init; }

    public int TimeStamp { get; init; }

    public int HeroLevel { get; init; }
}
