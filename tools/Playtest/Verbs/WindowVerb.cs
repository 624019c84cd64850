using System.CommandLine;
using System.Diagnostics;
using Drevanth.Desktop.Rendering;
using Drevanth.Playtest.Screenshots;
using Drevanth.Playtest.Speed;
using SkiaSharp;

namespace Drevanth.Playtest.Verbs;

/// <summary>
/// Checks what no windowless session can: the executable, its window, the mouse, and how it refuses and closes. The window is also
/// shaken through many sizes down to a pixel, on a machine that has no sound card, and must show its screen whole when it grows back;
/// the machine speaks Turkish, then German.
/// </summary>
internal sealed class WindowVerb() : Verb("window", "Start the real game on a virtual screen, shake its size, click a control with the mouse and close it")
{
    // Wider than the game's shape, so that the click has to cross the letterbox.
    private const int Width = 900;
    private const int Height = 800;

    private const int RandomSizes = 40;
    private const double SecondsAtEachSize = 0.03;

    // Every sound backend is named, so none matches.
    private const string NoSoundBackend = "none";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    // Long enough for the frames after a resize, and for the art to be painted again at the new size.
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(1.5);

    private readonly Option<string?> shots = new("--shots") { Description = "Save the pictures of the window grown back into this folder" };

    protected override void Declare(Command command) => command.Add(shots);

