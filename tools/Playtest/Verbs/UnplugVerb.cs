using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using Drevanth.Desktop.Rendering;
using Drevanth.Playtest.Screenshots;

namespace Drevanth.Playtest.Verbs;

/// <summary>
/// Starts the real game on a virtual screen of its own and kills the screen's server while the window opens, at a range of delays
/// after the start, with and without a Wayland desktop named in the environment: one that no compositor serves, and a socket that
/// takes connections and never answers. Every start must end with one line of the game's own that its display went away. Some more
/// starts freeze the server instead: for good, and every one must end with one line of the game's own that its display does not
/// answer; or for a while, and every one must show its window once the server goes on. The report counts how each ended, and keeps
/// what a start that ended otherwise said.
/// </summary>
internal sealed class UnplugVerb() : Verb("unplug", "Kill or freeze the X server at a range of moments while the real game's window opens, and count how each start ends")
{
    private const string WentAway = "its display went away";
    private const string DoesNotAnswer = "its display does not answer";

    // Named, but with no desktop behind it: the window library tries it first and must find its way to X.
    private const string NoWayland = "wayland-drevanth-none";

    // A socket that takes connections and says nothing, as a hung or foreign listener where a compositor belongs.
    private const string Mute = "mute";

    // A start that outlives its display by this much is stuck; one that waits on a frozen display says so well before.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    // Shorter than the game waits on a display that does not answer, as a busy desktop might keep it waiting.
    private static readonly TimeSpan Pause = TimeSpan.FromSeconds(10);

    private static readonly double[] FreezesAt = [0, 0.3, 0.6];

    private readonly Option<int> times = new("--times") { Description = "Starts at each delay, with and without Wayland", DefaultValueFactory = _ => 4 };
    private readonly Option<double> latest = new("--latest") { Description = "The latest kill, in seconds after the start", DefaultValueFactory = _ => 0.4 };
    private readonly Option<double> step = new("--step") { Description = "Seconds between one delay and the next", DefaultValueFactory = _ => 0.025 };
    private readonly Option<int> atOnce = new("--at-once") { Description = "Starts side by side, to load the machine", DefaultValueFactory = _ => 1 };
    private readonly Option<int> freezes = new("--freezes")
    {
        Description = "Starts whose server freezes for good at each of 0, 0.3 and 0.6 s, and as many that it freezes for 10 s",
        DefaultValueFactory = _ => 1,
    };

    private enum Hold
    {
        Killed,
        Frozen,
        Paused,
    }

    protected override void Declare(Command command) => Array.ForEach<Option>([times, latest, step, atOnce, freezes], command.Add);

    protected override object Run(ParseResult given, SessionOptions options)
    {
        var (count, last, gap, frozen) = (given.GetValue(times), given.GetValue(latest), given.GetValue(step), given.GetValue(freezes));
        var delays = Enumerable.Range(0, (int)Math.Round(last / gap) + 1).Select(index => Math.Round(index * gap, 3));
        var kills = delays.SelectMany(delay => Enumerable.Range(0, count).SelectMany(_ => (string?[])[null, NoWayland, Mute], (_, wayland) => new Trial(delay, wayland, Hold.Killed)));
        var holds = FreezesAt.SelectMany(delay => Enumerable.Range(0, frozen).SelectMany(_ => (Hold[])[Hold.Frozen, Hold.Paused], (_, hold) => new Trial(delay, null, hold)));
        var trials = kills.Concat(holds).OrderBy(_ => Random.Shared.Next()).ToArray();
        var ends = new Ending[trials.Length];
        Parallel.For(0, trials.Length, new ParallelOptions { MaxDegreeOfParallelism = given.GetValue(atOnce) }, index => ends[index] = Start(trials[index]));

        var wrong = ends.Where(end => end.Kind is not ("said" or "shown") && !end.Kind.StartsWith("passed over", StringComparison.Ordinal)).ToArray();
        Failed = wrong.Length > 0;
        var killed = ends.Where(end => end.Trial.Hold == Hold.Killed).ToArray();
        return new
        {
            starts = ends.Length,
            ends = Tally(killed),
            withWayland = Tally(killed.Where(end => end.Trial.Wayland == NoWayland)),
            withMuteListener = Tally(killed.Where(end => end.Trial.Wayland == Mute)),
            frozen = Tally(ends.Where(end => end.Trial.Hold == Hold.Frozen)),
            resumedAfter10s = Tally(ends.Where(end => end.Trial.Hold == Hold.Paused)),
            otherwiseAt = wrong.GroupBy(end => (end.Trial.Hold, end.Trial.Delay)).OrderBy(group => group.Key)
                .ToDictionary(group => $"{group.Key.Hold} {group.Key.Delay.ToString("0.000", CultureInfo.InvariantCulture)}", group => Tally(group)),
            otherwiseSaid = wrong.GroupBy(end => end.Kind).ToDictionary(group => group.Key, group => group.Select(end => end.Words).Distinct().Take(3).ToArray()),
        };
    }

