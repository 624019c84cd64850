/*
 * Checks the task and reward tables: the daily and weekly lists, the achievements, the launch
 * challenge, the login calendar and the rookie gifts. The first tests weigh points against box
 * thresholds and match events to their texts and to the IsTriggerTarget flag. The last one pours
 * the rewards of all these tables into one list and holds them to the same rules.
 */
using Drevanth.Game.Equipment;
using Drevanth.Game.Progression.Achievements;
using Drevanth.Game.Progression.DailyRewards;
using Drevanth.Game.Progression.LaunchChallenge;
using Drevanth.Game.Progression.RookieGifts;

namespace Drevanth.Tests.ContentCheck;

public sealed class TaskCheck
{
    private static AchievementData Lists => AchievementData.Table;

    private static ServerLaunchChallengesData Launch => ServerLaunchChallengesData.Table;

    /// <summary>
    /// Flattens the days into one list, built anew at each read.
    /// </summary>
    private static List<ServerLaunchChallengeItemDetailData> LaunchTasks =>
        [.. Launch.ServerLaunchChallengeDayItemDatas.SelectMany(day => day.ServerLaunchChallengeItemDetailDatas)];

    [Theory]
    [InlineData(TypeTabAchievements.Daily)]
    [InlineData(TypeTabAchievements.Weekly)]
    public void EveryBoxIsReachedWithoutAPurchaseAndNoPointsLieBeyondTheBoxes(TypeTabAchievements tab)
    {
        var (target, boxes, tasks) = Lists.ListOf(tab);
        Assert.Equal((100, 5), (target, boxes.Count));
        // Without the purchase tasks the points must still reach 100. With them, the total must
        // stay less than one box's worth above it, or a player would earn points that open
        // nothing.
        Assert.True(tasks.Where(task => task.TypeEventAchievements != TypeEventAchievements.Purchase).Sum(task => task.ItemPoint) >= target);
        Assert.True(tasks.Sum(task => task.ItemPoint) < target + DailyWeeklyAchievementsData.PointsPerBox);
        Assert.All(tasks, task => Assert.True(task is { EventTarget: > 0, ItemPoint: > 0 }));
        AssertEachOnceWithItsText(tab, [.. tasks.Select(task => task.TypeEventAchievements)]);
    }

    [Fact]
    public void AchievementsFollowALevelExactlyWhenTheirEventCarriesOne()
    {
        AssertEachOnceWithItsText(TypeTabAchievements.Achievements, [.. Lists.AchievementsItemDatas.Select(item => item.TypeEventAchievements)]);
        Assert.All(Lists.AchievementsItemDatas, item =>
        {
            var name = $"{item.TypeEventAchievements}";
            // The equality binds both ways: a "Reach" event or ClearMainChapter must have the
            // flag, and any other event must not.
            Assert.Equal(name.StartsWith("Reach", StringComparison.Ordinal) || name == "ClearMainChapter", item.IsTriggerTarget);
            Assert.True(item.EventPointTarget > 0);
            Assert.Single(item.BasicItemAchievementsItemDatas);
        });
    }

    [Fact]
    public void LaunchTasksHaveTheirTextsAndPayForEveryBox()
    {
        // These launch events carry a level, so their tasks must have IsTriggerTarget set and the
        // other tasks must not.
        string[] levels = ["ClearMainChapterX", "ReachLvX", "EquipALevelXEquipment", "WearFullLvXPlusEqpt"];
        Assert.All(LaunchTasks, task =>
        {
            // The text key follows from the event: ClearMainChapterX needs
            // ServerLaunchChallenge_ClearMainChapterX.
            Assert.Equal($"ServerLaunchChallenge_{task.TypeEvent}", $"{task.Key}");
            Assert.Equal(levels.Contains($"{task.TypeEvent}"), task.IsTriggerTarget);
            Assert.True(task.TriggerEventTarget > 0);
        });
        var boxes = Launch.ServerLaunchChallengeBoxItemDatas;
        // Thresholds are indexed from zero, so this one belongs to the last box; all tasks
        // together must be able to open it.
        Assert.True(LaunchTasks.Sum(task => task.PointItem) >= Launch.Threshold(boxes.Count - 1));
        Assert.All(boxes.Where(box => !box.IsTypeBox), box => Assert.Equal(BasicItemType.Equipment, Assert.Single(box.BasicItemDetailDatas).ItemType));
    }

    [Fact]
    public void EveryRewardIsShownAndCanBeGranted()
    {
        var calendar = DailyRewardTable.Table;
        Assert.Equal(5, calendar.BoxCount);
        Assert.NotEmpty(calendar.LastBox);
        Assert.All(calendar.NormalDays, items => Assert.Single(items));
        Assert.All(RookieLoginGiftsPopup.Gifts, gifts => Assert.InRange(gifts.Length, 1, RookieLoginGiftItem.MostGifts));

        // A reward is checked by being listed here, so a new source of rewards needs its own
        // entry.
        BasicItemDetailData[][] rewards =
        [
            .. Lists.DailyAchievementsData.DailyWeeklyAchievementsBoxItemData.Select(box => box.DailyWeeklyAchievementsBoxItemDatas),
            .. Lists.WeeklyAchievementsData.DailyWeeklyAchievementsBoxItemData.Select(box => box.DailyWeeklyAchievementsBoxItemDatas),
            .. Lists.AchievementsItemDatas.Select(item => item.BasicItemAchievementsItemDatas),
            .. Launch.ServerLaunchChallengeBoxItemDatas.Select(box => box.BasicItemDetailDatas),
            [.. LaunchTasks.Select(task => task.BasicItemDetailData)],
            .. calendar.NormalDays, calendar.LastDay, calendar.Boxes, calendar.LastBox,
            .. RookieLoginGiftsPopup.Gifts,
        ];
        Assert.All(rewards.SelectMany(items => items), item =>
        {
            Assert.False(item.ItemType is BasicItemType.DNA or BasicItemType.Point or BasicItemType.ChestEquipment or BasicItemType.PatrolCoin);
            // Kind indexes start at zero: a slot with six kinds allows 0 to 5.
            Assert.True(item.Quantity > 0 && item.EquipmentKindIndex < InventoryData.Instance.GetItemKindCount(item.SlotType));
        });
    }

    /// <summary>
    /// Shared by the three achievement tabs. A repeated event fails, and so does a description key
    /// without the right ending: ClearMainChapter needs one that ends in "_Des_ClearMainChapter",
    /// while the part before it may differ.
    /// </summary>
    private static void AssertEachOnceWithItsText(TypeTabAchievements tab, TypeEventAchievements[] types)
    {
        Assert.Distinct(types);
        Assert.DoesNotContain(TypeEventAchievements.PlayDailyChallenge, types);
        Assert.All(types, type => Assert.EndsWith($"_Des_{type}", $"{Lists.GetDesInDict(type, tab)}", StringComparison.Ordinal));
    }
}
