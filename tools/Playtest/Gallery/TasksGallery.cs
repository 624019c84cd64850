/*
 * Shows the task lists, the launch challenge, the calendar and the login gifts of a veteran with
 * some progress. Tasks raises a fixed set of achievement events and then opens the panel on one
 * tab, and PassDays moves the session on to later days. Progress and days have to come before the
 * taps, because the rewards claimed afterwards depend on them.
 */
using Drevanth.Game.Progression.Achievements;
using Drevanth.Game.Progression.LaunchChallenge;

namespace Drevanth.Playtest.Gallery;

internal sealed class TasksGallery : IGallery
{
    public IEnumerable<Exhibit> Exhibits() =>
    [
        Veteran("tasks/daily", game =>
        {
            Tasks(game, "DailyTab");
            game.Tap("Task0/Claim");
            game.Tap("Task2/Claim");
            game.StepSeconds(1);
        }),
        Veteran("tasks/weekly", game => Tasks(game, "WeeklyTab")),
        Veteran("tasks/box-contents", game =>
        {
            Tasks(game, "WeeklyTab");
            game.Tap("Gift4");
        }),
        Veteran("tasks/achievements", game => Tasks(game, "AchievementsTab")),
        Veteran("tasks/launch-challenge", game =>
        {
            // Four midnights after the first day make it day 5, the tab tapped below. The chapter
            // event completes a task there before the panel is opened.
            PassDays(game, 4);
            Hub.OnTriggerServerLaunchChallengeEvent.Raise(TypeEventTriggerServerLaunchChallenge.ClearMainChapterX, new(3));
            game.Tap("ServerLaunchChallengeButton");
            game.Tap("Day5");
            game.ClaimReward("Task0/Claim");
            game.StepSeconds(2);
        }),
        Veteran("tasks/calendar", game =>
        {
            // Three midnights put the calendar beyond the two days that are claimed. Gift0 comes
            // last, since it is earned by those claims.
            PassDays(game, 3);
            game.Tap("DailyRewardButton");
            Array.ForEach(["Day1", "Day2", "Gift0"], game.ClaimReward);
            game.StepSeconds(2);
        }),
        Veteran("tasks/rookie-gifts", game =>
        {
            PassDays(game, 2);
            game.Tap("RookieLoginGiftsButton");
            game.ClaimReward("Day1/Claim");
            game.StepSeconds(2);
        }),
    ];

    /// <summary>
    /// Unlike the helpers of some other galleries, this takes the full name, including "tasks/".
    /// </summary>
    private static Exhibit Veteran(string name, Action<GameSession> arrange) => new(name, arrange) { Start = GameSession.Veteran };

    /// <summary>
    /// Each event carries its whole count, such as 13,482 monsters, in a single call. They are
    /// raised before the panel opens, so its bars are filled from the start.
    /// </summary>
    private static void Tasks(GameSession game, string tab)
    {
        Hub.OnTriggerAchievementsEvent.Raise(TypeEventAchievements.PlayMainChapter, 1);
        Hub.OnTriggerAchievementsEvent.Raise(TypeEventAchievements.PlayDailyStage, 1);
        Hub.OnTriggerAchievementsEvent.Raise(TypeEventAchievements.OpenChest, 6);
        Hub.OnTriggerAchievementsEvent.Raise(TypeEventAchievements.DefeatMonsters, 13_482);
        Hub.OnTriggerAchievementsEvent.Raise(TypeEventAchievements.DefeatBosses, 27);
        game.Tap("AchivementButton");
        game.Tap(tab);
    }

    private static void PassDays(GameSession game, int days)
    {
        // Crosses one midnight at a time, so the game handles each day change by itself rather
        // than one long jump.
        for (var day = 0; day < days; day++)
        {
            game.PassMidnight();
        }
    }
}
