/*
 * Plays random input on each seed and gathers what went wrong in one MonkeyReport. Run gives every
 * seed its own settings, and Play splits the steps between a new player's session and a rich
 * player's. Both monkeys write to the same report, so the totals cover all seeds, and any error or
 * stuck entry fails the verb.
 */
using System.CommandLine;
using Drevanth.Playtest.Sturdiness;

namespace Drevanth.Playtest.Verbs;

/// <summary>Lets a monkey loose, first on a new player's game and then on a rich one's.</summary>
internal sealed class MonkeyVerb() : Verb("monkey", "Tap, drag, scroll, change the day, minimise and restart at random")
{
    private readonly Option<int> steps = new("--steps") { Description = "For each seed", DefaultValueFactory = _ => 100_000 };
    private readonly Option<int> seeds = new("--seeds") { Description = "Play this many seeds in a row", DefaultValueFactory = _ => 1 };

    protected override void Declare(Command command) => Array.ForEach<Option>([steps, seeds], command.Add);

    protected override object Run(ParseResult given, SessionOptions options)
    {
        var report = new MonkeyReport();
        foreach (var seed in Enumerable.Range(options.Seed, given.GetValue(seeds)))
        {
            // The settings depend on the seed alone, so playing a seed again meets the same
            // conditions. Seed 15, for example, gets the consent prompt and ads without fill.
            Play(options with { Seed = seed, Settings = SettingsOf(seed) }, given.GetValue(steps), report);
        }

        report.Errors.Select(error => $"{error.Key}\n  {error.Value}").Concat(report.Stuck).ToList().ForEach(Console.Error.WriteLine);
        Failed = report.Errors.Count + report.Stuck.Count > 0;
        return new
        {
            steps = report.Steps,
            screens = report.Screens.Count,
            errors = report.Errors.Count,
            stuck = report.Stuck.Count,
            presses = report.Presses,
            restarts = report.Restarts,
            reached = report.Screens,
            unreached = Screens.All.Except(report.Screens),
        };
    }

    private static void Play(SessionOptions options, int steps, MonkeyReport report)
    {
        // The block closes the first session before the rich one starts.
        using (var game = GameSession.Start(options))
        {
            new Monkey(game, options.Seed, report).Play(steps / 3);
        }

        // Gives 1 to 15 for seeds from 0 up: seed 1 gives 8, seed 2 gives 15, seed 3 gives 7.
        // Fifteen seeds in a row meet every count once.
        using var rich = Fortune.RichPlayer(options, chapters: 1 + options.Seed * 7 % 15);
        // Takes the remainder of the division too: 100,000 steps become 33,333 and 66,667.
        new Monkey(rich, options.Seed, report).Play(steps - steps / 3);
    }

    /// <summary>Some seeds meet the prompts, the unasked ads and the ad failures that the defaults leave out.</summary>
    private static Settings SettingsOf(int seed) => new(new
    {
        Prompts = new { AskConsent = seed % 3 == 0, SlidingRating = seed % 2 == 0 },
        Ads = new { Seconds = 0.2f, NoFill = seed % 10 == 5, FailToShow = seed % 10 == 7 },
        RemoteConfig = seed % 4 == 0 ? new { drevanth_is_show_inter = true, drevanth_is_show_aoa = true } : null,
    });
}
