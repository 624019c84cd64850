using System.Runtime.InteropServices;

namespace Drevanth.Desktop.Startup;

/// <summary>Linux's allocator, which by default keeps for every thread the most that it has ever used to paint or compile.</summary>
internal static class NativeHeap
{
    private const int MapThreshold = -3, MaxArenas = -8;

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int SetOption(int option, int value);

    public static void KeepSmall()
    {
        if (NativeLibrary.TryLoad("libc.so.6", out var library) && NativeLibrary.TryGetExport(library, "mallopt", out var address))
        {
            var set = Marshal.GetDelegateForFunctionPointer<SetOption>(address);
            set(MaxArenas, 2);
            set(MapThreshold, 256 * 1024);
        }
    }
}
