using System.Globalization;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Drevanth.Desktop.Windowing;

/// <summary>The graphics set-up that the window and the screenshots share.</summary>
public static class Display
{
    public const string Missing = "Drevanth could not open a window. It needs a desktop with OpenGL; on Linux, check that DISPLAY is set.";

    // Ours from the check until the window library has connected. An X server resets itself (or ends, if it was told to end with its
    // last client) when a connection closes and none is left, and cuts off whoever was connecting meanwhile: the window library, had
    // the check let go of its connection first.
    private static nint held;
    private static int saidLost;

    // Kept here, since the X library calls it long after it was handed over.
    private static readonly Xlib.ConnectionLost lost = _ =>
    {
        if (Interlocked.Exchange(ref saidLost, 1) == 0)
        {
            Log.Error($"Drevanth closed because its display went away: the X server at DISPLAY {Answering} ended or dropped the connection. What was saved is kept.");
        }

        return 0;
    };

    /// <summary>The X display that answered the check, if one did.</summary>
    public static string? Answering { get; private set; }

    /// <summary>
    /// Why no window can open, in one line for the player; null if one may, and then on X a connection of ours stays open until
    /// <see cref="HandOver"/>. Asked before the window's library starts, whose own complaints about a display that is not there
    /// would come first and say nothing of it.
    /// </summary>
    /// <param name="display">The X display to check; by default the one that DISPLAY names.</param>
    public static string? Claim(string? display = null)
    {
        if (!OperatingSystem.IsLinux() || IsSet("WAYLAND_DISPLAY"))
        {
            return null;
        }

        display ??= Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display))
        {
            return Missing;
        }

        if (held == 0)
        {
            try
            {
                Xlib.InitThreads();
                held = Xlib.Open(display);
            }
            catch (DllNotFoundException)
            {
                return "Drevanth could not open a window: the X client library (libX11) is not installed.";
            }
        }

        if (held == 0)
        {
            // The X library has just said why the server turned it away, on the line before.
            return RunsHere(display) ? $"Drevanth could not open a window: the X server at DISPLAY {display} refused the connection."
                : $"Drevanth could not open a window: no X server answers at DISPLAY {display}. Start the desktop, or set DISPLAY to the one that runs.";
        }

        // Once X answers, the window library must use it: left to itself, a failure there has it settle on a window nobody sees.
        Sdl.SetHint("SDL_VIDEODRIVER", "x11");
        Answering = display;
        return null;
    }

    /// <summary>
    /// Called once the window library has its own connections: ours closes, and from then on a display that goes away is said in a
    /// line of our own, in the log and on the terminal, before the X library ends the process as it always does.
    /// </summary>
    public static void HandOver()
    {
        if (held == 0)
        {
            return;
        }

        Xlib.Close(held);
        held = 0;
        Xlib.OnConnectionLost(lost);
    }

    public static GraphicsDeviceManager Attach(Microsoft.Xna.Framework.Game game) => new(game)
    {
        GraphicsProfile = GraphicsProfile.HiDef,
        PreferredDepthStencilFormat = DepthFormat.None,
    };

    // "host:number.screen"; no host, or "unix", is this machine, where a running server keeps a socket in a known place.
    private static bool RunsHere(string display)
    {
        var colon = display.LastIndexOf(':');
        return colon >= 0 && display[..colon] is "" or "unix"
            && int.TryParse(display[(colon + 1)..].Split('.')[0], NumberStyles.None, CultureInfo.InvariantCulture, out var number)
            && File.Exists($"/tmp/.X11-unix/X{number}");
    }

    private static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));
}
