using System.Diagnostics;
using System.Runtime;
using Drevanth.Desktop.Rendering;
using Drevanth.Desktop.Windowing;
using Xna = Microsoft.Xna.Framework;

namespace Drevanth.Playtest.Speed;

/// <summary>
/// The real window, timing its frames while a script plays in it. A script calls for steps and so does the window, so the script has
/// a thread of its own and the two take turns: the window hands over all the steps that a frame owes at once, since each turn waits for
/// the other thread to be given a processor, which on a busy machine costs more than the steps.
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

    // Where the frame's time goes: ticks of each part, and what the threads ran and waited meanwhile.
    private int stepsInFrame, stepsOwed;
    private long steppingTicks, scriptTicks, gameStepTicks, drawTicks, presentTicks, countingTicks, updateTicks;
    private long turnStarted, stepStarted;
    private RendererWork rendererBefore;
    private Scheduled windowScheduledBefore, scriptScheduledBefore, scriptScheduledInFrame, rendererScheduledBefore;
    private Microsoft.Win32.SafeHandles.SafeFileHandle[]? rendererThreads;

    /// <summary>What the script is showing. While it is null, frames are not counted.</summary>
    public Func<string>? Subject { get; set; }

    // Room for a long chapter's frames, so that no list grows, and copies megabytes, in the middle of one.
    public Timings Frames { get; } = new(1 << 16);

    /// <summary>The threads that do the game's work: the window's and the script's.</summary>
    public HashSet<long> GameThreads { get; } = [];

    /// <summary>The runtime's collections while the window is open.</summary>
    public CollectorWatch Collector { get; } = new();

    /// <summary>The longest frame of each subject, in milliseconds.</summary>
    public Dictionary<string, double> Longest { get; } = [];

    /// <summary>The frames over <see cref="LongFrameMs"/>, with what they did that a busy machine does not change.</summary>
    public List<LongFrame> LongFrames { get; } = [];

    /// <summary>Of each subject, how many letters its frames waited to have painted, long frames or not: each is one that no warm-up or stand-in covered.</summary>
    public Dictionary<string, int> LettersAwaited { get; } = [];

    /// <summary>Where the longest frame of each subject spent its time.</summary>
    public Dictionary<string, FramePhases> LongestPhases { get; } = [];

    /// <summary>Of one frame in ten counted, long or not: enough for medians, and a whole tour's would add megabytes to what it measures.</summary>
    public List<FramePhases> Phases { get; } = new(1 << 13);

    public double StepsPerSecond => steps / watched.Elapsed.TotalSeconds;

    public TimeSpan Watched => watched.Elapsed;

    /// <summary>Of the last frame; any thread may read it.</summary>
    public long TextureBytes => Interlocked.Read(ref textureBytes);

    /// <summary>Of the last frame: the pictures painted again at a size that they had been painted at, and the most repainted of them.</summary>
    public (int Count, Dictionary<string, int> Most) PaintedAgain { get; private set; } = (0, []);

    public void Play()
    {
        Run();
        playing?.GetAwaiter().GetResult();
    }

    /// <summary>The script's session: it takes over the game that the window has started, with the window's art and sound.</summary>
    public SessionOptions Adopt(SessionOptions options)
    {
        var own = Engine.Host;
        return options with
        {
            Customise = given => given with { WarmArt = own.WarmArt, Audio = own.Audio },
            BeforeStep = () => stepStarted = Stopwatch.GetTimestamp(),
            AfterStep = AwaitTurn,
        };
    }

    protected override void Steps(int count)
    {
        if (hasEnded || count == 0)
        {
            return;
        }

        var started = Stopwatch.GetTimestamp();
        var taken = stepsInFrame;
        stepsOwed = count;
        if (playing is null)
        {
            playing = Task.Factory.StartNew(RunScript, TaskCreationOptions.LongRunning);
        }
        else
        {
            scriptsTurn.Release();
        }

        windowsTurn.Wait();
        steppingTicks += Stopwatch.GetTimestamp() - started;
        steps += watched.IsRunning ? stepsInFrame - taken : 0;
        if (hasEnded)
        {
            watched.Stop();
            Exit();
        }
    }

    protected override void Initialize()
    {
        base.Initialize();
        Renderer.CountsCover = true;
    }

    // A frame is timed from the end of this tool's counting before it to the end of its presenting, so that what the tool reads and
    // records never shows as the game's; the counting is reported beside the frame's parts.
    protected override void Update(Xna.GameTime gameTime)
    {
        var counting = Stopwatch.GetTimestamp();
        pausedBefore = GC.GetTotalPauseDuration();
        (windowBefore, scriptInFrame, pixelsBefore, frameStartedAt) = (ThreadWork.OfThisThread, default, Renderer.PixelsAwaited, DateTime.UtcNow);
        GameThreads.Add(Compilations.ThisThread);
        collectionsBefore = Collections();
        (stepsInFrame, steppingTicks, scriptTicks, gameStepTicks, scriptScheduledInFrame) = (0, 0, 0, 0, default);
        (windowScheduledBefore, rendererBefore) = (Scheduled.OfThisThread, Renderer.Work);
        rendererScheduledBefore = rendererThreads is null ? default : Scheduled.Of(rendererThreads);
        frameStarted = Stopwatch.GetTimestamp();
        countingTicks = frameStarted - counting;
        base.Update(gameTime);
        updateTicks = Stopwatch.GetTimestamp() - frameStarted;
    }

    protected override void Draw(Xna.GameTime gameTime)
    {
        var started = Stopwatch.GetTimestamp();
        base.Draw(gameTime);
        drawTicks = Stopwatch.GetTimestamp() - started;
    }

    protected override void EndDraw()
    {
        var presenting = Stopwatch.GetTimestamp();
        base.EndDraw();
        var presented = Stopwatch.GetTimestamp();
        presentTicks = presented - presenting;

        // The renderer starts its threads with the first frame that it draws.
        rendererThreads ??= Scheduled.RendererThreads();
        Interlocked.Exchange(ref textureBytes, Renderer.TextureBytes);
        if (Renderer.RastersPaintedAgain != PaintedAgain.Count)
        {
            PaintedAgain = (Renderer.RastersPaintedAgain, Renderer.PaintedAgainByArtwork.OrderByDescending(art => art.Value).Take(12).ToDictionary());
        }
        if (Subject?.Invoke() is not { } subject)
        {
            watched.Stop();
            return;
        }

        watched.Start();
        Collector.Showing(subject);
        var frame = Frames.Add(Ms(presented - frameStarted));
        var phases = PhasesOf(frame, presented);
        if (Frames.Count % 10 == 0)
        {
            Phases.Add(phases);
        }
        if (frame > Longest.GetValueOrDefault(subject))
        {
            (Longest[subject], LongestPhases[subject]) = (frame, phases);
        }
        var awaited = Renderer.RastersAwaitedThisFrame;
        for (var i = 0; i < awaited.Count; i++)
        {
            if (awaited[i].StartsWith("glyph", StringComparison.Ordinal))
            {
                LettersAwaited[subject] = LettersAwaited.GetValueOrDefault(subject) + 1;
            }
        }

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
                DateTime.UtcNow,
                phases,
                [.. Renderer.RastersAwaitedThisFrame]));
        }
    }

    private static double Ms(long ticks) => ticks * 1000.0 / Stopwatch.Frequency;

    private FramePhases PhasesOf(double frameMs, long presented)
    {
        var renderer = Renderer.Work - rendererBefore;
        var counting = countingTicks + Stopwatch.GetTimestamp() - presented;
        var (script, stepping) = (Ms(scriptTicks), Ms(gameStepTicks));
        var handingOver = Ms(steppingTicks) - script - stepping;
        var windowUpdate = Ms(updateTicks - steppingTicks);
        var drawList = Ms(drawTicks) - renderer.TotalMs;
        var other = frameMs - Ms(steppingTicks) - windowUpdate - Ms(drawTicks) - Ms(presentTicks);
        return new(
            stepsInFrame,
            stepping,
            script,
            handingOver,
            windowUpdate,
            drawList,
            renderer,
            Ms(presentTicks),
            Ms(counting),
            other,
            Scheduled.OfThisThread - windowScheduledBefore,
            scriptScheduledInFrame,
            rendererThreads is null ? default : Scheduled.Of(rendererThreads) - rendererScheduledBefore,
            rendererThreads?.Length ?? 0);
    }

    private static int[] Collections() => [.. Enumerable.Range(0, GC.MaxGeneration + 1).Select(GC.CollectionCount)];

    private void RunScript()
    {
        scriptBefore = ThreadWork.OfThisThread;
        (scriptScheduledBefore, turnStarted) = (Scheduled.OfThisThread, Stopwatch.GetTimestamp());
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
        var stepped = Stopwatch.GetTimestamp();
        (gameStepTicks, scriptTicks) = (gameStepTicks + stepped - stepStarted, scriptTicks + stepStarted - turnStarted);
        stepsInFrame++;
        if (--stepsOwed > 0)
        {
            turnStarted = stepped;
            return;
        }

        scriptInFrame += ThreadWork.OfThisThread - scriptBefore;
        scriptScheduledInFrame += Scheduled.OfThisThread - scriptScheduledBefore;
        windowsTurn.Release();
        scriptsTurn.Wait();
        scriptBefore = ThreadWork.OfThisThread;
        (scriptScheduledBefore, turnStarted) = (Scheduled.OfThisThread, Stopwatch.GetTimestamp());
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

/// <summary>A frame over <see cref="WatchedWindow.LongFrameMs"/>: its collections are counted by generation, youngest first, and the rasters it waited for named.</summary>
internal sealed record LongFrame(
    string Subject, double Ms, double CollectingMs, ThreadWork Work, int[] Collections, long PixelsPainted, DateTime From, DateTime To, FramePhases Phases,
    string[] Awaited)
{
    public override string ToString() =>
        $"{Subject}: {(int)Ms} ms; compiled {Work.MethodsCompiled} methods, allocated {Work.BytesAllocated / 1024} KB, "
        + $"painted {PixelsPainted / 1000} thousand pixels, wrote {Work.FilesSynced} files to the disk, collections {string.Join('/', Collections)} ({(int)CollectingMs} ms)"
        + (Awaited.Length == 0 ? "" : $"; waited for {string.Join(", ", Awaited)}");
}
