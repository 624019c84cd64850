using DescriptionMap = System.Collections.Generic.Dictionary<
    Drevanth.Game.Progression.Achievements.TypeEventAchievements, Drevanth.Game.Foundation.Localization.LocaliKey>;

namespace Drevanth.Game.Progression.Achievements;

/// <summary>The three task lists and their texts, from tables/achievements.json.</summary>
public sealed record AchievementData(
    DailyWeeklyAchievementsData DailyAchievementsData,
    DailyWeeklyAchievementsData WeeklyAchievementsData,
    List<AchievementsItemData> AchievementsItemDatas,
    DescriptionMap DailyLocalize,
    DescriptionMap WeeklyLocalize,
    DescriptionMap AchivLocalize)
{
    public static AchievementData Table => field ??= Content.Table<AchievementData>("achievements");

    public DailyWeeklyAchievementsData ListOf(TypeTabAchievements tab) =>
        tab == TypeTabAchievements.Daily ? DailyAchievementsData : WeeklyAchievementsData;

    public LocaliKey GetDesInDict(TypeEventAchievements type, TypeTabAchievements tab)
    {
        var texts = tab switch { TypeTabAchievements.Daily => DailyLocalize, TypeTabAchievements.Weekly => WeeklyLocalize, _ => AchivLocalize };
        if (texts.TryGetValue(type, out var key))
        {
            return key;
        }

        Log.Error($"Type {type} không tồn tại trong dict");
        return LocaliKey.Achiv_Weekly_Des_BuyItemDailyShop;
    }
}

/// <summary>The daily or the weekly list: tasks that pay points, and a box for every twenty.</summary>
public sealed record DailyWeeklyAchievementsData(
    int PointTarget,
    List<DailyWeeklyAchievementsBoxItemData> DailyWeeklyAchievementsBoxItemData,
    List<DailyWeeklyAchievementsItemData> DailyWeeklyAchievementsItemData)
{
    public const int PointsPerBox = 20;
}

public sealed record DailyWeeklyAchievementsBoxItemData(BasicItemDetailData[] DailyWeeklyAchievementsBoxItemDatas);

public sealed record DailyWeeklyAchievementsItemData(TypeEventAchievements TypeEventAchievements, int EventTarget, int ItemPoint);

/// <summary>A long-term achievement.</summary>
/// <param name="IsEndless">It repeats, at every multiple of its target.</param>
/// <param name="IsTriggerTarget">Its events carry a level to be reached, not an amount to be added.</param>
public sealed record AchievementsItemData(
    TypeEventAchievements TypeEventAchievements,
    int EventPointTarget,
    bool IsEndless,
    bool IsTriggerTarget,
    BasicItemDetailData[] BasicItemAchievementsItemDatas)
{
    public int TargetAt(int step) => IsEndless ? int.CreateSaturating(EventPointTarget * (step + 1L)) : EventPointTarget;
}
