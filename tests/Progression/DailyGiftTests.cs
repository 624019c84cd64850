/*
 * Covers the screens that give something for each day: the reward calendar, the rookie gifts and,
 * for its labels and damaged saves, the launch challenge. Long cases move a GameSession from day
 * to day, claim by tapping, and use AssertPaid to compare the gain since the Purse was first read
 * with the rewards the tables promise. Others load an older or damaged save with WithSave and look
 * at what the screen makes of it. Two cases work on the data and box objects without those steps.
 */
using Drevanth.Game.Progression.Achievements;
using Drevanth.Game.Progression.DailyRewards;
using Drevanth.Game.Progression.RookieGifts;
using Drevanth.Game.Progression.Tasks;
using Drevanth.Game.Shell;
using static Drevanth.Tests.Progression.Payouts;

namespace Drevanth.Tests.Progression;

public sealed class DailyGiftTests
{
    private static DailyRewardTable Table => DailyRewardTable.Table;

    private static DailyRewardCoreData Calendar => Stage.Find<DailyRewardPopup>()!.Data;

    [Fact]
    public void TheCalendarPaysEachDayAndBoxOnceThroughTwoBoxCycles()
    {
        using var game = GameSession.Veteran();
        var before = Purse;
        List<BasicItemDetailData> due = [];
        // Twenty check-ins run through the week of seven days almost three times and through the
        // ten-day box cycle twice, so the two get out of step with each other.
        for (var checkin = 1; checkin <= 20; checkin++)
        {
            Assert.Equal(checkin, Calendar.DayPoint);
            Assert.True(HasDot(KeyFunction.DailyReward));
            game.Tap("DailyRewardButton");
            var day = (checkin - 1) % 7;
            game.ClaimReward($"Day{day + 1}");
            // The second tap falls on a day already claimed and must pay nothing, which AssertPaid
            // confirms below.
            game.Tap($"Day{day + 1}");
            due.AddRange(Table.ItemsOf(day));
            if (checkin % 2 == 0)
            {
                // A box comes with every second check-in, five to a cycle: check-in 12 gives (6 -
                // 1) % 5 = 0, the first box again. Check-ins 10 and 20 give box 4, whose reward
                // depends on the cycle and is taken from LastBox 0 and 1.
                var box = (checkin / 2 - 1) % 5;
                game.ClaimReward($"Gift{box}");
                due.Add(box < 4 ? Table.Boxes[box] : Table.LastBox[checkin / 10 - 1]);
            }

            game.Tap("Close");
            if (checkin % 7 == 3)
            {
                // A restart on the same day, after check-ins 3, 10 and 17, must neither check in
                // again nor forget the claims.
                game.ComeBack();
            }

            AssertPaid(before, due);
            Assert.False(HasDot(KeyFunction.DailyReward));
            if (checkin % 7 == 5)
            {
                // Days away are not counted as check-ins: after four days DayPoint has still risen
                // by only one.
                game.ComeBack(days: 4);
            }
            else
            {
                game.PassMidnight();
            }
        }
    }

    [Fact]
    public void UnclaimedDaysWaitUntilTheWeekStartsAgain()
    {
        var data = new DailyRewardCoreData().FitTo(Table);
        // With nothing claimed the open days pile up to seven, and the eighth check-in starts a
        // new week with one.
        int[] claimable = [1, 2, 3, 4, 5, 6, 7, 1, 2, 3, 4];
        Assert.All(claimable, expected =>
        {
            // The same date serves for all the calls, as CheckinDay itself moves on by one day
            // each time.
            data.CheckinDay(DateTime.UnixEpoch);
            Assert.Equal(expected, data.Week().Count(day => day.IsCanReceive));
        });
        // Eleven check-ins without a box taken leave the bar full at 1 and not beyond.
        Assert.Equal(1, data.BarFill());
    }

