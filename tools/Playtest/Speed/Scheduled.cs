using System.Buffers.Text;
using Microsoft.Win32.SafeHandles;

namespace Drevanth.Playtest.Speed;

/// <summary>
/// How long threads ran, and how long they were ready to run but waited for a processor, as the kernel counts them. The waiting is what
/// a busy machine adds to a frame; the rest is the frame's own.
/// </summary>
internal readonly record struct Scheduled(long RanNs, long WaitedNs)
{
    // The software renderer draws on threads of its own, named after it.
    private const string RendererThreadName = "llvmpipe";

    [ThreadStatic]
    private static SafeFileHandle? ownStats;

    public double RanMs => RanNs / 1e6;

    public double WaitedMs => WaitedNs / 1e6;

    /// <summary>Reads without allocating, so that it does not count among a frame's bytes.</summary>
    public static Scheduled OfThisThread => Read(ownStats ??= File.OpenHandle("/proc/thread-self/schedstat"));

    public static Scheduled operator +(Scheduled a, Scheduled b) => new(a.RanNs + b.RanNs, a.WaitedNs + b.WaitedNs);

    public static Scheduled operator -(Scheduled a, Scheduled b) => new(a.RanNs - b.RanNs, a.WaitedNs - b.WaitedNs);

    /// <summary>The software renderer's threads in this process, once it has started them.</summary>
    public static SafeFileHandle[] RendererThreads() =>
        [.. Directory.EnumerateDirectories("/proc/self/task").Select(OpenIfRenderer).OfType<SafeFileHandle>()];

    public static Scheduled Of(SafeFileHandle[] threads)
    {
        var sum = default(Scheduled);
        foreach (var thread in threads)
        {
            sum += Read(thread);
        }

        return sum;
    }

    // Other threads come and go while the list is read: one that has ended by the time it is looked at is passed over.
    private static SafeFileHandle? OpenIfRenderer(string task)
    {
        try
        {
            return File.ReadAllText(Path.Combine(task, "comm")).StartsWith(RendererThreadName, StringComparison.Ordinal)
                ? File.OpenHandle(Path.Combine(task, "schedstat"))
                : null;
        }
        catch (Exception ended) when (ended is DirectoryNotFoundException or FileNotFoundException)
        {
            return null;
        }
    }

    // The file is the time run and the time waited, in nanoseconds, then the number of turns on a processor.
    private static Scheduled Read(SafeFileHandle stats)
    {
        Span<byte> text = stackalloc byte[96];
        var length = RandomAccess.Read(stats, text, 0);
        var line = text[..length];
        Utf8Parser.TryParse(line, out long ran, out var used);
        Utf8Parser.TryParse(line[(used + 1)..], out long waited, out _);
        return new(ran, waited);
    }
}
