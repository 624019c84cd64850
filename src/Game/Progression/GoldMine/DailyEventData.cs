/*
 * Holds the plays left and the last check-in time, which DailyEventScreen loads, tests with
 * IsValid and saves back.
 */
namespace Drevanth.Game.Progression.GoldMine;

/// <summary>The saved plays of the gold mine.</summary>
public sealed class DailyEventData
{
    public const int PlaysPerDay = 2;

    public int ChallengesLeft { get; set; } = PlaysPerDay;

    public double CheckinTime { get; set; }

    public bool IsValid() => ChallengesLeft is >= 0 and <= PlaysPerDay && StoredDate.IsValid(CheckinTime);
}
