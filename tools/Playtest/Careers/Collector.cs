/*
 * Claims rewards by tapping through the Home tab's popups and notes each in the diary. Visit()
 * frames most claims: it enters only on a red dot, runs the claim, checks that the dot is gone,
 * and goes back. The claim methods loop until their screen offers nothing more, and mostly pass
 * through Take(), which ties a tap to a diary entry. Patrol and energy are handled without red
 * dots.
 */
using System.Globalization;
using Drevanth.Game.Progression.Achievements;
using Drevanth.Game.Progression.Chests;
using Drevanth.Game.Progression.DailyRewards;
using Drevanth.Game.Progression.LaunchChallenge;
using Drevanth.Game.Shell;
using Drevanth.Game.Shop.GrowthFund;
using Drevanth.Game.Shop.Patrol;

namespace Drevanth.Playtest.Careers;

/// <summary>Takes every free reward of the Home tab. It goes by the red dots, and expects each to go out.</summary>
internal sealed class Collector(GameSession game, Hand hand, Diary diary)
{
    private const int EnergyToSpare = 25;

    /// <summary>
    /// Worked out at each use, so a sitting that runs past midnight notes later claims under the
    /// new date.
    /// </summary>
    private string Today => $"{game.Now:yyyy-MM-dd}";

    public void FollowRedDots()
    {
        Visit(KeyFunction.ChapterChest, "ChapterChest", OpenChests);
        Visit(KeyFunction.RookieLoginGifts, "RookieLoginGiftsButton", () => ClaimRows("RookieLoginGiftsPopup", Deed.RookieGifts, ""));
        Visit(KeyFunction.DailyReward, "DailyRewardButton", ClaimCalendar);
        Visit(KeyFunction.GrowthFund, "GrowthFundButton", ClaimFund);
        Visit(KeyFunction.DailyDiscount, "DailyDiscountButton", () => Take(Deed.DiscountOffers, Today, "Offer0/Buy"));
        Visit(KeyFunction.Achivement, "AchivementButton", ClaimTasks);
        Visit(KeyFunction.ServerLaunchChallenge, "ServerLaunchChallengeButton", ClaimLaunchChallenge);
    }

    public void RefillEnergy()
    {
        hand.Tap("AddEnergy", "BuyByAds");
        diary.Note(Deed.EnergyRefills);
        hand.GoBack();
    }

    public void Patrol()
    {
        if (!Hand.IsOpen(KeyFunction.Patrol))
        {
            return;
        }

        hand.Tap("PatrolButton");
        // Fetched once and read again by the loops below, which end only if the taps change this
        // same object.
        var patrol = game.Find<PopupPatrol>().PatrolDataCurrent;
        hand.While(() => Hand.Sees("PopupPatrol/Claim"), Deed.Patrols, "PopupPatrol/Claim");
        hand.While(() => patrol.QuickPatrolTimeByAds > 0, Deed.QuickEarnings, "QuickEarnings", "EarnByAds");
        // Energy is checked before each purchase, not after: at a cost of, say, 15, a player with
        // 40 buys twice and stops at 10.
        hand.While(
            () => patrol.QuickPatrolTimeByEnergy > 0 && UserInfoSystem.Instance.GetEnergy() >= EnergyToSpare,
            Deed.QuickEarnings, "QuickEarnings", "EarnByEnergy");
        hand.GoBack();
    }

    private void Visit(KeyFunction feature, string button, Action claim)
    {
        if (!Hand.HasRedDot(feature))
        {
            return;
        }

        hand.Tap(button);
        claim();
        // Checked while the popup is still open, and it throws even if the claim itself brought up
        // something new to collect.
        if (Hand.HasRedDot(feature))
        {
            throw new PlaytestException($"{feature} keeps its red dot at {game.Now:s}, with nothing left to claim.");
        }

        hand.GoBack();
    }

    private void Take(Deed deed, string reward, string control)
    {
        hand.Tap(control);
        diary.NoteOnce(deed, reward);
    }

    /// <summary>
    /// The chest's order is read before Take() taps, so the entry names the chest being claimed and
    /// not the one after it.
    /// </summary>
    private void OpenChests() => hand.While(
        () => Hand.Sees("ChapterChestPopUp/Claim"),
        () => Take(Deed.Chests, $"{ChapterChestDataSystem.Instance.CurrentUnclaimedChapterIndexTuple.Order}", "ChapterChestPopUp/Claim"));

