using System.Buffers.Binary;
using System.ComponentModel;
using System.Diagnostics;
using System.Net.Sockets;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Drevanth.Playtest.Screenshots;

/// <summary>An X server of our own. Left undisposed, it ends by itself soon after its last window.</summary>
public sealed class VirtualScreen : IDisposable
{
    public const int Width = 1280;
    public const int Height = 1092;

    private const string Absent = "This needs a virtual screen, and Xvfb would not start (Debian: xvfb).";

    private readonly Process server;

    // The server keeps its screen in this folder as a picture file, which is how it can be photographed without a tool.
    private readonly DirectoryInfo? memory;
    private Socket? reserved;

    /// <param name="canCapture">Whether <see cref="Capture"/> will be called.</param>
    /// <param name="endsWithLastClient">Whether it ends the moment that a client leaves and none is left, as some servers do.</param>
    public VirtualScreen(bool canCapture = false, bool endsWithLastClient = false)
    {
        memory = canCapture ? Directory.CreateTempSubdirectory("drevanth-screen-") : null;
        var kept = memory is null ? "" : $"-fbdir {memory.FullName} ";
        var ending = endsWithLastClient ? "-terminate" : "-terminate 10";

        // The server picks a free display number itself, so any number of playtests can run side by side.
        var command = new ProcessStartInfo("Xvfb", $"-displayfd 1 -screen 0 {Width}x{Height}x24 {kept}-nolisten tcp {ending}")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        try
        {
            server = Process.Start(command)!;
        }
        catch (Win32Exception)
        {
            throw new PlaytestException(Absent);
        }

        server.BeginErrorReadLine();
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new PlaytestException(Absent));
    }

    /// <summary>The value for DISPLAY.</summary>
    public string Name { get; }

    /// <summary>Whether the server ends within the time, of itself.</summary>
    public bool EndsWithin(TimeSpan time) => server.WaitForExit(time);

    /// <summary>
    /// Ends the server at once, as a crash would: its clients are cut off and its socket is left behind. Until disposal the display's
    /// number stays taken, so that no other server starts in its place and answers in its stead.
    /// </summary>
    /// <returns>False if another server took the number first, in the moment between.</returns>
    public bool Kill()
    {
        server.Kill();
        server.WaitForExit();

        // A server takes the first number whose hidden socket, which goes with the process that bound it, is free; clients try it first.
        reserved = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        try
        {
            reserved.Bind(new UnixDomainSocketEndPoint($"\0/tmp/.X11-unix/X{Name.TrimStart(':')}"));
            return true;
        }
        catch (SocketException)
        {
            reserved.Dispose();
            reserved = null;
            return false;
        }
    }

    /// <summary>Stops the server where it is: its clients stay connected, and nothing they ask is answered until <see cref="Thaw"/>.</summary>
    public void Freeze() => server.Pause();

    public void Thaw() => server.Resume();

    /// <summary>Makes it this process's display. The window library reads the C environment, which the managed one does not write to.</summary>
    public void Adopt() => _ = SetEnvironment("DISPLAY", Name, overwrite: 1);

    /// <summary>Gives this process a sound card that mixes everything and plays nothing.</summary>
    public static void Silence() => _ = SetEnvironment("ALSOFT_DRIVERS", "null", overwrite: 1);

    /// <summary>The top left corner of the screen as it is now, where a window moved to 0, 0 shows.</summary>
    public SKBitmap Capture(int width, int height)
    {
        // An X window dump: a header of big-endian words, a colour map, then rows of 32-bit pixels in the server's byte order.
        var dump = File.ReadAllBytes(Path.Combine(memory?.FullName ?? throw new InvalidOperationException("Made without canCapture."), "Xvfb_screen0"));
        uint Word(int index) => BinaryPrimitives.ReadUInt32BigEndian(dump.AsSpan(index * sizeof(uint)));
        var (start, rowBytes) = ((int)(Word(0) + (Word(19) * 12)), (int)Word(12));
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Opaque));
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var pixel = start + (y * rowBytes) + (x * sizeof(uint));
                bitmap.SetPixel(x, y, new SKColor(dump[pixel + 2], dump[pixel + 1], dump[pixel]));
            }
        }

        return bitmap;
    }

    public void Dispose()
    {
        // A stopped process keeps the signal to end until it goes on.
        server.Resume();
        server.Terminate();
        server.Dispose();
        if (reserved is not null)
        {
            File.Delete($"/tmp/.X11-unix/X{Name.TrimStart(':')}");
            reserved.Dispose();
        }

        memory?.Delete(recursive: true);
    }

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetEnvironment(string name, string value, int overwrite);
}
