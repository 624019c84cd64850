using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Drevanth.Playtest.Screenshots;

/// <summary>An X server of our own. Left undisposed, it ends by itself soon after its last window.</summary>
internal sealed class VirtualScreen : IDisposable
{
    private const string Absent = "This needs a virtual screen, and Xvfb would not start (Debian: xvfb).";

    private readonly Process server;

    public VirtualScreen()
    {
        // The server picks a free display number itself, so any number of playtests can run side by side.
        var command = new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1280x1092x24 -nolisten tcp -terminate 10")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        try
        {
            server = Process.Start(command)!;
        }
        catch (Win32Exception)
        {
            throw new PlaytestException(Absent);
        }

        server.BeginErrorReadLine();
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new PlaytestException(Absent));
    }

    /// <summary>The value for DISPLAY.</summary>
    public string Name { get; }

    /// <summary>Makes it this process's display. The window library reads the C environment, which the managed one does not write to.</summary>
    public void Adopt() => _ = SetEnvironment("DISPLAY", Name, overwrite: 1);

    /// <summary>Gives this process a sound card that mixes everything and plays nothing.</summary>
    public static void Silence() => _ = SetEnvironment("ALSOFT_DRIVERS", "null", overwrite: 1);

    public void Dispose()
    {
        server.Terminate();
        server.Dispose();
    }

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetEnvironment(string name, string value, int overwrite);
}
