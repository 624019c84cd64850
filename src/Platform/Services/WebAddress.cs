using System.ComponentModel;
using System.Diagnostics;

namespace Drevanth.Platform.Services;

/// <summary>Opens web pages outside the game.</summary>
public static class WebAddress
{
    /// <summary>Hands an http or https address to the host's browser. Anything else could start a program, and is refused.</summary>
    public static bool Open(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            Log.Warning($"\"{address}\" is not a web address and was not opened.");
            return false;
        }

        Engine.Host.Browser?.Invoke(uri);
        return true;
    }

    /// <summary>The address travels as one argument, never through a shell.</summary>
    public static void SystemBrowser(Uri address)
    {
        var start = OperatingSystem.IsWindows()
            ? new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true }
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address.AbsoluteUri]);
        try
        {
            Process.Start(start)?.Dispose();
        }
        catch (Win32Exception e)
        {
            Log.Warning($"No browser could open {address}.", e);
        }
    }
}
