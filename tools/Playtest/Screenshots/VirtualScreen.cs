using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Drevanth.Desktop.Windowing;

namespace Drevanth.Playtest.Screenshots;

/// <summary>Gives a process with no display an X server of its own, which ends when the process does.</summary>
internal static class VirtualScreen
{
    public static void StartIfNeeded()
    {
        if (Display.IsAvailable)
        {
            return;
        }

        // The server picks a free display number itself, so any number of playtests can run side by side.
        var command = new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 640x480x24 -nolisten tcp -terminate 5")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        string display = ":" + (FirstLineOf(command) ?? throw new PlaytestException("Pictures need a display, or Xvfb (Debian: xvfb)."));

        // The window library reads the C environment, which the managed one does not write through to.
        SetEnvironment("DISPLAY", display, overwrite: 1);
    }

    private static string? FirstLineOf(ProcessStartInfo command)
    {
        try
        {
            var server = Process.Start(command)!;
            server.BeginErrorReadLine();
            return server.StandardOutput.ReadLine();
        }
        catch (Win32Exception)
        {
            return null;
        }
    }

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetEnvironment(string name, string value, int overwrite);
}
