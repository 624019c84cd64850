/*
 * Reads the older save's shape and converts it to the current progress record. The shipped table
 * decides which tasks exist and in what order; the older save only supplies their progress, looked
 * up by event type. So a reordered table keeps each task's progress, a new task starts from zero,
 * and an older task whose type has left the table is dropped. The daily and weekly lists go
 * through ToCore, while the long-term one is converted in place because it also carries a step.
 */
namespace Drevanth.Game.Progression.Achievements;

/// <summary>What is still of use in the older save file, which held the tables along with the progress.</summary>
public sealed class AchievementsData
{
    /// <summary>
    /// Starting from empty lists, a section that the older file lacks converts to tasks not yet
    /// begun instead of failing on null.
    /// </summary>
    public OlderList DailyAchievementsData { get; set; } = new();
    public OlderList WeeklyAchievementsData { get; set; } = new();
    public List<OlderTask> AchievementsItemDatas { get; set; } = [];
    public int LevelMaxAllEqiupment { get; set; }
    public int NotyWeeklyCount { get; set; }
    public int NotyAchievementCount { get; set; }
    public double StartWeekTime { get; set; }
    public double CheckinTime { get; set; }

    /// <summary>Progress follows its event type. The points of the day and the week, and the daily red-dot counter, start again.</summary>
    public AchievementsDataCore ChangeDataToNewFile() => new()
    {
        LevelMaxAllEqiupment = LevelMaxAllEqiupment,
        NotyWeeklyCount = NotyWeeklyCount,
        NotyAchievementCount = NotyAchievementCount,
        StartWeekTime = StartWeekTime,
        CheckinTime = CheckinTime,
        DailyAchievementsDataCore = DailyAchievementsData.ToCore(AchievementData.Table.DailyAchievementsData),
        WeeklyAchievementsDataCore = WeeklyAchievementsData.ToCore(AchievementData.Table.WeeklyAchievementsData),
        AchievementsItemDataCores =
        [
            .. from entry in AchievementData.Table.AchievementsItemDatas.Index()
               let older = Find(AchievementsItemDatas, entry.Item.TypeEventAchievements)
               select new AchievementsItemDataCore
               {
                   // The position in today's table, not in the older save: a task once at 7 and
                   // now at 2 gets ID 2 and keeps its count.
                   ID = entry.Index,
                   TypeEventAchievements = entry.Item.TypeEventAchievements,
                   IsClaimed = older.IsClaimed,
                   EventTriggerCount = older.EventTriggerCount,
                   Step = older.Step,
               },
        ],
    };

    /// <summary>
    /// OlderTask is a struct, so a type without a match gives its default: count 0, step 0, not
    /// claimed. Callers therefore need no null check. If the save holds a type twice, the last
    /// entry wins.
    /// </summary>
    private static OlderTask Find(List<OlderTask> tasks, TypeEventAchievements type) =>
        tasks.FindLast(task => task.TypeEventAchievements == (int)type);

    /// <summary>Its type is a plain number, because it may be one that no longer exists.</summary>
    public readonly record struct OlderTask(int TypeEventAchievements, int EventTriggerCount, bool IsClaimed, int Step);

    public sealed class OlderList
    {
        public List<DailyWeeklyAchievementsBoxItemDataCore> DailyWeeklyAchievementsBoxItemData { get; set; } = [];
        public List<OlderTask> DailyWeeklyAchievementsItemData { get; set; } = [];

        /// <summary>
        /// Boxes are handed over as the same list object, in their saved order and without a check
        /// against the table; only the tasks are rebuilt row by row.
        /// </summary>
        public DailyWeeklyAchievementsDataCore ToCore(DailyWeeklyAchievementsData list) => new()
        {
            DailyWeeklyAchievementsBoxItemDataCores = DailyWeeklyAchievementsBoxItemData,
            DailyWeeklyAchievementsItemDataCores =
            [
                .. from entry in list.DailyWeeklyAchievementsItemData.Index()
                   let older = Find(DailyWeeklyAchievementsItemData, entry.Item.TypeEventAchievements)
                   select new DailyWeeklyAchievementsItemDataCore
                   {
                       // Numbered from 0 within this list, so daily and weekly tasks can share an
                       // ID.
                       ID = entry.Index,
                       TypeEventAchievements = entry.Item.TypeEventAchievements,
                       EventTriggerCount = older.EventTriggerCount,
                       IsClaimed = older.IsClaimed,
                   },
            ],
        };
    }
}
