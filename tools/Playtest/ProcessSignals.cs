using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Drevanth.Playtest;

internal static class ProcessSignals
{
    private const int Sigterm = 15, Sigcont = 18, Sigstop = 19;

    /// <summary>Asks a process to end, which unlike killing it lets it tidy up.</summary>
    public static void Terminate(this Process process)
    {
        if (!process.HasExited)
        {
            _ = Send(process.Id, Sigterm);
        }
    }

    /// <summary>Stops a process where it is, as a debugger or a hung machine does, until <see cref="Resume"/>.</summary>
    public static void Pause(this Process process) => Signal(process, Sigstop);

    public static void Resume(this Process process) => Signal(process, Sigcont);

    private static void Signal(Process process, int signal)
    {
        if (!process.HasExited)
        {
            _ = Send(process.Id, signal);
        }
    }

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Send(int process, int signal);
}
