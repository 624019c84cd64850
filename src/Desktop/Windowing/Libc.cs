using System.Runtime.InteropServices;

namespace Drevanth.Desktop.Windowing;

/// <summary>The few calls into the C library that the window's handling of a lost display needs, on Linux.</summary>
internal static class Libc
{
    public const int SegmentationFault = 11;

    private const string Library = "libc";
    private const int WantsDetails = 4;
    private const short HungUp = 0x10;
    private const short PeerClosed = 0x2000;
    private const short Failed = 0x8;

    /// <summary>What the kernel calls on a signal, with what the C library passes to a handler that asks for the details.</summary>
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate void SignalHandler(int signal, nint details, nint context);

    /// <summary>Makes the handler the one for the signal, and returns the one it takes the place of.</summary>
    public static SignalAction Handle(int signal, SignalHandler handler)
    {
        var ours = new SignalAction { Handler = Marshal.GetFunctionPointerForDelegate(handler), Flags = WantsDetails };
        if (SetAction(signal, in ours, out var before) != 0)
        {
            throw new InvalidOperationException($"Signal {signal} cannot be handled: error {Marshal.GetLastPInvokeError()}.");
        }

        return before;
    }

    /// <summary>Puts back a handler that <see cref="Handle"/> returned.</summary>
    public static void Restore(int signal, in SignalAction before) => _ = SetAction(signal, in before, out _);

    /// <summary>Whether the other end of a connection has closed it, or does so within the time.</summary>
    public static bool IsClosedWithin(int descriptor, TimeSpan time)
    {
        var watched = new Watched { Descriptor = descriptor, Events = PeerClosed };
        return Poll(ref watched, 1, (int)time.TotalMilliseconds) > 0 && (watched.Returned & (HungUp | PeerClosed | Failed)) != 0;
    }

    /// <summary>Ends the process at once: nothing that the libraries left registered for the end of the process runs.</summary>
    [DllImport(Library, EntryPoint = "_exit")]
    public static extern void EndNow(int status);

    [DllImport(Library, EntryPoint = "sigaction", SetLastError = true)]
    private static extern int SetAction(int signal, in SignalAction action, out SignalAction before);

    [DllImport(Library, EntryPoint = "poll")]
    private static extern int Poll(ref Watched descriptors, nuint count, int milliseconds);

    /// <summary>The C library's record of a signal's handling, as 64-bit Linux lays it out: the set of signals it blocks is 128 bytes.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 152)]
    public struct SignalAction
    {
        [FieldOffset(0)] public nint Handler;
        [FieldOffset(136)] public int Flags;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct Watched
    {
        public int Descriptor;
        public short Events;
        public short Returned;
    }
}
