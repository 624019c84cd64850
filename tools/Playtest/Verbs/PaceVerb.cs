/*
 * Measures frame times while the game runs in a real window on a virtual screen. Run sets up the
 * screen, a scratch data folder and the watchers, then window.Play runs the session with the
 * static Play as its callback. That either tours the controls or lets the autoplayer play a
 * chapter. Report then reads the figures from the window and the watchers, which must still be
 * open at that point.
 */
using System.CommandLine;
using System.Diagnostics;
using Drevanth.Desktop.Startup;
using Drevanth.Game.Run;
using Drevanth.Playtest.Autoplay;
using Drevanth.Playtest.Screenshots;
using Drevanth.Playtest.Speed;

namespace Drevanth.Playtest.Verbs;

/// <summary>Plays in the real window, in real time, and reports how well it kept up and which frames were long.</summary>
internal sealed class PaceVerb() : Verb("pace", "Time the real window's frames on a virtual screen, at 540 x 960")
{
    /// <summary>
    /// Null, when not given, chooses the tour. With a chapter, --only and --home-seconds have no
    /// effect.
    /// </summary>
    private readonly Option<int?> chapter = new("--chapter") { Description = "Play this whole chapter, instead of touring first appearances" };

    private readonly Option<bool> compiled = new("--compiled") { Description = "Name the methods compiled on the game's threads in each long frame" };

    private readonly Option<string[]> only = new("--only") { Description = "Tour only these controls of the home screen, or paths of controls such as \"PatrolButton > QuickEarnings\"", AllowMultipleArgumentsPerToken = true };

    /// <summary>
    /// Null is passed on as it is, which leaves the time to Tour.
    /// </summary>
    private readonly Option<double?> homeSeconds = new("--home-seconds") { Description = $"With --only, how long the home screen shows before the first control is opened ({Tour.HomeSecondsBeforeFew})" };

    protected override void Declare(Command command)
    {
        command.Add(chapter);
        command.Add(only);
        command.Add(homeSeconds);
        command.Add(compiled);
    }

    protected override object Run(ParseResult given, SessionOptions options)
    {
        using var screen = new VirtualScreen();
        // Must come before the window is made, so that it opens on the virtual screen and not on
        // the user's own.
        screen.Adopt();
        VirtualScreen.Silence();
        var scratch = Directory.CreateTempSubdirectory("drevanth-");
        try
        {
            // Read before the game starts, so that the report can set the machine's earlier load
            // against the load at the end.
            var loadAtStart = Load();
            // Null without --compiled; a using declaration accepts that and closes nothing.
            using var compilations = given.GetValue(compiled) ? new Compilations() : null;
            Warmup.Start();
            var host = new Host { DataFolder = scratch.FullName };
            using var window = new WatchedWindow(host, watched => Play(watched, watched.Adopt(options), given.GetValue(chapter), given.GetValue(only), given.GetValue(homeSeconds)));
            using var resident = new ResidentWatch(() => window.TextureBytes);
            window.Play();
            // The report is built first, then the watchers and the window close in reverse order,
            // and only then does the finally block delete the folder that the game was using.
            return Report(window, compilations, resident, loadAtStart);
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    private static void Play(WatchedWindow window, SessionOptions options, int? chapter, string[]? only, double? homeSeconds)
    {
        using var game = GameSession.Start(options);
        if (chapter is null)
        {
            // An empty list of controls becomes null, so the tour sees one form only of "none
            // given".
            new Tour(game, window, only is { Length: > 0 } ? only : null, homeSeconds).Take();
            return;
        }

        new RunSetup(chapter.Value) { Power = 3 }.Start(game);
        var run = GameManager.Instance;
        // Called anew whenever the window wants a name for what is being played, so a long frame
        // can be traced to a second of the run and its popups. Trim drops the space left when
        // there are none.
        window.Subject = () => $"{run.CurrentTimeInSecond} s {string.Join(' ', run.PauseGamePopupDict)}".Trim();
        // A lost run only prints a note. The frames up to then are still reported, though they
        // cover less of the chapter.
        if (!new Autoplayer(game, options.Seed).Play().Won)
        {
            Console.Error.WriteLine("The hero fell before the chapter's end; try another seed.");
        }

        // Keeps the window going a little after the run, so that the frames that follow its end
        // are timed as well.
        game.StepSeconds(3);
    }

    // The machine's load over the last minute, on all its processors.
    private static string Load() => File.ReadAllText("/proc/loadavg").Split(' ')[0];

    private static object Report(WatchedWindow window, Compilations? compilations, ResidentWatch resident, string loadAtStart)
    {
        // The runtime hands its events over a little late.
        Thread.Sleep(compilations is null ? 0 : 2000);
        // Entries taken from Longest have one figure for each subject, its longest frame, while
        // those from LongFrames tell single frames apart by subject and start time. The limit
        // behind over50Ms is LongFrameMs, so a change to that constant must change the name too.
        // Shifting by 20 bits turns bytes into units of 1,048,576. The list of compiled methods is
        // null without --compiled.
        return new
        {
            seconds = (int)window.Watched.TotalSeconds,
            stepsPerSecond = Math.Round(window.StepsPerSecond, 1),
            framesPerSecond = Math.Round(window.Frames.Count / window.Watched.TotalSeconds, 1),
            frameMsMedian = window.Frames.Median,
            frameMsP99 = window.Frames.Percentile(99),
            peakResidentMb = Process.GetCurrentProcess().PeakWorkingSet64 >> 20,
            subjects = window.Longest.Count,
            over50Ms = window.Longest.Where(frame => frame.Value > WatchedWindow.LongFrameMs).ToDictionary(frame => frame.Key, frame => (int)frame.Value),
            slowest = window.Longest.OrderByDescending(frame => frame.Value).Take(12).ToDictionary(frame => frame.Key, frame => (int)frame.Value),
            slowestPhases = window.Longest.OrderByDescending(frame => frame.Value).Take(12).ToDictionary(frame => frame.Key, frame => window.LongestPhases[frame.Key].ToString()),
            paintedAgain = window.PaintedAgain.Count,
            paintedAgainMost = window.PaintedAgain.Most,
            lettersAwaited = window.LettersAwaited,
            longFrames = window.LongFrames.Select(frame => frame.ToString()).ToList(),
            longFramePhases = window.LongFrames.ToDictionary(frame => $"{frame.Subject} at {frame.From:HH:mm:ss.fff}", frame => frame.Phases.ToString()),
            framePhasesMedian = FramePhases.Medians(window.Phases),
            load = $"{loadAtStart} to {Load()} on {Environment.ProcessorCount} processors",
            compiledInLongFrames = compilations is null ? null : window.LongFrames.Where(frame => frame.Work.MethodsCompiled > 0).ToDictionary(
                frame => $"{frame.Subject} at {frame.From:HH:mm:ss.fff}",
                frame => compilations.On(window.GameThreads, frame.From, frame.To).ToList()),
            collector = window.Collector.Report(),
            resident = resident.Report(),
        };
    }
}
