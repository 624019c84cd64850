/*
 * Holds what is saved for the daily, weekly and long-term lists: event counts, claims, reset times
 * and the number of open claims per list. A loaded record is judged by IsValid, then FitTo
 * rebuilds its lists in the table's order, and from then on an index into a table list also finds
 * the saved entry. The popup changes the entries directly and calls AddNoty where a claim opens or
 * is spent. SetNewDataDaily and SetNewDataWeekly stamp the time and clear one list in place, which
 * keeps the fitted order.
 */
using Drevanth.Game.Progression.Tasks;

namespace Drevanth.Game.Progression.Achievements;

/// <summary>The saved progress of the three lists. Once fitted, each list here is parallel to its list in the table.</summary>
public sealed class AchievementsDataCore
{
    public int LevelMaxAllEqiupment { get; set; }
    public int NotyDailyCount { get; set; }
    public int NotyWeeklyCount { get; set; }
    public int NotyAchievementCount { get; set; }
    /// <summary>
    /// StartWeekTime and CheckinTime are OLE Automation dates: whole days with the time of day as
    /// the fraction, so noon adds 0.5.
    /// </summary>
    public double StartWeekTime { get; set; }
    public double CheckinTime { get; set; }
    public DailyWeeklyAchievementsDataCore DailyAchievementsDataCore { get; set; } = new();
    public DailyWeeklyAchievementsDataCore WeeklyAchievementsDataCore { get; set; } = new();
    public List<AchievementsItemDataCore> AchievementsItemDataCores { get; set; } = [];

    /// <summary>
    /// Any tab but Daily gets the weekly list, so callers must keep Achievements out; its entries
    /// have another type and their own list.
    /// </summary>
    public DailyWeeklyAchievementsDataCore ListOf(TypeTabAchievements tab) =>
        tab == TypeTabAchievements.Daily ? DailyAchievementsDataCore : WeeklyAchievementsDataCore;

    public int NotyCount(TypeTabAchievements tab) =>
        tab switch { TypeTabAchievements.Daily => NotyDailyCount, TypeTabAchievements.Weekly => NotyWeeklyCount, _ => NotyAchievementCount };

    /// <summary>Never below zero: a migrated record can hold claims that its counter does not know of.</summary>
    public void AddNoty(TypeTabAchievements tab, int change)
    {
        // From 0, a change of -1 stays at 0; a stored -1 would swallow the next claim that opens.
        var count = Math.Max(NotyCount(tab) + change, 0);
        switch (tab)
        {
            case TypeTabAchievements.Daily:
                NotyDailyCount = count;
                break;
            case TypeTabAchievements.Weekly:
                NotyWeeklyCount = count;
                break;
            default:
                NotyAchievementCount = count;
                break;
        }
    }

    public void SetNewDataDaily(DateTime now)
    {
        (CheckinTime, NotyDailyCount) = (now.ToOADate(), 0);
        DailyAchievementsDataCore.Reset();
    }

    public void SetNewDataWeekly(DateTime now)
    {
        (StartWeekTime, NotyWeeklyCount) = (now.ToOADate(), 0);
        WeeklyAchievementsDataCore.Reset();
    }

    /// <summary>Fitting mends a list that is longer than its table, but a shorter one would open its lost claims again.</summary>
    public bool IsValid(AchievementData table) =>
        StoredDate.IsValid(CheckinTime) && StoredDate.IsValid(StartWeekTime)
        && Plausible.Counts(LevelMaxAllEqiupment, NotyDailyCount, NotyWeeklyCount, NotyAchievementCount)
        && DailyAchievementsDataCore.IsValid(table.DailyAchievementsData) && WeeklyAchievementsDataCore.IsValid(table.WeeklyAchievementsData)
        && table.AchievementsItemDatas.TrueForAll(item => AchievementsItemDataCores.Exists(saved => saved.TypeEventAchievements == item.TypeEventAchievements))
        && AchievementsItemDataCores.All(item => Plausible.Counts(item.ID, item.Step) && Plausible.Amounts(item.EventTriggerCount));

