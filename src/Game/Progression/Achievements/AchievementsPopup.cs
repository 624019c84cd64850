/*
 * Counts game events towards daily, weekly and long-term tasks, resets the first two lists when
 * their time is over, and books claims. Once the record is loaded and fitted to the table,
 * OnLoaded gives the event buffer TriggerAchievementEvent as its receiver. An event is offered to
 * all three lists, a claim changes one, and both end in Commit, which saves, updates the dots and
 * redraws an open page. Open claims are running counters and are not recounted, so code that opens
 * or spends one must call AddNoty to match.
 */
using System.Globalization;
using Drevanth.Game.Progression.Tasks;
using Drevanth.Game.Shell;
using static Drevanth.Game.Progression.Achievements.DailyWeeklyAchievementsData;
using static Drevanth.Game.Progression.Achievements.TypeTabAchievements;

namespace Drevanth.Game.Progression.Achievements;

/// <summary>Daily tasks, weekly tasks and long-term achievements: their counting, resets and claims.</summary>
public sealed partial class AchievementsPopup : CheckinPopup
{
    private readonly SaveFile<AchievementsDataCore> file = new(Common.AchievementsCoreFileName);

    public AchievementsDataCore Data { get; private set; } = new();

    /// <summary>Whole days left in the week after today: 6 on Monday, 0 on Sunday.</summary>
    public static int DayLeft => 6 - DaysSinceMonday(Now);

    protected override double LastCheckin => Data.CheckinTime;

    private static AchievementData Table => AchievementData.Table;

    private static DateTime Now => TimeSystem.Instance.GetCurrentDateTime();

    /// <summary>Whether the Monday that began this week is later than the previous check-in.</summary>
    public static bool IsNewWeek(DateTime previous, DateTime now) => now.Date.AddDays(-DaysSinceMonday(now)) > previous;

    /// <summary>
    /// ISO weeks begin on Monday, so 1 January can still belong to week 52 or 53 of the year
    /// before.
    /// </summary>
    public static int GetIso8601WeekOfYear(DateTime time) => ISOWeek.GetWeekOfYear(time);

    /// <summary>A list's tasks, in the table's order.</summary>
    public IEnumerable<TaskProgress> TasksOf(TypeTabAchievements tab) => tab == TypeTabAchievements.Achievements
        ? Data.AchievementsItemDataCores.Select((saved, i) =>
            new TaskProgress(i, saved.EventTriggerCount, Table.AchievementsItemDatas[i].TargetAt(saved.Step), saved.IsClaimed))
        : Data.ListOf(tab).DailyWeeklyAchievementsItemDataCores.Select((saved, i) =>
            new TaskProgress(i, saved.EventTriggerCount, Table.ListOf(tab).DailyWeeklyAchievementsItemData[i].EventTarget, saved.IsClaimed));

    /// <summary>
    /// The last FitTo also covers a record that passed IsValid with extra or reordered entries.
    /// TasksOf and the trigger methods use one index for both record and table, and would pair the
    /// wrong tasks without it.
    /// </summary>
    protected override void LoadData() => Data = file.LoadOrMigrate(
        Common.AchievementsFileName,
        (AchievementsData older) => older.ChangeDataToNewFile().FitTo(Table),
        new AchievementsDataCore().FitTo(Table),
        saved => saved.IsValid(Table)).FitTo(Table);

    protected override void SetupNewDay()
    {
        // Read before SetNewDataDaily overwrites CheckinTime; afterwards the week test would
        // compare the present with itself and never see a new week.
        var (previous, now) = (DateTime.FromOADate(Data.CheckinTime), Now);
        Data.SetNewDataDaily(now);
        // A check-in on Sunday at 23:00 lies before Monday 00:00, so the next one resets the week.
        // After one on Monday at 08:00, Tuesday does not.
        if (IsNewWeek(previous, now))
        {
            Data.SetNewDataWeekly(now);
        }

        // Comes after the resets, so that the login counts for the new day and week instead of
        // being cleared. Its Commit also saves the resets.
        TriggerAchievementEvent(TypeEventAchievements.Login, 1);
    }

    protected override void OnLoaded()
    {
        // The dots are refreshed separately below, because with no event waiting there would be no
        // Commit to do it.
        AchievementsManager.Instance.HandOver(this, TriggerAchievementEvent);
        CheckNoty();
    }

    /// <summary>
    /// DayOfWeek starts with Sunday as 0, so Monday gives (1 + 6) % 7 = 0 and Sunday (0 + 6) % 7 =
    /// 6.
    /// </summary>
    private static int DaysSinceMonday(DateTime date) => ((int)date.DayOfWeek + 6) % 7;

    /// <summary>
    /// One type may have a task in several lists, and a list without it ignores the event. A single
    /// Commit after all three keeps it to one save per event.
    /// </summary>
    private void TriggerAchievementEvent(TypeEventAchievements type, int triggerValue)
    {
        TriggerTask(Daily, type, triggerValue);
        TriggerTask(Weekly, type, triggerValue);
        TriggerAchievement(type, triggerValue);
        Commit();
    }

    private void TriggerTask(TypeTabAchievements tab, TypeEventAchievements type, int value)
    {
        var tasks = Data.ListOf(tab).DailyWeeklyAchievementsItemDataCores;
        if (tasks.FindIndex(task => task.TypeEventAchievements == type) is var index and >= 0)
        {
            var (before, target) = (tasks[index].EventTriggerCount, Table.ListOf(tab).DailyWeeklyAchievementsItemData[index].EventTarget);
            // Capped at the target: if Advance gives 7 for a target of 5, 5 is stored.
            var count = tasks[index].EventTriggerCount = Math.Min(TaskProgress.Advance(before, value), target);
            // Only the step across the target opens a claim. With a target of 5, going from 4 to 5
            // adds one; later events start at 5 and add none.
            Data.AddNoty(tab, before < target && count >= target ? 1 : 0);
        }
    }

