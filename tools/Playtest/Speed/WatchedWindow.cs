using System.Diagnostics;
using System.Runtime;
using Drevanth.Desktop.Windowing;
using Xna = Microsoft.Xna.Framework;

namespace Drevanth.Playtest.Speed;

/// <summary>
/// The real window, timing its frames while a script plays in it. A script calls for steps and so does the window, so the script has
/// a thread of its own and the two take turns, a step at a time.
/// </summary>
internal sealed class WatchedWindow(Host host, Action<WatchedWindow> script) : GameWindow(host)
{
    public const int LongFrameMs = 50;

    private readonly SemaphoreSlim scriptsTurn = new(0), windowsTurn = new(0);
    private readonly Stopwatch watched = new();
    private Task? playing;
    private volatile bool hasEnded;
    private long frameStarted;
    private TimeSpan pausedBefore;
    private int steps;
    private ThreadWork windowBefore, scriptBefore, scriptInFrame;
    private int[] collectionsBefore = [];
    private long pixelsBefore;
    private DateTime frameStartedAt;
    private long textureBytes;

    /// <summary>What the script is showing. While it is null, frames are not counted.</summary>
    public Func<string>? Subject { get; set; }

    public Timings Frames { get; } = new();

    /// <summary>The threads that do the game's work: the window's and the script's.</summary>
    public HashSet<long> GameThreads { get; } = [];

    /// <summary>The runtime's collections while the window is open.</summary>
    public CollectorWatch Collector { get; } = new();

    /// <summary>The longest frame of each subject, in milliseconds.</summary>
    public Dictionary<string, double> Longest { get; } = [];

    /// <summary>The frames over <see cref="LongFrameMs"/>, with what they did that a busy machine does not change.</summary>
    public List<LongFrame> LongFrames { get; } = [];

    public double StepsPerSecond => steps / watched.Elapsed.TotalSeconds;

    public TimeSpan Watched => watched.Elapsed;

    /// <summary>Of the last frame; any thread may read it.</summary>
    public long TextureBytes => Interlocked.Read(ref textureBytes);

    public void Play()
    {
        Run();
        playing?.GetAwaiter().GetResult();
    }

    /// <summary>The script's session: it takes over the game that the window has started, with the window's art and sound.</summary>
    public SessionOptions Adopt(SessionOptions options)
    {
        var own = Engine.Host;
        return options with { Customise = given => given with { WarmArt = own.WarmArt, Audio = own.Audio }, AfterStep = AwaitTurn };
    }

    protected override void Step()
    {
        if (hasEnded)
        {
            return;
        }

        if (playing is null)
        {
            playing = Task.Factory.StartNew(RunScript, TaskCreationOptions.LongRunning);
        }
        else
        {
            scriptsTurn.Release();
        }

        windowsTurn.Wait();
        steps += watched.IsRunning ? 1 : 0;
        if (hasEnded)
        {
            watched.Stop();
            Exit();
        }
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        (frameStarted, pausedBefore) = (Stopwatch.GetTimestamp(), GC.GetTotalPauseDuration());
        (windowBefore, scriptInFrame, pixelsBefore, frameStartedAt) = (ThreadWork.OfThisThread, default, Renderer.PixelsAwaited, DateTime.UtcNow);
        GameThreads.Add(Compilations.ThisThread);
        collectionsBefore = Collections();
        base.Update(gameTime);
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        Interlocked.Exchange(ref textureBytes, Renderer.TextureBytes);
        if (Subject?.Invoke() is not { } subject)
        {
            watched.Stop();
            return;
        }

        watched.Start();
        Collector.Showing(subject);
        var frame = Frames.AddSince(frameStarted);
        Longest[subject] = Math.Max(Longest.GetValueOrDefault(subject), frame);
        if (frame > LongFrameMs)
        {
            var work = ThreadWork.OfThisThread - windowBefore + scriptInFrame;
            LongFrames.Add(new(
                subject,
                frame,
                (GC.GetTotalPauseDuration() - pausedBefore).TotalMilliseconds,
                work,
                [.. Collections().Zip(collectionsBefore, (after, before) => after - before)],
                Renderer.PixelsAwaited - pixelsBefore,
                frameStartedAt,
                DateTime.UtcNow));
        }
    }

    private static int[] Collections() => [.. Enumerable.Range(0, GC.MaxGeneration + 1).Select(GC.CollectionCount)];

    private void RunScript()
    {
        scriptBefore = ThreadWork.OfThisThread;
        GameThreads.Add(Compilations.ThisThread);
        try
        {
            script(this);
        }
        finally
        {
            hasEnded = true;
            windowsTurn.Release();
        }
    }

    // The script steps the game on its own thread, inside the window's frame, so its work counts towards that frame.
    private void AwaitTurn()
    {
        scriptInFrame += ThreadWork.OfThisThread - scriptBefore;
        windowsTurn.Release();
        scriptsTurn.Wait();
        scriptBefore = ThreadWork.OfThisThread;
    }
}

/// <summary>What a thread has done that takes time whatever the machine's load.</summary>
internal readonly record struct ThreadWork(long MethodsCompiled, long BytesAllocated, int FilesSynced)
{
    public static ThreadWork OfThisThread =>
        new(JitInfo.GetCompiledMethodCount(currentThread: true), GC.GetAllocatedBytesForCurrentThread(), FileStore.FilesSyncedOnThisThread);

    public static ThreadWork operator +(ThreadWork a, ThreadWork b) =>
        new(a.MethodsCompiled + b.MethodsCompiled, a.BytesAllocated + b.BytesAllocated, a.FilesSynced + b.FilesSynced);

    public static ThreadWork operator -(ThreadWork a, ThreadWork b) =>
        new(a.MethodsCompiled - b.MethodsCompiled, a.BytesAllocated - b.BytesAllocated, a.FilesSynced - b.FilesSynced);
}

/// <summary>A frame over <see cref="WatchedWindow.LongFrameMs"/>: its collections are counted by generation, youngest first.</summary>
internal sealed record LongFrame(
    string Subject, double Ms, double CollectingMs, ThreadWork Work, int[] Collections, long PixelsPainted, DateTime From, DateTime To)
{
    public override string ToString() =>
        $"{Subject}: {(int)Ms} ms; compiled {Work.MethodsCompiled} methods, allocated {Work.BytesAllocated / 1024} KB, "
        + $"painted {PixelsPainted / 1000} thousand pixels, wrote {Work.FilesSynced} files to the disk, collections {string.Join('/', Collections)} ({(int)CollectingMs} ms)";
}
