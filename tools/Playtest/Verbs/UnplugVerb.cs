using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using Drevanth.Desktop.Rendering;
using Drevanth.Playtest.Screenshots;

namespace Drevanth.Playtest.Verbs;

/// <summary>
/// Starts the real game on a virtual screen of its own and kills the screen's server while the window opens, at a range of delays
/// after the start, with and without a Wayland desktop named in the environment. Every start must end with one line of the game's
/// own that its display went away; the report counts how each ended, and keeps what a start that ended otherwise said.
/// </summary>
internal sealed class UnplugVerb() : Verb("unplug", "Kill the X server at a range of moments while the real game's window opens, and count how each start ends")
{
    private const string Said = "its display went away";

    // Named, but with no desktop behind it: the window library tries it first and must find its way to X.
    private const string NoWayland = "wayland-drevanth-none";

    // A start that outlives its display by this much is stuck.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Option<int> times = new("--times") { Description = "Starts at each delay, with and without Wayland", DefaultValueFactory = _ => 4 };
    private readonly Option<double> latest = new("--latest") { Description = "The latest kill, in seconds after the start", DefaultValueFactory = _ => 0.4 };
    private readonly Option<double> step = new("--step") { Description = "Seconds between one delay and the next", DefaultValueFactory = _ => 0.025 };
    private readonly Option<int> atOnce = new("--at-once") { Description = "Starts side by side, to load the machine", DefaultValueFactory = _ => 1 };

    protected override void Declare(Command command) => Array.ForEach<Option>([times, latest, step, atOnce], command.Add);

    protected override object Run(ParseResult given, SessionOptions options)
    {
        var (count, last, gap) = (given.GetValue(times), given.GetValue(latest), given.GetValue(step));
        var delays = Enumerable.Range(0, (int)Math.Round(last / gap) + 1).Select(index => Math.Round(index * gap, 3));
        var trials = delays.SelectMany(delay => Enumerable.Range(0, count).SelectMany(_ => (string?[])[null, NoWayland], (_, wayland) => (delay, wayland)))
            .OrderBy(_ => Random.Shared.Next()).ToArray();
        var ends = new Ending[trials.Length];
        Parallel.For(0, trials.Length, new ParallelOptions { MaxDegreeOfParallelism = given.GetValue(atOnce) }, index =>
            ends[index] = Start(trials[index].delay, trials[index].wayland));

        var wrong = ends.Where(end => end.Kind != "said" && !end.Kind.StartsWith("passed over", StringComparison.Ordinal)).ToArray();
        Failed = wrong.Length > 0;
        return new
        {
            starts = ends.Length,
            ends = Tally(ends),
            withWayland = Tally(ends.Where(end => end.Wayland)),
            otherwiseAt = wrong.GroupBy(end => end.Delay).OrderBy(group => group.Key)
                .ToDictionary(group => group.Key.ToString("0.000", CultureInfo.InvariantCulture), group => Tally(group)),
            otherwiseSaid = wrong.GroupBy(end => end.Kind).ToDictionary(group => group.Key, group => group.Select(end => end.Words).Distinct().Take(3).ToArray()),
        };
    }

    private static SortedDictionary<string, int> Tally(IEnumerable<Ending> ends) =>
        new(ends.GroupBy(end => end.Kind).ToDictionary(group => group.Key, group => group.Count()));

    private static Ending Start(double delay, string? wayland)
    {
        var folder = Directory.CreateTempSubdirectory("drevanth-");
        try
        {
            using var screen = new VirtualScreen();
            using var game = Process.Start(new ProcessStartInfo("dotnet", [typeof(Renderer).Assembly.Location, "--data-dir", folder.FullName])
            {
                Environment =
                {
                    ["DISPLAY"] = screen.Name, ["WAYLAND_DISPLAY"] = wayland, ["XDG_RUNTIME_DIR"] = null, ["ALSOFT_DRIVERS"] = "null",
                    ["DOTNET_DbgEnableMiniDump"] = null,
                },
                RedirectStandardError = true,
                RedirectStandardOutput = true,
            })!;
            var said = game.StandardError.ReadToEndAsync();
            _ = game.StandardOutput.ReadToEndAsync();
            Thread.Sleep(TimeSpan.FromSeconds(delay));
            var isOurs = screen.Kill();
            if (!isOurs)
            {
                // Whatever the game says then is about the other server.
                game.Kill(entireProcessTree: true);
                game.WaitForExit();
                return new Ending(delay, wayland is not null, "passed over: another server took the display", "");
            }

            if (!game.WaitForExit(Patience))
            {
                game.Kill(entireProcessTree: true);
                game.WaitForExit();
                var log = Path.Combine(folder.FullName, "logs", "drevanth.log");
                var last = File.Exists(log) ? File.ReadLines(log).TakeLast(3) : [];
                return new Ending(delay, wayland is not null, "stuck", Words(string.Join('\n', [said.Result, .. last])));
            }

            game.WaitForExit();
            return Judge(delay, wayland is not null, game.ExitCode, Words(said.Result));

            // The same words from every start, whichever its folder and display.
            string Words(string said) => said.Trim().Replace(folder.FullName, "DATA", StringComparison.Ordinal).Replace(screen.Name, ":N", StringComparison.Ordinal);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static Ending Judge(double delay, bool wayland, int exitCode, string words)
    {
        var lines = words.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        var kind = exitCode switch
        {
            > 128 => $"signal {exitCode - 128}{(words.Contains(Said, StringComparison.Ordinal) ? " after our line" : "")}",
            1 when lines is [var line] && line.Contains(Said, StringComparison.Ordinal) => "said",
            _ when words.Contains(Said, StringComparison.Ordinal) => "said with more",
            _ when words.Contains("XIO", StringComparison.Ordinal) => "the X library's words",
            _ when words.Length == 0 => $"nothing said, exit {exitCode}",
            _ => $"other words, exit {exitCode}",
        };
        return new Ending(delay, wayland, kind, words);
    }

    private sealed record Ending(double Delay, bool Wayland, string Kind, string Words);
}
