/*
 * Lists the runs of the balance table, turns the reports of a row's runs into one table line, and
 * names what falls outside the row's targets. Line and Misses both take those reports and share
 * FightsOf and Median, so the table shows the same boss medians that are judged. Win limits apply
 * to every row, pace limits only to chapter runs at power 1 that are not idle.
 */
using Drevanth.Game.Equipment;
using Drevanth.Game.Run;
using Drevanth.Game.Run.Arena;

namespace Drevanth.Playtest.Autoplay;

/// <summary>A row of the balance table: a run, and how many of ten the autoplayer is meant to win.</summary>
internal sealed record BalanceRow(string Name, RunSetup Setup, int FewestWins, int MostWins)
{
    /// <summary>
    /// Line fills these columns by position, so a column added or moved here needs the same change
    /// in its cells.
    /// </summary>
    public const string Header = """
        | Run | Wins | Clock, s | Level | First level-up, s | Between level-ups, s | Evolved before the last boss | Most foes | Boss fights, s |
        |---|--:|--:|--:|--:|--:|--:|--:|---|
        """;

    private const int LatestFirstLevelUp = 20, ShortestFight = 15, LongestFight = 90, OpenCrowd = 300;

    /// <summary>
    /// Each row ends with its fewest and most wins: 0, 0 makes a single idle win a miss, while 0, 2
    /// accepts no win at all.
    /// </summary>
    public static IEnumerable<BalanceRow> All =>
    [
        .. from chapter in Chapters
           select new BalanceRow($"chapter {chapter}", new(chapter), chapter == 1 ? 8 : 4, chapter == 1 ? 10 : 9),
        .. from weapon in Enum.GetValues<WeaponType>()
           where weapon != WeaponType.Dagger
           select new BalanceRow($"chapter 1, {weapon}", new() { Weapon = weapon }, 6, 10),
        new("gold mine", new(Mode: RunMode.Gold), 1, 10),
        .. from chapter in (int[])[2, 3, 4]
           from mode in (RunMode[])[RunMode.Normal, RunMode.Cruel, RunMode.Merciless]
           select new BalanceRow($"trial {chapter}, {mode}, power 1.5", new(chapter, mode) { Power = 1.5f }, 1, 10),
        .. from chapter in Chapters.Skip(1)
           select new BalanceRow($"chapter {chapter}, power 0.4", new(chapter) { Power = 0.4f }, 0, 2),
        .. from chapter in Chapters
           select new BalanceRow($"chapter {chapter}, idle", new(chapter) { Idle = true }, 0, 0),
    ];

    private static IEnumerable<int> Chapters => Enumerable.Range(1, GameManager.MaxChapter);

    /// <summary>Medians; a boss fight is that of each boss in turn, then the shortest and longest of all.</summary>
    public string Line(List<RunReport> runs)
    {
        var wins = runs.FindAll(run => run.Won);
        var fights = runs.SelectMany(run => run.BossFights).ToList();
        // A null cell is joined as a blank. Gaps between level-ups are pooled over the runs:
        // level-ups at 12, 30 and 55 s give 18 and 25.
        object?[] cells =
        [
            Name,
            $"{wins.Count}/{runs.Count}",
            Median(runs.Select(run => run.Seconds)),
            Median(runs.Select(run => run.Level)),
            Median(runs.SelectMany(run => run.LevelUps.Take(1))),
            Median(runs.SelectMany(run => run.LevelUps.Zip(run.LevelUps.Skip(1), (before, after) => after - before))),
            wins.Count == 0 ? null : $"{wins.Count(run => run.EvolvedBeforeBoss > 0)}/{wins.Count}",
            Median(runs.Select(run => run.PeakFoes)),
            fights.Count == 0 ? null : $"{string.Join(", ", FightsOf(runs))} ({fights.Min()} to {fights.Max()})",
        ];
        return $"| {string.Join(" | ", cells)} |";
    }

    public IEnumerable<string> Misses(List<RunReport> runs)
    {
        var wins = runs.Count(run => run.Won);
        // Multiplying avoids the rounding of an integer division. With limits 4 and 9 and five
        // runs, one win misses (10 < 20), two pass and five miss (50 > 45).
        if (10 * wins < FewestWins * runs.Count || 10 * wins > MostWins * runs.Count)
        {
            yield return $"{wins} wins in {runs.Count}";
        }

        // The pace is promised to a hero who is as strong as the chapter expects, and who plays.
        if (Setup is not { Mode: RunMode.Chapter, Power: 1, Idle: false })
        {
            yield break;
        }

        // One run is enough for a miss, and a run without level-ups counts as late; a first one at
        // exactly 20 s passes.
        if (runs.Any(run => run.LevelUps is [] or [> LatestFirstLevelUp, ..]))
        {
            yield return "a late first level-up";
        }

        if (FightsOf(runs).Any(seconds => seconds is < ShortestFight or > LongestFight))
        {
            yield return "the length of a boss fight";
        }

        if (ChapterLayouts.Of(Setup.Chapter) == LayoutEnum.OpenLayout && Median(runs.Select(run => run.PeakFoes)) < OpenCrowd)
        {
            yield return "a thin crowd";
        }
    }

    /// <summary>
    /// Groups fights by their place in the run, so a run that met fewer bosses adds only to the
    /// earlier medians.
    /// </summary>
    private static IEnumerable<int?> FightsOf(List<RunReport> runs) =>
        runs.SelectMany(run => run.BossFights.Index()).GroupBy(fight => fight.Index, fight => fight.Item).Select(Median);

    /// <summary>
    /// Takes the upper middle of an even count: 10, 20, 30, 40 gives 30. No values give null, which
    /// meets none of the limits in Misses.
    /// </summary>
    private static int? Median(IEnumerable<int> values) => values.Order().ToList() is { Count: > 0 } sorted ? sorted[sorted.Count / 2] : null;
}
