using System.Globalization;
using System.Net.Sockets;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Drevanth.Desktop.Windowing;

/// <summary>The graphics set-up that the window and the screenshots share.</summary>
public static class Display
{
    public const string Missing = "Drevanth could not open a window. It needs a desktop with OpenGL; on Linux, check that DISPLAY is set.";

    // Ours from the check until the window has opened. An X server resets itself (or ends, if it was told to end with its last
    // client) when a connection closes and none is left, and cuts off whoever was connecting meanwhile: the window library, had the
    // check let go of its connection first. It is also how a crash while the window opens can tell that the display went away.
    private static nint held;
    private static int heldSocket;
    private static bool isListening;
    private static volatile bool hasOpened;
    private static int saidLost;
    private static Libc.SignalAction? runtimesFaultHandling;

    // A compositor answers the probe at once; one that has not within this time is taken for a socket that only looks like one.
    private static readonly TimeSpan ProbeTime = TimeSpan.FromSeconds(3);

    // How long one step of the window's opening may wait on the display: well past any moment that a busy desktop keeps it waiting.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);
    private static long stepDeadline = long.MaxValue;
    private static Thread? watch;
    private static volatile bool hasShown;
    private static string? wayland, reaching;

    // Kept here, since the libraries call them long after they were handed over.
    private static readonly Xlib.ConnectionLost lost = _ =>
    {
        SayLost();
        return 0;
    };

    private static readonly Libc.SignalHandler fault = OnFault;

    /// <summary>The X display that answered the check, if one did.</summary>
    public static string? Answering { get; private set; }

