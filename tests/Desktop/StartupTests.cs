using System.Diagnostics;
using Drevanth.Desktop.Rendering;
using Drevanth.Desktop.Startup;

namespace Drevanth.Tests.Desktop;

public sealed class StartupTests : IDisposable
{
    private readonly GameSession game = GameSession.Bare();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AFolderIsRefusedWhileHeldOrUnwritable()
    {
        var path = Path.Combine(game.DataFolder, "other");
        using (DataFolder.Open(path))
        {
            Assert.Contains("already running", Assert.Throws<StartupException>(() => DataFolder.Open(path)).Message);
        }

        DataFolder.Open(path).Dispose();
        var belowAFile = Path.Combine(path, ".lock", "saves");
        Assert.Contains("cannot be written", Assert.Throws<StartupException>(() => DataFolder.Open(belowAFile)).Message);
    }

    /// <summary>The log's file sits on a device that is always full: it is opened, written, flushed and closed, and takes nothing down.</summary>
    [Fact]
    public void ALogOnAFullDiskNeverTakesTheGameDown()
    {
        var closing = Record.Exception(() =>
        {
            // Not through a link in the data folder, which the log would refuse before it wrote anything.
            using var log = new LogFile(game.DataFolder, "/dev/full");
            for (var line = 0; line < 200; line++)
            {
                Log.Info(new string('x', 100));
            }
        });

        Assert.Null(closing);
    }

    /// <summary>The real executable, on a display where nothing listens: the one line is ours, and no library speaks before it.</summary>
    [Fact]
    public void ADisplayWhereNoServerAnswersIsSaidInOneLine()
    {
        var display = Enumerable.Range(400, 100).First(number => !File.Exists($"/tmp/.X11-unix/X{number}"));
        var start = new ProcessStartInfo("dotnet", [typeof(Renderer).Assembly.Location, "--data-dir", Path.Combine(game.DataFolder, "played")])
        {
            Environment = { ["DISPLAY"] = $":{display}", ["WAYLAND_DISPLAY"] = null, ["XDG_RUNTIME_DIR"] = null, ["ALSOFT_DRIVERS"] = "null" },
            RedirectStandardError = true,
        };
        using var process = Process.Start(start)!;
        var said = process.StandardError.ReadToEnd().Trim();
        process.WaitForExit();

        Assert.Equal(1, process.ExitCode);
        Assert.Equal($"Drevanth could not open a window: no X server answers at DISPLAY :{display}. Start the desktop, or set DISPLAY to the one that runs.", said);
    }
}
