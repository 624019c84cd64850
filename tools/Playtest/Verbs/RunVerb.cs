/*
 * Turns the command line into a RunSetup and lets the autoplayer play it, once or for a row of
 * seeds. Run checks the chapter and the power before any play starts. ArgumentsOf goes the other
 * way and writes a setup as arguments; both use the invariant culture, so a power such as 0.5
 * reads the same on every machine.
 */
using System.CommandLine;
using System.Globalization;
using Drevanth.Game.Equipment;
using Drevanth.Game.Run;
using Drevanth.Playtest.Autoplay;

namespace Drevanth.Playtest.Verbs;

/// <summary>Lets the autoplayer play one run, or the same run from several seeds.</summary>
internal sealed class RunVerb() : Verb("run", "Let the autoplayer play a run, without a window")
{
    private readonly Option<int> chapter = new("--chapter") { Description = "1 to 15", DefaultValueFactory = _ => 1 };
    private readonly Option<WeaponType> weapon = new("--weapon") { Description = "The main weapon", DefaultValueFactory = _ => WeaponType.Dagger };
    private readonly Option<RunMode> mode = new("--mode") { Description = "A chapter, the gold mine or a trial" };
    private readonly Option<bool> idle = new("--idle") { Description = "Never steer" };
    private readonly Option<bool> firstLaunch = new("--first-launch") { Description = "Play the run that the game itself gives a new player" };
    private readonly Option<int?> seeds = new("--seeds") { Description = "Play this many seeds in a row, and report them as \"runs\"" };

    /// <summary>
    /// Kept as text so that Run can parse it with the invariant culture.
    /// </summary>
    private readonly Option<string> power = new("--power")
    {
        Description = "The hero's damage and HP, in multiples of those that the chapter is made for",
        DefaultValueFactory = _ => "1",
    };

    /// <summary>The command line that plays a setup.</summary>
    public static string[] ArgumentsOf(RunSetup setup) => string.Create(
        CultureInfo.InvariantCulture,
        $"run --chapter {setup.Chapter} --mode {setup.Mode} --weapon {setup.Weapon} --power {setup.Power} --idle {setup.Idle}").Split(' ');

    protected override void Declare(Command command) => Array.ForEach<Option>([chapter, weapon, mode, power, idle, firstLaunch, seeds], command.Add);

    protected override object Run(ParseResult given, SessionOptions options)
    {
        var setup = new RunSetup(given.GetValue(chapter), given.GetValue(mode))
        {
            Weapon = given.GetValue(weapon),
            Power = float.TryParse(given.GetValue(power), CultureInfo.InvariantCulture, out var factor) ? factor : 0,
            Idle = given.GetValue(idle),
            FirstLaunch = given.GetValue(firstLaunch),
        };
        // A power that isn't a number was set to 0 above, so it is refused here together with
        // those out of range.
        if (setup is not { Chapter: >= 1 and <= GameManager.MaxChapter, Power: > 0 and <= 1000 })
        {
            throw new PlaytestException($"The chapter is 1 to {GameManager.MaxChapter}, and the power a number above 0, up to 1000.");
        }

        // Given --seeds, even 1, the result is a list under "runs"; without it, the bare report.
        // Seed 5 and a count of 3 play 5, 6 and 7. ToList makes the runs happen here and not when
        // the result is later read.
        return given.GetValue(seeds) is { } count
            ? new { runs = Enumerable.Range(options.Seed, count).Select(PlaySeed).ToList() }
            : setup.Play(options);

        RunReport PlaySeed(int seed)
        {
            try
            {
                return setup.Play(options with { Seed = seed });
            }
            catch (PlaytestException fault)
            {
                // Names the seed, so that the run can be repeated alone. The exception ends the
                // whole row, and the seeds after it aren't played.
                throw new PlaytestException($"Seed {seed}: {fault.Message}");
            }
        }
    }
}