    [Fact]
    public void APlainBoxPaysOnceHoweverOftenItIsTapped()
    {
        using var game = GameSession.Veteran();
        var before = Purse;
        var gems = new BasicItemDetailData(BasicItemType.Gem, 50);
        var (calendarBox, taskBox, claims) = (new DailyRewardBoxItem(), new AchievementsBoxItem(), 0);
        calendarBox.Init(received: false, gems, index: 0, boxRepeatCount: 0, dayPoint: 2, _ => claims++);
        taskBox.Init(new([gems]), StatusBoxItem.CanOpen, TypeTabAchievements.Daily, index: 0, (_, _) => claims++);
        foreach (var box in new BoxItem[] { calendarBox, taskBox, calendarBox, taskBox })
        {
            // Calls the handler directly, so nothing on the screen can swallow the second click;
            // the box's own status has to stop it.
            box.Clicked!();
        }

        Assert.Equal((2, StatusBoxItem.Opened, StatusBoxItem.Opened), (claims, calendarBox.StatusBoxItem, taskBox.StatusBoxItem));
        AssertPaid(before, [gems, gems]);
    }

    // The day's number stands where the language reads it, on the calendar's leaves, in the rookie gifts' rosettes and on the launch
    // challenge's tabs, the chosen one larger; a badge holds it on one line, unshrunk and inside its shape.
    [Theory]
    [InlineData(LangCode.EN, "Day 1", "Day 2")]
    [InlineData(LangCode.JP, "1日目", "2日目")]
    [InlineData(LangCode.KR, "1일차", "2일차")]
    [InlineData(LangCode.TW, "第1天", "第2天")]
    public void DaysAreNumberedAsTheLanguageReadsThemOnOneLineInsideTheirBadges(LangCode language, string leaf, string rosette)
    {
        using var game = GameSession.Veteran(new() { Language = language });
        game.Tap("DailyRewardButton");
        Assert.True(game.Shows(leaf));
        game.Tap("Close");
        game.Tap("RookieLoginGiftsButton");
        AssertOneLineInside(game, rosette);
        game.Tap("Close");
        game.Tap("ServerLaunchChallengeButton");
        AssertOneLineInside(game, leaf);
    }

    [Fact]
    public void RookieGiftsOpenByDateFromTheUnlockPayOnceAndEnd()
    {
        using var game = GameSession.AtHome();
        game.ComeBack(days: 30);
        // The event counts from the unlocking and not from the first day of play, so 30 days away
        // beforehand cost nothing. It ends at the midnight after its seventh date, a little under
        // 6 days and 12 hours on.
        game.UnlockEverything();
        var before = Purse;
        game.Tap("RookieLoginGiftsButton");
        Assert.True(game.Shows("Unlocks in\n11h 59m") && game.Shows("Event ends in:  06d 11h 59m") && !game.CanTap("Day2/Claim"));
        game.ClaimReward("Day1/Claim");
        Assert.False(HasDot(KeyFunction.RookieLoginGifts));

        game.ComeBack(days: 5);
        Assert.True(HasDot(KeyFunction.RookieLoginGifts));
        game.Tap("RookieLoginGiftsButton");
        // On the sixth date gifts 2 to 6 are all open and can be claimed in any order, while the
        // seventh waits for the next midnight.
        Array.ForEach([6, 2, 3, 4, 5], day => game.ClaimReward($"Day{day}/Claim"));
        Assert.False(game.CanTap("Claim"));
        game.PassMidnight();
        game.ClaimReward("Day7/Claim");
        AssertPaid(before, RookieLoginGiftsPopup.Gifts.SelectMany(gifts => gifts));

        game.PassMidnight();
        // Being able to tap Start shows that the home page is uncovered, so the gifts button is
        // really gone and not just hidden behind something.
        Assert.True(game.CanTap("Start") && !game.CanTap("RookieLoginGiftsButton"));
        game.ComeBack();
        Assert.Equal(StatusFunctionNew.Close, NewFunctionManager.Instance.CheckStatusFunction(KeyFunction.RookieLoginGifts));
    }