    protected override object Run(ParseResult given, SessionOptions options)
    {
        var scratch = Directory.CreateTempSubdirectory("drevanth-");
        try
        {
            var shaker = new Shaker(new Random(options.Seed), given.GetValue(shots));
            var silent = Directory.CreateDirectory(Path.Combine(scratch.FullName, "silent")).FullName;
            var played = Directory.CreateDirectory(Path.Combine(scratch.FullName, "played")).FullName;
            PlaySilently(silent, shaker);
            return Check(options with { DataFolder = played, Date = DateTime.UtcNow }, played, shaker);
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    /// <summary>A first launch, which goes straight into a run, where nothing can be heard, in Turkish.</summary>
    private static void PlaySilently(string folder, Shaker shaker)
    {
        using var screen = new VirtualScreen(canCapture: true);
        using var game = StartGame(folder, screen.Name, NoSoundBackend, "tr_TR.UTF-8");
        try
        {
            AwaitLog(game, folder, "Showing.", "The window shows nothing without a sound card.");
            Require(ReadLog(folder).Contains("No sound card was found"), "Nothing said that there is no sound card.", folder);
            var window = Open(screen);
            AwaitLog(game, folder, "MapCleared: False", "The first run did not begin.");
            shaker.Shake(screen, window, game, folder, (640, 1000), "run");
            Close(game, folder);
        }
        finally
        {
            game.Kill();
        }
    }

    private static object Check(SessionOptions options, string folder, Shaker shaker)
    {
        var (control, point) = FindControlAtHome(options);
        using var screen = new VirtualScreen(canCapture: true);
        var launched = Stopwatch.StartNew();
        using var game = StartGame(folder, screen.Name, "null", "de_DE.UTF-8");
        using var resident = new ResidentWatch(game.Id);
        try
        {
            AwaitLog(game, folder, "Showing.", "The window shows nothing.");
            var firstFrameSeconds = Math.Round(launched.Elapsed.TotalSeconds, 2);
            var window = Open(screen);

            // While the home screen is being built behind the loading bar, and then on the home screen itself.
            shaker.Shake(screen, window, game, folder, (Width, Height), picture: null);
            var area = Letterbox.Fit(Width, Height);
            var (x, y) = (area.X + (int)(point.X * area.PixelsPerUnit), area.Y + (int)((Screen.Height - point.Y) * area.PixelsPerUnit));
            for (var waiting = Stopwatch.StartNew(); !ReadLog(folder).Contains($"Clicked {control}."); Thread.Sleep(500))
            {
                Require(!game.HasExited && waiting.Elapsed < Patience, $"The click did not reach \"{control}\".", folder);
                Mouse(screen, $"mousemove {x} {y} click 1");
            }

            shaker.Shake(screen, window, game, folder, (1000, 700), "home");
            Mouse(screen, $"windowunmap --sync {window}");
            var minimisedCpuPercent = ProcessorPercent(game);
            var peakResidentMb = game.PeakWorkingSet64 >> 20;
            ExpectRefusal(folder, screen.Name, "already running");
            Close(game, folder);
            ExpectRefusal(folder, display: "", "could not open a window");
            return new { ok = true, clicked = control, firstFrameSeconds, minimisedCpuPercent, peakResidentMb, resident = resident.Report(), sizesTried = shaker.SizesTried };
        }
        finally
        {
            game.Kill();
        }
    }

    // The session also leaves the folder past the first run, so the window opens on the same screen.
    private static (string Name, Vector2 Point) FindControlAtHome(SessionOptions options)
    {
        using var session = GameSession.AtHome(options);
        return Controls.Pressable() is [var first, ..] ? (first.Control.Name, first.Point) : throw new PlaytestException("Home has nothing to click.");
    }

    private static string Open(VirtualScreen screen)
    {
        var window = Mouse(screen, "search --sync --onlyvisible --name ^Drevanth$");
        Mouse(screen, $"windowmove {window} 0 0 windowsize {window} {Width} {Height}");
        return window;
    }

    /// <summary>As the window's close button does, and the log must then hold no error.</summary>
    private static void Close(Process game, string folder)
    {
        game.Terminate();
        Require(game.WaitForExit(Patience) && game.ExitCode == 0 && ReadLog(folder).Contains("Closed."), "The game did not close cleanly.", folder);
        Require(!ReadLog(folder).Contains("[ERR]"), "The game logged an error.", folder);
    }

    // Of one core, once work that was under way has had time to end.
    private static double ProcessorPercent(Process game)
    {
        var span = TimeSpan.FromSeconds(3);
        Thread.Sleep(span);
        var before = game.TotalProcessorTime;
        Thread.Sleep(span);
        game.Refresh();
        return Math.Round((game.TotalProcessorTime - before) / span * 100, 1);
    }

    private static void ExpectRefusal(string folder, string display, string reason)
    {
        using var game = StartGame(folder, display, "null");
        if (!game.WaitForExit(Patience))
        {
            game.Kill();
        }

        var said = game.StandardError.ReadToEnd();
        game.WaitForExit();
        Require(game.ExitCode == 1 && said.Contains(reason) && !said.Trim().Contains('\n'), $"Expected one line with \"{reason}\", not: {said}", folder);
    }

    /// <param name="locale">Where numbers have a decimal comma, or a dotless i, so that only text read and written invariantly passes.</param>
    private static Process StartGame(string folder, string display, string soundBackend, string locale = "C.UTF-8") =>
        Process.Start(new ProcessStartInfo("dotnet", [typeof(Renderer).Assembly.Location, "--data-dir", folder])
        {
            Environment =
            {
                ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null, ["ALSOFT_DRIVERS"] = soundBackend, ["LANG"] = locale, ["LC_ALL"] = locale,
            },
            RedirectStandardError = true,
        })!;

    private static string Mouse(VirtualScreen screen, string arguments)
    {
        var command = new ProcessStartInfo("xdotool", arguments) { Environment = { ["DISPLAY"] = screen.Name }, RedirectStandardOutput = true };
        using var tool = Process.Start(command)!;
        if (!tool.WaitForExit(Patience) || tool.ExitCode != 0)
        {
            tool.Kill();
            throw new PlaytestException($"xdotool {arguments} did not succeed.");
        }

        return tool.StandardOutput.ReadLine() ?? "";
    }

    private static void AwaitLog(Process game, string folder, string line, string complaint)
    {
        for (var waiting = Stopwatch.StartNew(); !ReadLog(folder).Contains(line); Thread.Sleep(20))
        {
            Require(!game.HasExited && waiting.Elapsed < Patience, complaint, folder);
        }
    }

    /// <summary>The game's log as it stands, read beside the game that is writing it.</summary>
    internal static string ReadLog(string folder)
    {
        var file = Path.Combine(folder, "logs", "drevanth.log");
        if (!File.Exists(file))
        {
            return "";
        }

        using var log = new StreamReader(File.Open(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return log.ReadToEnd();
    }

    private static void Require(bool holds, string complaint, string folder)
    {
        if (!holds)
        {
            throw new PlaytestException($"{complaint} The log:\n{ReadLog(folder)}");
        }
    }

    /// <summary>Resizes a window again and again while it plays, then grows it back and looks at it.</summary>
    private sealed class Shaker(Random random, string? shotsFolder)
    {
        // The corners of what a window can be. X refuses a side of 0, and the window keeps the size it had.
        private static readonly (int Width, int Height)[] Extremes =
            [(1, 1), (0, 0), (1, VirtualScreen.Height), (VirtualScreen.Width, 1), (2, 3), (3, 2), (VirtualScreen.Width, VirtualScreen.Height)];

        public int SizesTried { get; private set; }

        /// <param name="last">The size to grow back to.</param>
        /// <param name="picture">The name under which to look at the window then; null to leave it be.</param>
        public void Shake(VirtualScreen screen, string window, Process game, string folder, (int Width, int Height) last, string? picture)
        {
            var sizes = Extremes.Concat(Enumerable.Range(0, RandomSizes).Select(_ => RandomSize())).OrderBy(_ => random.Next()).Append(last);
            Mouse(screen, string.Join(' ', sizes.Select(size => $"windowsize {window} {size.Width} {size.Height} sleep {SecondsAtEachSize}")));
            SizesTried += Extremes.Length + RandomSizes;
            Thread.Sleep(Settling);
            Require(!game.HasExited, "The game ended while its window was resized.", folder);
            Require(!ReadLog(folder).Contains("[ERR]"), "The game logged an error while its window was resized.", folder);
            if (picture is not null)
            {
                using var shot = screen.Capture(last.Width, last.Height);
                if (shotsFolder is not null)
                {
                    Png.Save(shot, Path.Combine(shotsFolder, $"{picture}.png"));
                }

                ExpectWholeScreen(shot, picture, folder);
            }
        }

        // Mostly tiny, where a division or a texture of no size would fail.
        private (int Width, int Height) RandomSize()
        {
            var most = random.Next(3) == 0 ? 16 : VirtualScreen.Width;
            return (1 + random.Next(most), 1 + random.Next(Math.Min(most, VirtualScreen.Height)));
        }

        /// <summary>The screen fills its letterbox exactly: a size left over from the shaking would draw it elsewhere or leave stale pixels.</summary>
        private static void ExpectWholeScreen(SKBitmap shot, string picture, string folder)
        {
            var (left, top, right, bottom) = (shot.Width, shot.Height, -1, -1);
            for (var y = 0; y < shot.Height; y++)
            {
                for (var x = 0; x < shot.Width; x++)
                {
                    var pixel = shot.GetPixel(x, y);
                    if (pixel.Red + pixel.Green + pixel.Blue > 0)
                    {
                        (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x), Math.Max(bottom, y));
                    }
                }
            }

            var area = Letterbox.Fit(shot.Width, shot.Height);
            int[] found = [left, top, right + 1, bottom + 1], expected = [area.X, area.Y, area.X + area.Width, area.Y + area.Height];
            Require(found.Zip(expected).All(edge => Math.Abs(edge.First - edge.Second) <= 1),
                $"After the resizing the {picture} screen covers {string.Join(", ", found)}, not its letterbox {string.Join(", ", expected)}.", folder);
        }
    }
}