    /// <summary>
    /// Why no window can open, in one line for the player; null if one may, and then on X a connection of ours stays open until
    /// <see cref="HandOver"/>. Asked before the window's library starts, whose own complaints about a display that is not there
    /// would come first and say nothing of it. From then on a display that goes away is said in a line of our own, in the log and on
    /// the terminal, and the process ends.
    /// </summary>
    /// <param name="display">The X display to check; by default the one that DISPLAY names.</param>
    public static string? Claim(string? display = null)
    {
        if (!OperatingSystem.IsLinux())
        {
            return null;
        }

        var compositor = WaylandSocket();
        if (compositor is not null && Compositor.Answers(compositor, ProbeTime))
        {
            // The window library may still reach X, as it does on a Wayland desktop that also runs one: its loss is said all the same.
            wayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY");
            _ = Listen();
            return null;
        }

        var isForeign = compositor is not null && File.Exists(compositor);
        display ??= Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display))
        {
            return isForeign
                ? $"Drevanth could not open a window: no desktop's compositor answers at WAYLAND_DISPLAY {Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")}, and DISPLAY is not set."
                : Missing;
        }

        if (isForeign)
        {
            Log.Info($"No compositor answers at WAYLAND_DISPLAY {Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")}, so the window opens on X.");
        }

        if (held == 0)
        {
            if (!Listen())
            {
                return "Drevanth could not open a window: the X client library (libX11) is not installed.";
            }

            reaching = display;
            held = Xlib.Open(display);
            heldSocket = held == 0 ? 0 : Xlib.Socket(held);
        }

        if (held == 0)
        {
            // The X library has just said why a server that still listens turned it away, on the line before. One that left its socket
            // behind has ended, as it does when it is killed while the game starts.
            return !File.Exists(SocketOf(display)) ? $"Drevanth could not open a window: no X server answers at DISPLAY {display}. Start the desktop, or set DISPLAY to the one that runs."
                : Listens(SocketOf(display)!) ? $"Drevanth could not open a window: the X server at DISPLAY {display} refused the connection."
                : WentAway(display);
        }

        // Once X answers, the window library must use it: left to itself, a failure there has it settle on a window nobody sees.
        Sdl.SetHint("SDL_VIDEODRIVER", "x11");
        Answering = display;
        return null;
    }

    /// <summary>
    /// Until <see cref="HandOver"/>, a crash of the window library or its graphics driver that comes of the display going away is said
    /// as that: some of their calls take a missing answer from the server for one. Any other fault goes on to the runtime as before.
    /// For the game alone, since meanwhile a fault in managed code, on any thread, ends the process where it would have been an exception.
    /// </summary>
    public static void SayCrashesOfALostDisplay()
    {
        if (held != 0 && runtimesFaultHandling is null)
        {
            runtimesFaultHandling = Libc.Handle(Libc.SegmentationFault, fault);
        }
    }

    /// <summary>
    /// A step of the window's opening that waits on the display begins, from the check to the first frame shown: should it not be over
    /// within a bound, the display is said not to answer, in the log and on the terminal, and the process ends, since a call that
    /// waits in a library cannot be unwound. A display that answers again within the bound goes on as if nothing had happened.
    /// </summary>
    public static void Awaiting()
    {
        if (hasShown)
        {
            return;
        }

        Volatile.Write(ref stepDeadline, Environment.TickCount64 + (long)Patience.TotalMilliseconds);
        if (watch is null)
        {
            watch = new Thread(Watch) { IsBackground = true, Name = "Display watch" };
            watch.Start();
        }
    }

    /// <summary>The game's own work between the steps, which waits on nothing of the display's, however long it takes.</summary>
    public static void Working() => Volatile.Write(ref stepDeadline, long.MaxValue);

    /// <summary>
    /// Called once the first frame has been handed to the display: back only when the display has handled it, so that it has
    /// really reached the screen. The opening's steps are over.
    /// </summary>
    public static void Shown(nint window)
    {
        Awaiting();
        Sdl.RoundTrip(window);
        hasShown = true;
        Working();
    }

    /// <summary>Called once the window has opened: ours closes, and a display that goes away from then on closes the game.</summary>
    public static void HandOver()
    {
        hasOpened = true;
        LetFaultsBe();
        if (held != 0)
        {
            Xlib.Close(held);
            held = 0;
        }
    }

    public static GraphicsDeviceManager Attach(Microsoft.Xna.Framework.Game game) => new(game)
    {
        GraphicsProfile = GraphicsProfile.HiDef,
        PreferredDepthStencilFormat = DepthFormat.None,
    };

    /// <summary>
    /// Why the window did not open, in one line for the player, when the window library gave up before it showed one: in its own
    /// words if the display still answers.
    /// </summary>
    public static string WhyNoWindow(string libraryWords)
    {
        var display = Answering ?? Environment.GetEnvironmentVariable("DISPLAY");
        return display switch
        {
            null or "" => Missing,
            _ when HasGoneAway(display) => WentAway(display),
            _ when Answering is null => Missing,
            _ when !StillAnswers() => DoesNotAnswer($"the X server at DISPLAY {display}", ProbeTime),
            _ => $"Drevanth could not open a window with OpenGL on DISPLAY {display}, though its X server answers: {libraryWords}",
        };
    }

    // The check's connection ends with the server that it reached, whichever takes the display's place since; without one, a server
    // that was there leaves its socket.
    private static bool HasGoneAway(string display) => held != 0 ? Libc.IsClosedWithin(heldSocket, TimeSpan.FromMilliseconds(100))
        : SocketOf(display) is { } socket && File.Exists(socket) && !Listens(socket);

    // A server that answered the check may have stopped since, and a window library that waited on it may give up in words of its
    // own: so it is asked again, on a thread of its own, since a stopped server never answers.
    private static bool StillAnswers() => held == 0 || Task.Run(() => Xlib.Sync(held, 0)).Wait(ProbeTime);

    private static string DoesNotAnswer(string who, TimeSpan waited) =>
        $"Drevanth could not open a window because its display does not answer: {who} has not answered for {waited.TotalSeconds:0} s. Start the desktop again, or set DISPLAY to one that runs.";

    private static string WentAway(string? display) =>
        $"Drevanth could not open a window because its display went away: the X server at DISPLAY {display} ended or dropped the connection. Start the desktop again, or set DISPLAY to the one that runs.";

    // Before any connection, the window library's included, so that its first use of X is covered. False if there is no X library.
    private static bool Listen()
    {
        try
        {
            if (!isListening)
            {
                Xlib.InitThreads();
                Xlib.OnConnectionLost(lost);
                isListening = true;
            }

            return true;
        }
        catch (DllNotFoundException)
        {
            return false;
        }
    }

    // The X library ends the process once this returns, and so does a crash: neither is let happen before the line is said.
    private static void SayLost()
    {
        var display = Answering ?? Xlib.DefaultDisplay;
        SayAndEnd(hasOpened
            ? $"Drevanth closed because its display went away: the X server at DISPLAY {display} ended or dropped the connection. What was saved is kept."
            : WentAway(display));
    }

    private static void SayAndEnd(string line)
    {
        if (Interlocked.Exchange(ref saidLost, 1) != 0)
        {
            // Another thread is saying it, and then ends the process.
            Thread.Sleep(Timeout.Infinite);
        }

        Log.Error(line);
        Libc.EndNow(1);
    }

    private static void Watch()
    {
        while (!hasShown)
        {
            Thread.Sleep(250);
            if (Environment.TickCount64 > Volatile.Read(ref stepDeadline) && !hasShown)
            {
                var who = wayland is not null && Answering is null ? $"the compositor at WAYLAND_DISPLAY {wayland}"
                    : $"the X server at DISPLAY {Answering ?? reaching}";
                SayAndEnd(DoesNotAnswer(who, Patience));
            }
        }
    }

    // On the faulting thread, in the middle of whatever it did. A server that has ended has closed our connection too, at once or
    // within moments; one that still runs has nothing to do with the fault.
    private static void OnFault(int signal, nint details, nint context)
    {
        if (held != 0 && Libc.IsClosedWithin(heldSocket, TimeSpan.FromMilliseconds(500)))
        {
            SayLost();
        }

        // The fault happens again as the handler returns, and the runtime's own handler takes it.
        LetFaultsBe();
    }

    private static void LetFaultsBe()
    {
        if (runtimesFaultHandling is { } runtimes)
        {
            Libc.Restore(Libc.SegmentationFault, in runtimes);
            runtimesFaultHandling = null;
        }
    }

    // A desktop that WAYLAND_DISPLAY names is the window library's to choose; one that no compositor serves is as good as unnamed,
    // and the library goes on to X. Null if it names none.
    private static string? WaylandSocket()
    {
        var name = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY");
        var folder = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
        return string.IsNullOrEmpty(name) ? null : Path.IsPathRooted(name) ? name : string.IsNullOrEmpty(folder) ? null : Path.Combine(folder, name);
    }

    // "host:number.screen"; no host, or "unix", is this machine, where a running server keeps a socket in a known place. Null elsewhere.
    private static string? SocketOf(string display)
    {
        var colon = display.LastIndexOf(':');
        return colon >= 0 && display[..colon] is "" or "unix"
            && int.TryParse(display[(colon + 1)..].Split('.')[0], NumberStyles.None, CultureInfo.InvariantCulture, out var number)
            ? $"/tmp/.X11-unix/X{number}" : null;
    }

    // A server that ended without clearing away leaves its socket, where nothing takes a connection any more.
    private static bool Listens(string socketPath)
    {
        using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        try
        {
            socket.Connect(new UnixDomainSocketEndPoint(socketPath));
            return true;
        }
        catch (SocketException)
        {
            return false;
        }
    }
}
