using System.Runtime.InteropServices;

namespace Drevanth.Desktop.Windowing;

/// <summary>The few calls into the window library that the framework does not pass on.</summary>
internal static class Sdl
{
    private const string Library = "SDL";
    private const uint InitVideo = 0x20;

    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, (name, assembly, path) =>
        name == Library ? NativeLibrary.Load(FileName, assembly, path) : 0);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int EventWatch(nint userData, in Event happened);

    public enum EventType : uint
    {
        Window = 0x200,
        MouseMotion = 0x400,
        MouseDown = 0x401,
        MouseUp = 0x402,
        MouseWheel = 0x403,
    }

    public enum WindowChange : byte
    {
        Shown = 1,
        Hidden = 2,
        Minimised = 7,
        Maximised = 8,
        Restored = 9,
    }

    /// <summary>Null until the library's video has started.</summary>
    public static string? VideoDriver => Marshal.PtrToStringUTF8(CurrentVideoDriver());

    /// <summary>
    /// The library's own words for why its video did not start. The framework goes on past that failure, and what it calls next
    /// overwrites them, so they come from a second try.
    /// </summary>
    public static string? WhyNoVideo => InitSubSystem(InitVideo) == 0 ? null : Marshal.PtrToStringUTF8(GetError());

    private static string FileName =>
        OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";

    [DllImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static extern void AddEventWatch(EventWatch watch, nint userData);

    [DllImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static extern void RemoveEventWatch(EventWatch watch, nint userData);

    /// <summary>Takes effect at the library's start. A variable of the same name in the environment wins over it.</summary>
    [DllImport(Library, EntryPoint = "SDL_SetHint")]
    public static extern int SetHint([MarshalAs(UnmanagedType.LPUTF8Str)] string name, [MarshalAs(UnmanagedType.LPUTF8Str)] string value);

    [DllImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static extern void SetMinimumSize(nint window, int width, int height);

    /// <param name="rgba">Rows of pixels, which the window copies.</param>
    public static void SetIcon(nint window, int width, int height, nint rgba)
    {
        nint surface = CreateSurface(rgba, width, height, 32, width * sizeof(uint), 0xff, 0xff00, 0xff0000, 0xff000000);
        SetWindowIcon(window, surface);
        FreeSurface(surface);
    }

    /// <summary>
    /// Back once the display has handled everything that the window sent it so far: a round trip to the X server or the compositor,
    /// on the window's own connection. At once where the library reaches the display some other way.
    /// </summary>
    public static void RoundTrip(nint window)
    {
        var info = default(WindowManagerInfo);
        GetVersion(out info.Version);
        if (GetWindowManagerInfo(window, ref info) == 0)
        {
            return;
        }

        switch (info.Kind)
        {
            case WindowManagerKind.X:
                _ = Xlib.Sync(info.Display, discard: 0);
                break;
            case WindowManagerKind.Wayland:
                _ = WaylandRoundTrip(info.Display);
                break;
        }
    }

    [DllImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static extern nint CurrentVideoDriver();

    [DllImport(Library, EntryPoint = "SDL_InitSubSystem")]
    private static extern int InitSubSystem(uint systems);

    [DllImport(Library, EntryPoint = "SDL_GetError")]
    private static extern nint GetError();

    [DllImport(Library, EntryPoint = "SDL_CreateRGBSurfaceFrom")]
    private static extern nint CreateSurface(nint pixels, int width, int height, int depth, int pitch, uint red, uint green, uint blue, uint alpha);

    [DllImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    private static extern void SetWindowIcon(nint window, nint surface);

    [DllImport(Library, EntryPoint = "SDL_FreeSurface")]
    private static extern void FreeSurface(nint surface);

    [DllImport(Library, EntryPoint = "SDL_GetVersion")]
    private static extern void GetVersion(out Version linked);

    [DllImport(Library, EntryPoint = "SDL_GetWindowWMInfo")]
    private static extern int GetWindowManagerInfo(nint window, ref WindowManagerInfo info);

    // The window library loads it when it reaches Wayland, so it is there whenever this is called.
    [DllImport("libwayland-client.so.0", EntryPoint = "wl_display_roundtrip")]
    private static extern int WaylandRoundTrip(nint display);

    private enum WindowManagerKind
    {
        X = 2,
        Wayland = 6,
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct Version
    {
        public byte Major, Minor, Patch;
    }

    /// <summary>How the window reaches the display; on X and on Wayland the connection comes first in what follows the kind.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 72)]
    private struct WindowManagerInfo
    {
        [FieldOffset(0)] public Version Version;
        [FieldOffset(4)] public WindowManagerKind Kind;
        [FieldOffset(8)] public nint Display;
    }

    [StructLayout(LayoutKind.Explicit, Size = 56)]
    public struct Event
    {
        [FieldOffset(0)] public EventType Type;
        [FieldOffset(12)] public WindowChange WindowChange;
        [FieldOffset(16)] public byte Button;
        [FieldOffset(20)] public int X;
        [FieldOffset(24)] public int Y;
        [FieldOffset(20)] public int WheelNotches;
    }
}
