using System.Runtime.InteropServices;

namespace Drevanth.Desktop.Windowing;

/// <summary>The few calls into the X client library that the game makes beside the window library, which uses the same one.</summary>
internal static class Xlib
{
    private const string Library = "libX11.so.6";

    /// <summary>What the library calls when a connection breaks. Once it returns, the library ends the process.</summary>
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int ConnectionLost(nint display);

    /// <summary>Must come before any other call into the library, in any thread of the process.</summary>
    [DllImport(Library, EntryPoint = "XInitThreads")]
    public static extern int InitThreads();

    /// <returns>The connection, or 0 if no server took it.</returns>
    [DllImport(Library, EntryPoint = "XOpenDisplay")]
    public static extern nint Open([MarshalAs(UnmanagedType.LPUTF8Str)] string name);

    /// <summary>The socket under the connection.</summary>
    [DllImport(Library, EntryPoint = "XConnectionNumber")]
    public static extern int Socket(nint display);

    /// <summary>Back once the server has handled every request sent on the connection so far.</summary>
    [DllImport(Library, EntryPoint = "XSync")]
    public static extern int Sync(nint display, int discard);

    [DllImport(Library, EntryPoint = "XCloseDisplay")]
    public static extern int Close(nint display);

    /// <summary>The display that a connection opened with no name reaches: DISPLAY as the process's C environment has it.</summary>
    public static string? DefaultDisplay => Marshal.PtrToStringUTF8(DisplayName(0));

    /// <summary>One handler for every connection of the process, the window library's included.</summary>
    [DllImport(Library, EntryPoint = "XSetIOErrorHandler")]
    public static extern nint OnConnectionLost(ConnectionLost handler);

    [DllImport(Library, EntryPoint = "XDisplayName")]
    private static extern nint DisplayName(nint name);
}