    private void ClaimRows(string screen, Deed deed, string period) => hand.While(() => Hand.Sees($"{screen}/Claim"), () =>
    {
        // Looked up anew on each pass, since a claim may change the rows. Sees() has just been
        // true, so there is a first one.
        var row = Controls.Named($"{screen}/Claim")[0].Parent!;
        // Rows have a number in their name. A parent without one is taken for a container within
        // the row, so the row is one step further up.
        row = row.Name.Any(char.IsDigit) ? row : row.Parent!;
        // The row's name in the path makes sure that the tap and the diary entry mean the same
        // row.
        Take(deed, $"{row.Name} {period}", $"{screen}/{row.Name}/Claim");
    });

    private void OpenBoxes(Node screen, Deed deed, string period)
    {
        // Copied to a list first, because the taps may change the boxes while they are gone
        // through.
        foreach (var box in screen.Tree().OfType<Milestone>().Where(box => box.BoxGiftStatus == BoxGiftStatus.CanOpen).ToList())
        {
            Take(deed, $"{box.Index} {period}", $"{screen.Name}/Gift{box.Index}");
        }
    }

    private void ClaimCalendar()
    {
        var calendar = game.Find<DailyRewardPopup>();
        foreach (var (index, _) in calendar.Data.Week().Index().Where(day => day.Item.IsCanReceive).ToList())
        {
            // The index counts from 0 but the controls from 1: index 0 is tapped as Day1.
            Take(Deed.CalendarDays, $"{index} {Today}", $"DailyRewardPopup/Day{index + 1}");
        }

        OpenBoxes(calendar, Deed.CalendarBoxes, Today);
    }

    private void ClaimFund()
    {
        var levels = Content.Table<GrowthFundItemData[]>("growth-fund").Select(step => step.LevelUnlockItem);
        // The diary tells which steps were taken. At level 7, steps at 5 and 10 leave just the 5,
        // and that only once in a career.
        foreach (var level in levels.Where(level => level <= UserInfoSystem.Instance.GetLevel() && !diary.Has(Deed.FundRewards, $"{level}")))
        {
            Take(Deed.FundRewards, $"{level}", $"Level{level}/Free");
        }
    }

    private void ClaimTasks()
    {
        var screen = game.Find<AchievementsPopup>();
        // Uses the ISO year, as the last days of December can belong to week 1 of the next year
        // and would otherwise get a wrong key.
        var week = $"{ISOWeek.GetYear(game.Now)} week {ISOWeek.GetWeekOfYear(game.Now)}";
        ClaimRows(screen.Name, Deed.DailyTasks, Today);
        OpenBoxes(screen, Deed.DailyBoxes, Today);
        // The tabs share the same control paths, so each must be opened before its rows are
        // claimed. The daily one is expected to be on show at first.
        hand.Tap("WeeklyTab");
        ClaimRows(screen.Name, Deed.WeeklyTasks, week);
        OpenBoxes(screen, Deed.WeeklyBoxes, week);
        hand.Tap("AchievementsTab");
        hand.While(() => Hand.Sees("AchievementsPopup/Claim"), Deed.Achievements, "AchievementsPopup/Claim");
    }

    private void ClaimLaunchChallenge()
    {
        var screen = game.Find<ServerLaunchChallengeScreen>();
        // The tabs are collected once, but their dots are read afresh on each pass.
        var days = screen.Tree().OfType<ServerLaunchChallengeTabDayItem>().ToList();

        // A reward may finish another day's task, and so may a box.
        hand.While(() => Hand.HasRedDot(KeyFunction.ServerLaunchChallenge), () =>
        {
            if (days.Find(day => day.Noty.Active) is { } day)
            {
                hand.Tap($"{screen.Name}/{day.Name}");
                // The tab's name serves as the period, which gives the keys that the career's
                // report looks for.
                ClaimRows(screen.Name, Deed.LaunchTasks, day.Name);
            }

            OpenBoxes(screen, Deed.LaunchBoxes, "");
        });
    }
}