    private void TriggerAchievement(TypeEventAchievements type, int value)
    {
        if (Data.AchievementsItemDataCores.FindIndex(item => item.TypeEventAchievements == type) is var index and >= 0)
        {
            var (saved, item) = (Data.AchievementsItemDataCores[index], Table.AchievementsItemDatas[index]);
            var (before, target) = (saved.EventTriggerCount, item.TargetAt(saved.Step));
            // Not capped, since a repeating achievement measures the same count against later
            // targets. IsTriggerTarget marks events whose value is the level reached, not an
            // amount to add.
            saved.EventTriggerCount = TaskProgress.Advance(before, value, item.IsTriggerTarget);
            Data.AddNoty(TypeTabAchievements.Achievements, before < target && saved.EventTriggerCount >= target ? 1 : 0);
        }
    }

    private void OnBtnClaimDailyWeekly(TypeTabAchievements tab, int index)
    {
        var list = Data.ListOf(tab);
        // Taken before the points are added, so that the difference shows how many boxes this
        // claim opens. If a box took 20 points, going from 30 to 50 would give 2 - 1 = 1.
        var boxesBefore = list.PointClaimed / PointsPerBox;
        list.DailyWeeklyAchievementsItemDataCores[index].IsClaimed = true;
        list.PointClaimed += Table.ListOf(tab).DailyWeeklyAchievementsItemData[index].ItemPoint;
        Data.AddNoty(tab, -1);
        // Kept apart from the change above because of the clamp at zero: from 0, -1 and then +1
        // ends at 1, while a single change of 0 would hide the new box.
        Data.AddNoty(tab, list.PointClaimed / PointsPerBox - boxesBefore);
        ClaimItemEffect.Instance.RunObjectEffect(BasicItemType.Point, track.Emblem.WorldPosition);
        Commit();
    }

    private void OnClaimBoxItem(int index, BasicItemDetailData[] items, TypeTabAchievements tab)
    {
        Data.ListOf(tab).DailyWeeklyAchievementsBoxItemDataCores[index].IsClaimed = true;
        Data.AddNoty(tab, -1);
        // The claim is recorded before the items are granted, so a failure in granting does not
        // leave the box open for a second claim.
        Commit();
        PopupClaim.Grant(items);
    }

    private void OnClaimAchievement(int index)
    {
        var (saved, item) = (Data.AchievementsItemDataCores[index], Table.AchievementsItemDatas[index]);
        (saved.Step, saved.IsClaimed) = item.IsEndless ? (saved.Step + 1, false) : (saved.Step, true);
        // TargetAt already sees the new step here. With a count of 25 and targets of 10, 20 and
        // 30, the first claim moves on to 20, which is also reached, so one claim stays open and
        // the counter is left alone. The second moves on to 30 and takes one off.
        if (saved.IsClaimed || saved.EventTriggerCount < item.TargetAt(saved.Step))
        {
            Data.AddNoty(TypeTabAchievements.Achievements, -1);
        }

        Commit();
        PopupClaim.Grant(item.BasicItemAchievementsItemDatas);
    }

    /// <summary>A tester's aid: brings the list's first unfinished task, or all of them, to the target; an achievement to its first target.</summary>
    private void OnClickBtnAddEvent(bool isAll)
    {
        var isLongTerm = CurrentTypeTabAchievements == TypeTabAchievements.Achievements;
        // ToList settles the choice before any event is raised, since raising one changes the
        // counts that this lazy query reads.
        var unfinished = TasksOf(CurrentTypeTabAchievements)
            .Select(task => isLongTerm ? task with { Target = Table.AchievementsItemDatas[task.Index].EventPointTarget } : task)
            .Where(task => task.Count < task.Target).Take(isAll ? int.MaxValue : 1).ToList();
        foreach (var task in unfinished)
        {
            // A level event carries the level itself, so the whole target is sent. Others send
            // what is missing: 3 of 10 sends 7.
            var isLevel = isLongTerm && Table.AchievementsItemDatas[task.Index].IsTriggerTarget;
            Hub.OnTriggerAchievementsEvent.Raise(TypeOf(CurrentTypeTabAchievements, task.Index), isLevel ? task.Target : task.Target - task.Count);
        }
    }

    private static TypeEventAchievements TypeOf(TypeTabAchievements tab, int index) => tab == TypeTabAchievements.Achievements
        ? Table.AchievementsItemDatas[index].TypeEventAchievements
        : Table.ListOf(tab).DailyWeeklyAchievementsItemData[index].TypeEventAchievements;

    private void Commit()
    {
        file.SaveData(Data);
        CheckNoty();
        // A hidden popup can wait, as OnOpening fills it again.
        if (IsShown)
        {
            Redraw();
        }
    }

    private void CheckNoty()
    {
        var lists = Enum.GetValues<TypeTabAchievements>();
        foreach (var list in lists)
        {
            tabs[(int)list].Dot.Active = Data.NotyCount(list) > 0;
        }

        // Raised after the loop, because it reads the dots just set, and also when none is lit, so
        // that the function's own mark can go out.
        Hub.OnSetStatusNotyFunc.Raise(KeyFunction.Achivement, lists.Any(list => tabs[(int)list].Dot.Active));
    }
}
