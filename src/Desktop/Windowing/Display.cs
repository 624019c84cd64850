using System.Globalization;
using System.Net;
using System.Net.Sockets;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Drevanth.Desktop.Windowing;

/// <summary>The graphics set-up that the window and the screenshots share.</summary>
public static class Display
{
    public const string Missing = "Drevanth could not open a window. It needs a desktop with OpenGL; on Linux, check that DISPLAY is set.";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(2);

    public static bool IsAvailable => Problem is null;

    /// <summary>
    /// Why no window can open, in one line for the player; null if one may. Asked before the window's library starts, whose own
    /// complaints about a display that is not there would come first and say nothing of it.
    /// </summary>
    public static string? Problem
    {
        get
        {
            if (!OperatingSystem.IsLinux() || IsSet("WAYLAND_DISPLAY"))
            {
                return null;
            }

            var display = Environment.GetEnvironmentVariable("DISPLAY");
            if (string.IsNullOrEmpty(display))
            {
                return Missing;
            }

            return Answers(display) ? null
                : $"Drevanth could not open a window: no X server answers at DISPLAY {display}. Start the desktop, or set DISPLAY to the one that runs.";
        }
    }

    public static GraphicsDeviceManager Attach(Microsoft.Xna.Framework.Game game) => new(game)
    {
        GraphicsProfile = GraphicsProfile.HiDef,
        PreferredDepthStencilFormat = DepthFormat.None,
    };

    private static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));

    // "host:number.screen"; no host, or "unix", is this machine's socket.
    private static bool Answers(string display)
    {
        var colon = display.LastIndexOf(':');
        var number = colon < 0 ? "" : display[(colon + 1)..].Split('.')[0];
        if (!int.TryParse(number, NumberStyles.None, CultureInfo.InvariantCulture, out var index))
        {
            return false;
        }

        var host = display[..colon];
        EndPoint[] places = host is "" or "unix"
            ? [new UnixDomainSocketEndPoint($"\0/tmp/.X11-unix/X{index}"), new UnixDomainSocketEndPoint($"/tmp/.X11-unix/X{index}")]
            : [new DnsEndPoint(host, 6000 + index)];
        return places.Any(Connects);
    }

    private static bool Connects(EndPoint place)
    {
        using var socket = place is UnixDomainSocketEndPoint
            ? new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified)
            : new Socket(SocketType.Stream, ProtocolType.Tcp);
        try
        {
            return socket.ConnectAsync(place).Wait(Patience);
        }
        catch (AggregateException)
        {
            return false;
        }
    }
}
