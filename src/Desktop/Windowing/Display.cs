using System.Globalization;
using System.Net.Sockets;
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
    private static string? onX;

    // Kept here, since the X library calls it long after it was handed over.
    private static readonly Xlib.ConnectionLost lost = _ =>
    {
        if (Interlocked.Exchange(ref saidLost, 1) == 0)
        {
            Log.Error($"Drevanth closed because its display went away: the X server at DISPLAY {onX} ended or dropped the connection. What was saved is kept.");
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
            // The X library has just said why a server that still listens turned it away, on the line before. One that left its socket
            // behind has ended, as it does when it is killed while the game starts.
            return !File.Exists(SocketOf(display)) ? $"Drevanth could not open a window: no X server answers at DISPLAY {display}. Start the desktop, or set DISPLAY to the one that runs."
                : Listens(display) ? $"Drevanth could not open a window: the X server at DISPLAY {display} refused the connection."
                : WentAway(display);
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
        if (held != 0)
        {
            Xlib.Close(held);
            held = 0;
        }

        // The window library may reach X unchecked, as it does on a Wayland desktop that also runs one: its loss is said all the same.
        if (Sdl.VideoDriver == "x11")
        {
            onX = Answering ?? Xlib.DefaultDisplay;
            Xlib.OnConnectionLost(lost);
        }
    }

    public static GraphicsDeviceManager Attach(Microsoft.Xna.Framework.Game game) => new(game)
    {
        GraphicsProfile = GraphicsProfile.HiDef,
        PreferredDepthStencilFormat = DepthFormat.None,
    };

    /// <summary>
    /// Why the window did not open, in one line for the player, when the window library gave up before it showed one: in its own
    /// words if the display that the check found still answers.
    /// </summary>
    public static string WhyNoWindow(string libraryWords) => Answering switch
    {
        null => Missing,
        { } display when SocketOf(display) is not null && !Listens(display) => WentAway(display),
        { } display => $"Drevanth could not open a window with OpenGL on DISPLAY {display}, though its X server answers: {libraryWords}",
    };

    private static string WentAway(string display) =>
        $"Drevanth could not open a window because its display went away: the X server at DISPLAY {display} ended or dropped the connection. Start the desktop again, or set DISPLAY to the one that runs.";

    // "host:number.screen"; no host, or "unix", is this machine, where a running server keeps a socket in a known place. Null elsewhere.
    private static string? SocketOf(string display)
    {
        var colon = display.LastIndexOf(':');
        return colon >= 0 && display[..colon] is "" or "unix"
            && int.TryParse(display[(colon + 1)..].Split('.')[0], NumberStyles.None, CultureInfo.InvariantCulture, out var number)
            ? $"/tmp/.X11-unix/X{number}" : null;
    }

    // A server that ended without clearing away leaves its socket, where nothing takes a connection any more.
    private static bool Listens(string display)
    {
        using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        try
        {
            socket.Connect(new UnixDomainSocketEndPoint(SocketOf(display)!));
            return true;
        }
        catch (SocketException)
        {
            return false;
        }
    }

    private static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));
}
