using System.Runtime.InteropServices;

namespace Drevanth.Desktop.Audio;

/// <summary>Linux's sound library, which prints a page of its own to the terminal when there is no card.</summary>
internal static class Alsa
{
    // A field, because the library keeps the pointer for good.
    private static readonly Handler Ignore = () => { };

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void Handler();

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int SetHandler(Handler handler);

    public static void Hush()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var library) && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var set))
        {
            Marshal.GetDelegateForFunctionPointer<SetHandler>(set)(Ignore);
        }
    }
}
