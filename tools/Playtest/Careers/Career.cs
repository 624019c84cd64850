/*
 * Drives one simulated player through a number of days in a single game session. Play() asks for
 * day after day; each day has two sittings, with a restart before each but the very first. A
 * sitting alternates runs by the Campaigner with errands by the Collector, the Shopper and the
 * Outfitter, who share one Hand, and whose deeds mostly end up in one Diary. Totals from there and
 * from the Campaigner become daily figures by subtracting the days before.
 */
using Drevanth.Game.Progression.LaunchChallenge;
using Drevanth.Game.Run;
using Drevanth.Game.Shell;

namespace Drevanth.Playtest.Careers;

/// <summary>
/// A new player who opens the game each morning and evening, takes all that is free, and pays for nothing. A sitting has a chapter run
/// (and another after each clear), a trial and the gold mine. Whatever a player would call a fault ends the career with an exception.
/// </summary>
internal sealed class Career
{
    private const int MostChaptersInASitting = 3;

    /// <summary>One evening in so many is played through midnight.</summary>
    private const int LateEvery = 5;

    private static readonly TimeSpan Morning = TimeSpan.FromHours(8), Evening = TimeSpan.FromHours(20.5), Late = new(23, 50, 0);

    private readonly GameSession game;
    private readonly Diary diary = new();
    private readonly Hand hand;
    private readonly Collector collector;
    private readonly Shopper shopper;
    private readonly Outfitter outfitter;
    private readonly Campaigner campaigner;
    private readonly DateTime firstDate;
    private readonly List<CareerDay> days = [];
    private readonly Dictionary<KeyFunction, int> features = [];

    /// <summary>
    /// The session must already stand at the first day, since firstDate is read from its clock. The
    /// hand comes first because the helpers are built with it.
    /// </summary>
    private Career(GameSession game, int seed)
    {
        (this.game, firstDate, hand) = (game, game.Now.Date, new Hand(game, diary));
        (collector, shopper, outfitter) = (new Collector(game, hand, diary), new Shopper(game, hand), new Outfitter(hand, diary));
        campaigner = new Campaigner(game, hand, diary, seed);
    }

    /// <summary>
    /// A total since the start, not the day's. Deeds left out here, such as claims and lost runs,
    /// don't save a day from counting as idle.
    /// </summary>
    private int Gains =>
        Campaigner.Cleared + diary.Total(Deed.TrialsWon, Deed.LadderSteps, Deed.Keystones, Deed.Merges, Deed.ItemsEquipped, Deed.ItemsLevelled);

    public static CareerReport Play(SessionOptions options, int mostDays, Action<CareerDay> onDay)
    {
        using var game = GameSession.Start(options with { Date = options.Date.Date + Morning });
        var career = new Career(game, options.Seed);
        // With no days yet the pattern can't match, so a first day is played. mostDays must be at
        // least 1, because the report reads the last day.
        while (career.days.Count < mostDays && career.days is not [.., { Cleared: GameManager.MaxChapter }])
        {
            onDay(career.PlayDay());
        }

        return career.Report();
    }

    private CareerDay PlayDay()
    {
        var (day, date) = (days.Count + 1, firstDate.AddDays(days.Count));
        if (day == 1)
        {
            // A new player is put straight into a first run, so there is nothing to select or
            // start.
            campaigner.FinishChapter();
        }
        else
        {
            ComeBack(date + Morning);
        }

        Sit();
        // Days 2, 7, 12 and so on get the late sitting.
        ComeBack(date + (day % LateEvery == 2 ? Late : Evening));
        Sit();

        foreach (var (feature, status) in NewFunctionManager.Instance.FunctionNewDataCurrent.StatusFunctionDict)
        {
            if (status is StatusFunctionNew.Active or StatusFunctionNew.Close)
            {
                // TryAdd keeps the earliest day. A feature that has already closed counts as well,
                // as it must have been open to get there.
                features.TryAdd(feature, day);
            }
        }

        // Today isn't in the list yet while the sums are taken: 12 runs in all, after days of 5
        // and 4, leave 3.
        days.Add(new(day, Campaigner.Cleared, campaigner.Runs - days.Sum(past => past.Runs), Gains - days.Sum(past => past.Gains), Belongings.Now()));
        return days[^1];
    }

    private void Sit()
    {
        collector.RefillEnergy();
        DoErrands();
        // PlayChapter() is false after a loss, a replay, too little energy or the last chapter, so
        // the sitting goes on only from one new clear to the next.
        for (var played = 0; played < MostChaptersInASitting && campaigner.PlayChapter(); played++)
        {
            DoErrands();
        }

        campaigner.PlayTrial();
        campaigner.PlayGoldMine();
        DoErrands();
    }

    private void DoErrands()
    {
        collector.Patrol();
        collector.FollowRedDots();
        shopper.Shop();
        outfitter.Outfit();
        // A second round, because shopping and outfitting may have earned new rewards.
        collector.FollowRedDots();
        hand.Settle(2);

        var (header, profile) = (Header.Instance, UserInfoSystem.Instance);
        Expect(
            "The header",
            ((int)profile.GetMoney(MoneyType.Gold), (int)profile.GetMoney(MoneyType.Gem), profile.GetEnergy(), profile.GetLevel()),
            (header.GoldValue, header.GemValue, header.EnergyValue, header.LevelValue));
    }

    private void ComeBack(DateTime at)
    {
        // Must be taken before the restart, and at home.
        var owned = Belongings.Now();
        game.Restart(at - game.Now);
        diary.Note(Deed.Restarts);
        game.StepUntil(() => Stage.SceneName == GameConfig.HOME_SCENE && game.Controls.Count > 0);
        hand.Settle(2);
        hand.GoBack();
        Expect("The restarted game", owned, Belongings.Now());
        // Any such file puts its path into the text and so ends the career.
        Expect("The list of damaged saves", "", string.Join(", ", Directory.EnumerateFiles(game.DataFolder, "*.bad")));
    }

    /// <summary>
    /// Relies on value equality, which the tuples and records passed here have.
    /// </summary>
    private void Expect<T>(string what, T expected, T found)
    {
        if (!Equals(expected, found))
        {
            throw new PlaytestException($"{what} has {found} instead of {expected}, at {game.Now:s}.");
        }
    }

    private CareerReport Report()
    {
        // Tasks are looked up by the text under which the Collector noted them, such as "Task0
        // Day1". If row or tab names change there, claimed tasks show up here as left.
        var table = ServerLaunchChallengesData.Table;
        var launchTasksLeft =
            from day in Enumerable.Range(0, table.ServerLaunchChallengeDayItemDatas.Count)
            from task in table.TasksOf(day).Index()
            where !diary.Has(Deed.LaunchTasks, $"Task{task.Index} Day{day + 1}")
            select $"day {day + 1}: {task.Item.TypeEvent} {task.Item.TriggerEventTarget}";
        return new(
            days.Count,
            days[^1].Cleared,
            days[^1].Owned.Level,
            campaigner.Runs,
            features,
            [.. Enumerable.Range(1, days[^1].Cleared).Select(chapter => days.First(day => day.Cleared >= chapter).Day)],
            [.. days.Where(day => day.Gains == 0).Select(day => day.Day)],
            [.. launchTasksLeft],
            diary.Counts);
    }
}
