/*
 * Holds what the player has done in the launch challenge, while targets and rewards stay in the
 * table. A loaded object goes through IsValid, which decides whether it can be used, and then
 * FitTo, which brings its lists to the table's lengths. After that the screen can use one index
 * for both the saved entry and its table row.
 */
using Drevanth.Game.Progression.Tasks;

namespace Drevanth.Game.Progression.LaunchChallenge;

/// <summary>The saved progress of the launch challenge. Once fitted, each list here is parallel to its list in the table.</summary>
public sealed class ServerLaunchChallengeDataCore
{
    public int TotalPoint { get; set; }
    public double StartDate { get; set; }
    public double CheckinDate { get; set; }
    public List<bool> BoxItemClaimeds { get; set; } = [];
    public List<ServerLaunchChallengeDayItemDataCore> ServerLaunchChallengeDayItemDataCores { get; set; } = [];

    /// <summary>
    /// Takes a zero-based day that must be within the list, which FitTo ensures for the table's
    /// days.
    /// </summary>
    public List<ServerLaunchChallengeItemDetailDataCore> TasksOf(int day) =>
        ServerLaunchChallengeDayItemDataCores[day].ServerLaunchChallengeItemDetailDataCores;

    /// <summary>Fitting mends a list that is longer than its table, but a shorter one would open its lost claims again.</summary>
    public bool IsValid(ServerLaunchChallengesData table) =>
        Plausible.Amounts(TotalPoint) && StoredDate.IsValid(StartDate) && StoredDate.IsValid(CheckinDate)
        && BoxItemClaimeds.Count >= table.ServerLaunchChallengeBoxItemDatas.Count
        && ServerLaunchChallengeDayItemDataCores.Count >= table.ServerLaunchChallengeDayItemDatas.Count
        && table.ServerLaunchChallengeDayItemDatas.Index().All(day => TasksOf(day.Index).Count >= table.TasksOf(day.Index).Count)
        && ServerLaunchChallengeDayItemDataCores.All(day => day.ServerLaunchChallengeItemDetailDataCores.All(task => Plausible.Amounts(task.TriggerEventCount)));

    /// <summary>Progress stays at its position.</summary>
    public ServerLaunchChallengeDataCore FitTo(ServerLaunchChallengesData table)
    {
        // The day list is fitted before the loop, so that an index from it exists in the table
        // too. With seven days in the table, a save of nine ends with seven.
        BoxItemClaimeds = BoxItemClaimeds.FittedTo(table.ServerLaunchChallengeBoxItemDatas.Count);
        ServerLaunchChallengeDayItemDataCores = ServerLaunchChallengeDayItemDataCores.FittedTo(table.ServerLaunchChallengeDayItemDatas.Count);
        foreach (var (index, day) in ServerLaunchChallengeDayItemDataCores.Index())
        {
            day.ServerLaunchChallengeItemDetailDataCores = TasksOf(index).FittedTo(table.TasksOf(index).Count);
            // The event type is copied from the table over the saved one, so a task whose type
            // changed in the table keeps its count and claim but takes the new type.
            foreach (var (saved, task) in TasksOf(index).Zip(table.TasksOf(index)))
            {
                saved.TypeEvent = task.TypeEvent;
            }
        }

        return this;
    }
}

public sealed class ServerLaunchChallengeDayItemDataCore
{
    /// <summary>
    /// Derived from the date by the screen's Init, which overwrites whatever was loaded.
    /// </summary>
    public bool IsUnlocked { get; set; }
    public List<ServerLaunchChallengeItemDetailDataCore> ServerLaunchChallengeItemDetailDataCores { get; set; } = [];
}

public sealed class ServerLaunchChallengeItemDetailDataCore
{
    public bool Claimed { get; set; }
    public TypeEventTriggerServerLaunchChallenge TypeEvent { get; set; }
    public int TriggerEventCount { get; set; }
}