    /// <summary>Progress follows its event type; that of a task which no longer exists is dropped.</summary>
    public AchievementsDataCore FitTo(AchievementData table)
    {
        DailyAchievementsDataCore.FitTo(table.DailyAchievementsData);
        WeeklyAchievementsDataCore.FitTo(table.WeeklyAchievementsData);
        // Find takes the first saved entry of an event type, so a later duplicate is dropped, and
        // a type without an entry starts at zero. ConvertAll finishes the new list before the
        // property is set, so the lambda still searches the old one.
        AchievementsItemDataCores = table.AchievementsItemDatas.ConvertAll(item =>
            AchievementsItemDataCores.Find(saved => saved.TypeEventAchievements == item.TypeEventAchievements)
            ?? new() { TypeEventAchievements = item.TypeEventAchievements });
        return this;
    }
}

public sealed class DailyWeeklyAchievementsDataCore
{
    /// <summary>
    /// Grows with each claimed task until the next reset. Boxes open by it, and claiming a box does
    /// not spend it.
    /// </summary>
    public int PointClaimed { get; set; }
    public List<DailyWeeklyAchievementsBoxItemDataCore> DailyWeeklyAchievementsBoxItemDataCores { get; set; } = [];
    public List<DailyWeeklyAchievementsItemDataCore> DailyWeeklyAchievementsItemDataCores { get; set; } = [];

    /// <summary>
    /// Boxes carry no key, so their number is all that can be compared. Tasks are matched by event
    /// type, and a saved entry that the table lacks must still hold plausible numbers.
    /// </summary>
    public bool IsValid(DailyWeeklyAchievementsData list) =>
        Plausible.Counts(PointClaimed)
        && DailyWeeklyAchievementsBoxItemDataCores.Count >= list.DailyWeeklyAchievementsBoxItemData.Count
        && list.DailyWeeklyAchievementsItemData.TrueForAll(task =>
            DailyWeeklyAchievementsItemDataCores.Exists(saved => saved.TypeEventAchievements == task.TypeEventAchievements))
        && DailyWeeklyAchievementsItemDataCores.All(task => Plausible.Counts(task.ID) && Plausible.Amounts(task.EventTriggerCount));

    public void FitTo(DailyWeeklyAchievementsData list)
    {
        // Boxes are fitted by number alone, whereas the tasks below follow their event type even
        // if the table puts them in another order.
        DailyWeeklyAchievementsBoxItemDataCores = DailyWeeklyAchievementsBoxItemDataCores.FittedTo(list.DailyWeeklyAchievementsBoxItemData.Count);
        DailyWeeklyAchievementsItemDataCores = list.DailyWeeklyAchievementsItemData.ConvertAll(task =>
            DailyWeeklyAchievementsItemDataCores.Find(saved => saved.TypeEventAchievements == task.TypeEventAchievements)
            ?? new() { TypeEventAchievements = task.TypeEventAchievements });
    }

    /// <summary>
    /// Clears the entries instead of replacing them, so both lists stay parallel to the table
    /// without another fitting. The count of open claims lies outside this class and is zeroed by
    /// the caller.
    /// </summary>
    public void Reset()
    {
        PointClaimed = 0;
        DailyWeeklyAchievementsBoxItemDataCores.ForEach(box => box.IsClaimed = false);
        DailyWeeklyAchievementsItemDataCores.ForEach(task => (task.EventTriggerCount, task.IsClaimed) = (0, false));
    }
}

public sealed class DailyWeeklyAchievementsBoxItemDataCore
{
    public bool IsClaimed { get; set; }
}

public sealed class DailyWeeklyAchievementsItemDataCore
{
    public int ID { get; set; }
    /// <summary>
    /// The key by which a saved entry finds its task; ID takes no part in that.
    /// </summary>
    public TypeEventAchievements TypeEventAchievements { get; set; }
    public int EventTriggerCount { get; set; }
    public bool IsClaimed { get; set; }
}

public sealed class AchievementsItemDataCore
{
    public int ID { get; set; }
    public TypeEventAchievements TypeEventAchievements { get; set; }
    /// <summary>
    /// Stays false for a repeating achievement, whose claims raise Step instead.
    /// </summary>
    public bool IsClaimed { get; set; }
    /// <summary>
    /// Kept through a claim, so a repeating achievement goes on from here and is measured against
    /// the target of its new Step.
    /// </summary>
    public int EventTriggerCount { get; set; }

    /// <summary>The claims made of a repeating achievement.</summary>
    public int Step { get; set; }
}
