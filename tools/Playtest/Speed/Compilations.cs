using System.Collections.Concurrent;
using System.Diagnostics.Tracing;
using System.Runtime.InteropServices;

namespace Drevanth.Playtest.Speed;

/// <summary>Hears the runtime name each method that it compiles, and on which thread.</summary>
internal sealed class Compilations : EventListener
{
    private const EventKeywords Jit = (EventKeywords)0x10;
    private const int MethodLoadVerbose = 143;

    private readonly ConcurrentQueue<(long Thread, DateTime At, string Method)> heard = [];

    /// <summary>The system's number for the calling thread, as the runtime's events give it.</summary>
    public static long ThisThread => GetThreadId();

    /// <summary>The methods compiled on these threads in a span of time, by name.</summary>
    public IEnumerable<string> On(IReadOnlySet<long> threads, DateTime from, DateTime to) => heard
        .Where(method => threads.Contains(method.Thread) && method.At >= from && method.At <= to)
        .Select(method => method.Method);

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime")
        {
            EnableEvents(source, EventLevel.Verbose, Jit);
        }
    }

    protected override void OnEventWritten(EventWrittenEventArgs written)
    {
        if (written is { EventId: MethodLoadVerbose, Payload: { } payload, PayloadNames: { } names })
        {
            var (space, name) = (payload[names.IndexOf("MethodNamespace")], payload[names.IndexOf("MethodName")]);
            heard.Enqueue((written.OSThreadId, written.TimeStamp.ToUniversalTime(), $"{space}.{name}"));
        }
    }

    [DllImport("libc", EntryPoint = "gettid")]
    private static extern int GetThreadId();
}
