using System.CommandLine;
using System.Diagnostics;
using Drevanth.Desktop.Rendering;
using Drevanth.Playtest.Screenshots;

namespace Drevanth.Playtest.Verbs;

/// <summary>Checks what no windowless session can: the executable, its window, the mouse, and how it refuses and closes.</summary>
internal sealed class WindowVerb() : Verb("window", "Start the real game on a virtual screen, resize it, and click a control with the mouse")
{
    // Wider than the game's shape, so that the click has to cross the letterbox.
    private const int Width = 900;
    private const int Height = 800;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    protected override void Declare(Command command)
    {
    }

    protected override object Run(ParseResult given, SessionOptions options)
    {
        var scratch = Directory.CreateTempSubdirectory("drevanth-");
        try
        {
            return Check(options with { DataFolder = scratch.FullName, Date = DateTime.UtcNow }, scratch.FullName);
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    private static object Check(SessionOptions options, string folder)
    {
        var (control, point) = FindControlAtHome(options);
        using var screen = new VirtualScreen();
        var launched = Stopwatch.StartNew();
        using var game = StartGame(folder, screen.Name);
        try
        {
            for (; !ReadLog(folder).Contains("Showing."); Thread.Sleep(20))
            {
                Require(!game.HasExited && launched.Elapsed < Patience, "The window shows nothing.", folder);
            }

            var firstFrameSeconds = Math.Round(launched.Elapsed.TotalSeconds, 2);
            var window = Mouse(screen, "search --sync --onlyvisible --name ^Drevanth$");
            Mouse(screen, $"windowmove {window} 0 0 windowsize {window} {Width} {Height}");
            var area = Letterbox.Fit(Width, Height);
            var (x, y) = (area.X + (int)(point.X * area.PixelsPerUnit), area.Y + (int)((Screen.Height - point.Y) * area.PixelsPerUnit));
            for (var waiting = Stopwatch.StartNew(); !ReadLog(folder).Contains($"Clicked {control}."); Thread.Sleep(500))
            {
                Require(!game.HasExited && waiting.Elapsed < Patience, $"The click did not reach \"{control}\".", folder);
                Mouse(screen, $"mousemove {x} {y} click 1");
            }

            Mouse(screen, $"windowunmap --sync {window}");
            var minimisedCpuPercent = ProcessorPercent(game);
            var peakResidentMb = game.PeakWorkingSet64 >> 20;
            ExpectRefusal(folder, screen.Name, "already running");
            game.Terminate();
            Require(game.WaitForExit(Patience) && game.ExitCode == 0 && ReadLog(folder).Contains("Closed."), "The game did not close cleanly.", folder);
            Require(!ReadLog(folder).Contains("[ERR]"), "The game logged an error.", folder);
            ExpectRefusal(folder, display: "", "could not open a window");
            return new { ok = true, clicked = control, firstFrameSeconds, minimisedCpuPercent, peakResidentMb };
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
        using var game = StartGame(folder, display);
        if (!game.WaitForExit(Patience))
        {
            game.Kill();
        }

        var said = game.StandardError.ReadToEnd();
        game.WaitForExit();
        Require(game.ExitCode == 1 && said.Contains(reason) && !said.Trim().Contains('\n'), $"Expected one line with \"{reason}\", not: {said}", folder);
    }

    private static Process StartGame(string folder, string display) =>
        Process.Start(new ProcessStartInfo("dotnet", [typeof(Renderer).Assembly.Location, "--data-dir", folder])
        {
            Environment = { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null, ["ALSOFT_DRIVERS"] = "null" },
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

    private static string ReadLog(string folder)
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
}
