namespace Drevanth.Game.Progression.Achievements;

/// <summary>What is still of use in the older save file, which held the tables along with the progress.</summary>
public sealed class AchievementsData
{
    public OlderList DailyAchievementsData { get; set; } = new();
    public OlderList WeeklyAchievementsData { get; set; } = new();
    public List<AchievementsItemDataCore> AchievementsItemDatas { get; set; } = [];
    public int LevelMaxAllEqiupment { get; set; }
    public int NotyWeeklyCount { get; set; }
    public int NotyAchievementCount { get; set; }
    public double StartWeekTime { get; set; }
    public double CheckinTime { get; set; }

    /// <summary>The points of the day and the week, and the daily red-dot counter, start again.</summary>
    public AchievementsDataCore ChangeDataToNewFile()
    {
        var core = new AchievementsDataCore
        {
            LevelMaxAllEqiupment = LevelMaxAllEqiupment,
            NotyWeeklyCount = NotyWeeklyCount,
            NotyAchievementCount = NotyAchievementCount,
            StartWeekTime = StartWeekTime,
            CheckinTime = CheckinTime,
            DailyAchievementsDataCore = DailyAchievementsData.ToCore(AchievementData.Table.DailyAchievementsData),
            WeeklyAchievementsDataCore = WeeklyAchievementsData.ToCore(AchievementData.Table.WeeklyAchievementsData),
            AchievementsItemDataCores = AchievementsItemDatas,
        }.FitTo(AchievementData.Table);
        foreach (var (index, item) in core.AchievementsItemDataCores.Index())
        {
            item.ID = index;
        }

        return core;
    }

    public sealed class OlderList
    {
        public List<DailyWeeklyAchievementsBoxItemDataCore> DailyWeeklyAchievementsBoxItemData { get; set; } = [];
        public List<DailyWeeklyAchievementsItemDataCore> DailyWeeklyAchievementsItemData { get; set; } = [];

        public DailyWeeklyAchievementsDataCore ToCore(DailyWeeklyAchievementsData list)
        {
            var core = new DailyWeeklyAchievementsDataCore
            {
                DailyWeeklyAchievementsBoxItemDataCores = DailyWeeklyAchievementsBoxItemData,
                DailyWeeklyAchievementsItemDataCores = DailyWeeklyAchievementsItemData,
            };
            core.FitTo(list);
            foreach (var (index, task) in core.DailyWeeklyAchievementsItemDataCores.Index())
            {
                task.ID = index;
            }

            return core;
        }
    }
}
