/*
 * Plays the achievements screen from raised events to claimed rewards, over midnights, restarts
 * and older saves. Raise sends an event through the Hub, the popup's Data counts it, and taps on
 * the screen claim what has become due. FinishAndClaim does this for a whole daily or weekly list
 * and gathers the expected rewards, which AssertPaid compares with the change since the Purse was
 * read at the start. That reading must therefore come before the first claim.
 */
using Drevanth.Game.Progression.Achievements;
using Drevanth.Game.Shell;
using static Drevanth.Game.Progression.Achievements.TypeEventAchievements;
using static Drevanth.Tests.Progression.Payouts;

namespace Drevanth.Tests.Progression;

public sealed class AchievementTests
{
    private static AchievementData Table => AchievementData.Table;

    /// <summary>
    /// Looked up on the stage at each use, because a restart can replace the popup and a kept
    /// reference would show old data.
    /// </summary>
    private static AchievementsDataCore Data => Stage.Find<AchievementsPopup>()!.Data;

    [Fact]
    public void EveryDailyAndWeeklyRewardIsPaidOnceAcrossMidnightsRestartsAndAWeeksChange()
    {
        // 2 January 2027 is a Saturday, and from noon to Monday's midnight is 36 hours, which the
        // countdown shows as 01d 11h once a moment has passed.
        using var game = GameSession.Veteran(new() { Date = new(2027, 1, 2, 12, 0, 0, DateTimeKind.Utc) });
        var before = Purse;
        List<BasicItemDetailData> due = [];
        // Claims everything due, restarts within the same day, then raises the events again to
        // show that nothing is paid twice. The weekly list pays only when a new week has begun
        // since the last call.
        void Day(bool isNewWeek)
        {
            game.Tap("AchivementButton");
            FinishAndClaim(game, TypeTabAchievements.Daily, due);
            FinishAndClaim(game, TypeTabAchievements.Weekly, isNewWeek ? due : null);
            game.ComeBack();
            game.Tap("AchivementButton");
            FinishAndClaim(game, TypeTabAchievements.Daily, null);
            FinishAndClaim(game, TypeTabAchievements.Weekly, null);
            AssertPaid(before, due);
        }

        Day(isNewWeek: true);
        Assert.True(game.Shows("Next Reward In: 01d 11h"));
        game.Tap("DailyTab");
        // Midnight passes with the daily list open, so the list has to renew itself in place; its
        // first task is claimable before any event is raised.
        game.PassMidnight();
        Assert.True(game.CanTap("Task0/Claim") && game.Shows("Next Reward In: 23h 59m"));
        game.Tap("Back");
        Day(isNewWeek: false);
        game.Tap("Back");
        game.PassMidnight();
        Day(isNewWeek: true);
        game.ComeBack(days: 9);
        Day(isNewWeek: true);
        // The four days with a login are Saturday, Sunday, Monday and the one nine days later;
        // restarts within a day add nothing.
        Assert.Equal(4, CountOf(Login));
    }

    /// <summary>
    /// From Friday 12 to Wednesday 17 March a Monday is crossed, but from Monday 15 to Sunday 21
    /// none is. The turn of the year alone starts no week, and the last pair lies a year apart in
    /// weeks of the same ISO number, 11, so comparing week numbers would not be enough.
    /// </summary>
    [Theory]
    [InlineData("2027-03-12 09:00", "2027-03-17", true)]
    [InlineData("2027-03-15 00:00", "2027-03-21", false)]
    [InlineData("2026-12-31 09:00", "2027-01-03", false)]
    [InlineData("2026-03-11 09:00", "2027-03-17", true)]
    public void AWeekBeginsOnMonday(DateTime previous, DateTime now, bool expected) => Assert.Equal(expected, AchievementsPopup.IsNewWeek(previous, now));

    [Fact]
    public void AnEndlessAchievementPaysEachStepALevelIsNeverWithdrawnAndASingleOnePaysOnce()
    {
        using var game = GameSession.Veteran();
        var before = Purse;
        var (bosses, level, purchase) = (IndexOf(DefeatBosses), IndexOf(ReachPlayerLevel), IndexOf(Purchase));
        Raise(DefeatBosses, 62);
        Raise(ReachPlayerLevel, 3);
        // The level falls from 3 back to 1, yet the reward already reached must stay claimable.
        Raise(ReachPlayerLevel, 1);
        Raise(Purchase, 1);
        game.Tap("AchivementButton");
        game.Tap("AchievementsTab");
        // The 62 bosses cover two steps of the endless achievement, so its row is claimed twice,
        // and each claim takes one dot away.
        foreach (var (index, dotsLeft) in new[] { (bosses, 3), (bosses, 2), (level, 1), (purchase, 0) })
        {
            game.ClaimReward($"Task{index}/Claim");
            Assert.Equal(dotsLeft, Data.NotyAchievementCount);
        }

        // The purchase was claimed already and has no further step, so another one must not bring
        // its dot back.
        Raise(Purchase, 1);
        Assert.Equal(0, Data.NotyAchievementCount);
        game.Tap($"Task{bosses}/GoTo");
        Assert.False(game.Find<AchievementsPopup>().IsShown);
        AssertPaid(before, new[] { bosses, bosses, level, purchase }.SelectMany(i => Table.AchievementsItemDatas[i].BasicItemAchievementsItemDatas));
    }

