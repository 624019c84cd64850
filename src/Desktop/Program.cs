/*
 * Reads the command line, opens the data folder and the log, then claims the display and runs the
 * window until it closes. The outer Play owns the folder and the log, so both are still open while
 * the inner one runs and reports its faults. Either returns 0 after a normal close and 1
 * otherwise, which becomes the exit code.
 */
using System.CommandLine;
using Drevanth.Desktop.Rasterising;
using Drevanth.Desktop.Startup;
using Drevanth.Desktop.Windowing;
using Drevanth.Platform.Services;

namespace Drevanth.Desktop;

internal static class Program
{
    private static int Main(string[] arguments)
    {
        var dataDir = new Option<string>("--data-dir")
        {
            Description = "The folder for saves, settings.json and the log",
            DefaultValueFactory = _ => DataFolder.Default,
        };
        var dev = new Option<bool>("--dev") { Description = "Show the development tools" };
        var command = new RootCommand("Drevanth: steer a hero through swarms and bosses.") { dataDir, dev };
        command.SetAction(given => Play(given.GetRequiredValue(dataDir), given.GetValue(dev)));
        // A null timeout turns off the library's own handling of Ctrl+C and termination signals.
        return command.Parse(arguments).Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
    }

    private static int Play(string dataPath, bool dev)
    {
        try
        {
            // Disposed in reverse order, so the log is closed before the folder is let go.
            using var folder = DataFolder.Open(dataPath);
            using var log = new LogFile(folder.Path);
            return Play(new Host
            {
                DataFolder = folder.Path,
                Seed = Random.Shared.Next(),
                Dev = dev,
                Settings = Settings.Load(Path.Combine(folder.Path, "settings.json")),
                GlyphMetrics = new FontMetrics(),
                Browser = WebAddress.SystemBrowser,
            });
        }
        catch (StartupException refusal)
        {
            // Said on the terminal because the log may not be open yet. Only the folder, the log
            // and the making of the host can bring a refusal here, since the inner Play catches
            // its own.
            Terminal.Say(refusal.Message);
            return 1;
        }
    }

    private static int Play(Host host)
    {
        // Declared outside the try so that the catch can tell a window that never opened from a
        // fault during play. It stays null if the constructor throws.
        GameWindow? window = null;
        try
        {
            Display.Awaiting();
            // Null means that the display was claimed; anything else is the reason it was not.
            if (Display.Claim() is { } problem)
            {
                Log.Error(problem);
                return 1;
            }

            Display.SayCrashesOfALostDisplay();
            Log.Info($"Started with seed {host.Seed}.");
            Warmup.Start();
            WarnOfMissingFonts();
            Display.Awaiting();
            using (window = new GameWindow(host))
            {
                window.Run();
            }

            Log.Info("Closed.");
            return 0;
        }
        catch (Exception fault)
        {
            var advice = window?.HasOpened == true ? "Drevanth met a fault and had to close." : Display.WhyNoWindow(fault.Message);
            Log.Error($"{advice} The details are in {Path.Combine(host.DataFolder, "logs")}.", fault);
            return 1;
        }
    }

    /// <summary>
    /// Runs on the thread pool, so the window does not wait while faces are looked up.
    /// </summary>
    private static void WarnOfMissingFonts() => Task.Run(() =>
    {
        if (!Fonts.CoverEastAsia)
        {
            Log.Warning("Japanese, Korean or Chinese text cannot be shown until a font for it is installed (Debian: fonts-noto-cjk).");
        }
    });
}