    private static SortedDictionary<string, int> Tally(IEnumerable<Ending> ends) =>
        new(ends.GroupBy(end => end.Kind).ToDictionary(group => group.Key, group => group.Count()));

    private static Ending Start(Trial trial)
    {
        var folder = Directory.CreateTempSubdirectory("drevanth-");
        var log = Path.Combine(folder.FullName, "logs", "drevanth.log");
        try
        {
            using var screen = new VirtualScreen();
            using var mute = trial.Wayland == Mute ? new MuteListener(folder.FullName + ".mute") : null;
            using var game = Process.Start(new ProcessStartInfo("dotnet", [typeof(Renderer).Assembly.Location, "--data-dir", folder.FullName])
            {
                Environment =
                {
                    ["DISPLAY"] = screen.Name, ["WAYLAND_DISPLAY"] = mute?.Path ?? trial.Wayland, ["XDG_RUNTIME_DIR"] = null, ["ALSOFT_DRIVERS"] = "null",
                    ["DOTNET_DbgEnableMiniDump"] = null,
                },
                RedirectStandardError = true,
                RedirectStandardOutput = true,
            })!;
            var said = game.StandardError.ReadToEndAsync();
            _ = game.StandardOutput.ReadToEndAsync();
            Thread.Sleep(TimeSpan.FromSeconds(trial.Delay));
            if (trial.Hold == Hold.Killed && !screen.Kill())
            {
                // Whatever the game says then is about the other server.
                game.Kill(entireProcessTree: true);
                game.WaitForExit();
                return new Ending(trial, "passed over: another server took the display", "");
            }

            if (trial.Hold != Hold.Killed)
            {
                screen.Freeze();
            }

            if (trial.Hold == Hold.Paused)
            {
                Thread.Sleep(Pause);
                screen.Thaw();
                var shown = Shows(game, log);
                game.Terminate();
                if (shown)
                {
                    game.WaitForExit(Patience);
                    return new Ending(trial, "shown", "");
                }
            }

            if (!game.WaitForExit(Patience))
            {
                game.Kill(entireProcessTree: true);
                game.WaitForExit();
                var last = File.Exists(log) ? File.ReadLines(log).TakeLast(3) : [];
                return new Ending(trial, "stuck", Words(string.Join('\n', [said.Result, .. last])));
            }

            game.WaitForExit();
            return Judge(trial, game.ExitCode, Words(said.Result));

            // The same words from every start, whichever its folder and display.
            string Words(string said) => said.Trim().Replace(folder.FullName, "DATA", StringComparison.Ordinal).Replace(screen.Name, ":N", StringComparison.Ordinal);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    // Whether the game says that its window shows while it still runs.
    private static bool Shows(Process game, string log)
    {
        var giveUp = DateTime.UtcNow + Patience;
        while (!game.HasExited && DateTime.UtcNow < giveUp)
        {
            using (var reading = File.Exists(log) ? new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete)) : null)
            {
                if (reading?.ReadToEnd().Contains("[INF] Showing.", StringComparison.Ordinal) == true)
                {
                    return true;
                }
            }

            Thread.Sleep(100);
        }

        return false;
    }

    private static Ending Judge(Trial trial, int exitCode, string words)
    {
        var expected = trial.Hold == Hold.Frozen ? DoesNotAnswer : WentAway;
        var lines = words.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        var kind = exitCode switch
        {
            _ when trial.Hold == Hold.Paused => $"not shown, exit {exitCode}",
            > 128 => $"signal {exitCode - 128}{(words.Contains(expected, StringComparison.Ordinal) ? " after our line" : "")}",
            1 when lines is [var line] && line.Contains(expected, StringComparison.Ordinal) => "said",
            _ when words.Contains(expected, StringComparison.Ordinal) => "said with more",
            _ when words.Contains("XIO", StringComparison.Ordinal) => "the X library's words",
            _ when words.Length == 0 => $"nothing said, exit {exitCode}",
            _ => $"other words, exit {exitCode}",
        };
        return new Ending(trial, kind, words);
    }

    private sealed record Trial(double Delay, string? Wayland, Hold Hold);

    private sealed record Ending(Trial Trial, string Kind, string Words);
}
