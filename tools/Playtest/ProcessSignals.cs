using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Drevanth.Playtest;

internal static class ProcessSignals
{
    private const int Sigterm = 15;

    /// <summary>Asks a process to end, which unlike killing it lets it tidy up.</summary>
    public static void Terminate(this Process process)
    {
        if (!process.HasExited)
        {
            _ = Send(process.Id, Sigterm);
        }
    }

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Send(int process, int signal);
}