    [Fact]
    public void EventsWaitWhileTheScreenIsLockedAwayOrLoadingAndCountOnce()
    {
        using var game = GameSession.AtHome();
        Raise(OpenChest, 3);
        Raise(OpenChest, 2);
        Raise(OpenChest, 0);
        game.ComeBack();
        game.UnlockEverything();
        // Values of 3, 2 and 0 leave a count of 2, not their sum of 5, and it is still there after
        // the restart and the unlocking.
        Assert.Equal(2, CountOf(OpenChest));
        Assert.True(HasDot(KeyFunction.Achivement));

        game.StartBareRun();
        Raise(DefeatMonsters, 700);
        Stage.Load(GameConfig.HOME_SCENE);
        TypeEventAchievements[] oneEachStep = [MergeEquipment, BuyEnergy, UnlockTalents, DefeatBosses, SpenTotalGem];
        // One event is raised in each frame while the home scene loads, so that a loss or a double
        // count at any moment of the change shows up in the counts below.
        foreach (var type in oneEachStep)
        {
            Raise(type, 1);
            game.Step();
        }

        game.GoHome();
        game.Step(3);
        Assert.Equal((700, 2), (CountOf(DefeatMonsters), CountOf(OpenChest)));
        Assert.All(oneEachStep, type => Assert.Equal(1, CountOf(type)));
    }

    [Fact]
    public void TheOlderFileKeepsTheProgressOfTasksThatStillExist()
    {
        using var game = WithSave(Common.AchievementsFileName, """
            { "CheckinTime": 46456.2, "NotyDailyCount": 4, "NotyAchievementCount": 1, "LevelMaxAllEqiupment": 7,
              "DailyAchievementsData": { "PointClaimed": 40, "DailyWeeklyAchievementsBoxItemData": [{ "IsClaimed": true }],
                "DailyWeeklyAchievementsItemData": [{ "TypeEventAchievements": 25, "EventTriggerCount": 9 },
                  { "TypeEventAchievements": 2, "EventTriggerCount": 2, "IsClaimed": true, "Des": "" }] },
              "AchievementsItemDatas": [{ "TypeEventAchievements": 11, "EventTriggerCount": 60, "Step": 1 }] }
            """);
        game.ComeBack();
        var daily = Data.DailyAchievementsDataCore;
        // The file's 40 points and 4 dots are not taken over and read 0, while the highest
        // equipment level of 7 is kept.
        Assert.Equal((0, 0, 7), (daily.PointClaimed, Data.NotyDailyCount, Data.LevelMaxAllEqiupment));
        // The file holds one box, and the other four are added unclaimed to match the table.
        Assert.Equal([true, false, false, false, false], daily.DailyWeeklyAchievementsBoxItemDataCores.Select(box => box.IsClaimed));
        Assert.Equal(PlayMainChapter, Assert.Single(daily.DailyWeeklyAchievementsItemDataCores, task => task.IsClaimed).TypeEventAchievements);
        game.Tap("AchivementButton");
        game.Tap("AchievementsTab");
        // The saved count of 60 is shown as 50/50, held to the target of the current step.
        Assert.True(game.Shows("Defeat 50 bosses") && game.Shows("50/50"));
    }

    private static void Raise(TypeEventAchievements type, int value) => Hub.OnTriggerAchievementsEvent.Raise(type, value);

    /// <summary>
    /// Gives -1 for a type that is missing from the table, on which the lookup in CountOf throws.
    /// </summary>
    private static int IndexOf(TypeEventAchievements type) => Table.AchievementsItemDatas.FindIndex(item => item.TypeEventAchievements == type);

    /// <summary>
    /// Uses the table's index on the saved list, so the two must keep the same order.
    /// </summary>
    private static int CountOf(TypeEventAchievements type) => Data.AchievementsItemDataCores[IndexOf(type)].EventTriggerCount;

    /// <param name="due">Collects what the list pays; null when it must have nothing left to pay.</param>
    private static void FinishAndClaim(GameSession game, TypeTabAchievements tab, List<BasicItemDetailData>? due)
    {
        var (_, boxes, tasks) = Table.ListOf(tab);
        game.Tap($"{tab}Tab");
        // Login is left out because the check-in itself completes it, and raising it here would
        // spoil the count of login days.
        tasks.FindAll(task => task.TypeEventAchievements != Login).ForEach(task => Raise(task.TypeEventAchievements, task.EventTarget));
        for (var i = 0; due is not null && i < tasks.Count; i++)
        {
            game.Tap($"Task{i}/Claim");
        }

        Assert.False(game.CanTap("Claim"));
        // The points must add up in both cases, but boxes wait to be opened only on the first
        // pass, one dot for each.
        Assert.Equal((tasks.Sum(task => task.ItemPoint), due is null ? 0 : boxes.Count), (Data.ListOf(tab).PointClaimed, Data.NotyCount(tab)));
        foreach (var (i, box) in boxes.Index())
        {
            if (due is not null)
            {
                game.ClaimReward($"Gift{i}");
                due.AddRange(box.DailyWeeklyAchievementsBoxItemDatas);
            }

            // A box that was opened already, just now or on an earlier pass, must not bring up the
            // claim popup again.
            game.Tap($"Gift{i}");
            Assert.False(game.Find<PopupClaim>().IsShown);
        }

        Assert.Equal(0, Data.NotyCount(tab));
    }
}