    [Fact]
    public void TheOlderCalendarCarriesOverAndIsFittedToTheTable()
    {
        using var game = WithSave(Common.DailyRewardlFileName, """
            { "CheckinTime": 46455.9, "DayPoint": 13, "BoxRecivedCount": 1, "BoxRepeatCount": 1, "DailyRewardItemBoxDatas": [{ "Received": true }],
              "DailyRewardItemNormals": [{ "Received": true, "BasicItemDetailDatas": [] }, { "IsCanReceive": true }] }
            """);
        // The first day was received and the second was open in the file; the check-in at loading
        // adds the third, and the missing days are filled up to seven.
        Assert.Equal([false, true, true, false, false, false, false], Calendar.Week().Select(day => day.IsCanReceive));
        game.Tap("DailyRewardButton");
        game.ClaimReward("Gift1");
        game.ComeBack();
        // That check-in took DayPoint from 13 to 14, the fourth day of the second box cycle, which
        // is why the second box could be claimed. The restart on the same day adds nothing.
        Assert.Equal((14, 2, 1), (Calendar.DayPoint, Calendar.BoxRecivedCount, Calendar.BoxRepeatCount));
    }

    [Fact]
    public void TheOlderRookieFileKeepsItsStartAndClaims()
    {
        using var game = WithSave(Common.RookieLoginGiftsFileName, """
            { "StartDate": 46454.9, "RookieLoginGiftsItemDatas": [{ "Claimed": false }, { "Claimed": true, "BasicItemDetailDatas": [] }] }
            """);
        game.Tap("RookieLoginGiftsButton");
        game.StepSeconds(0.5);
        // Day 2 was claimed in the file and day 3 has been reached since the start, while the days
        // the file lacks are added but not yet open.
        Assert.Equal([1, 3], Enumerable.Range(1, 7).Where(day => game.CanTap($"Day{day}/Claim")));
    }

    /// <summary>
    /// Each text is valid JSON with a value the game cannot use, such as a negative count, a date
    /// out of range or an empty entry, so the damage has to be found after parsing.
    /// </summary>
    [Theory]
    [InlineData(Common.DailyRewardlCoreFileName, """{ "BoxRepeatCount": -1 }""", "DailyRewardButton", "Day1")]
    [InlineData(Common.RookieLoginGiftsCoreFileName, """{ "StartDate": 1e30 }""", "RookieLoginGiftsButton", "Day1/Claim")]
    [InlineData(Common.ServerLaunchChallengeCoreFileName, """{ "ServerLaunchChallengeDayItemDataCores": [null] }""", "ServerLaunchChallengeButton", "Claim")]
    [InlineData(Common.AchievementsCoreFileName, """{ "CheckinTime": -1e9 }""", "AchivementButton", "Claim")]
    public void ADamagedSaveStartsAfresh(string file, string json, string button, string firstClaim)
    {
        using var game = WithSave(file, json);
        game.Tap(button);
        // The tap is the check: it throws unless the first claim of a new start can be reached.
        game.Tap(firstClaim);
    }

    [Theory]
    [InlineData("DailyRewardButton")]
    [InlineData("RookieLoginGiftsButton")]
    [InlineData("ServerLaunchChallengeButton")]
    [InlineData("AchivementButton")]
    public void WithoutTheTimeAScreenOnlySaysSo(string button)
    {
        using var game = GameSession.Veteran(new() { Settings = new(new { TimeServer = "http://127.0.0.1:1/" }) });
        game.Tap(button);
        // The failed request ends some frames after the tap, so the message has to be waited for.
        game.StepUntil(() => game.Shows("Not connected"));
        // The screen must not have opened over the home page, which stays usable.
        Assert.True(game.CanTap("Start"));
    }

    /// <summary>
    /// Expects exactly one label with this text, then proves that it was not shrunk, that it has
    /// the height of a single line, and that no label on the screen runs over its bounds.
    /// </summary>
    private static void AssertOneLineInside(GameSession game, string day)
    {
        game.StepSeconds(1);
        var badge = Assert.Single(Controls.Labels(), label => label.PlainText == day);
        Assert.Equal(badge.FontSize, badge.ShownFontSize);

        // One line is as high as its largest letters, the number's, and a quarter of them again.
        Assert.Equal(1.25f * TextStyle.Heading.Size * badge.FontSize / TextStyle.Least, badge.TextSize.Y, 0.5f);
        Assert.Empty(game.OverflowingLabels);
    }
}
