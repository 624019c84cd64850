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
    private long compiledBefore, scriptCompiled;
    private int steps;

    /// <summary>What the script is showing. While it is null, frames are not counted.</summary>
    public Func<string>? Subject { get; set; }

    public Timings Frames { get; } = new();

    /// <summary>The longest frame of each subject, in milliseconds.</summary>
    public Dictionary<string, double> Longest { get; } = [];

    /// <summary>
    /// The frames over <see cref="LongFrameMs"/>, how much of each the collector held up and how many methods the game's threads compiled
    /// in it: a busy machine leaves both at 0.
    /// </summary>
    public List<(string Subject, double Ms, double CollectingMs, long Compiled)> LongFrames { get; } = [];

    public double StepsPerSecond => steps / watched.Elapsed.TotalSeconds;

    public TimeSpan Watched => watched.Elapsed;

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
        (frameStarted, pausedBefore, compiledBefore) = (Stopwatch.GetTimestamp(), GC.GetTotalPauseDuration(), CompiledSoFar());
        base.Update(gameTime);
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        if (Subject?.Invoke() is not { } subject)
        {
            watched.Stop();
            return;
        }

        watched.Start();
        var frame = Frames.AddSince(frameStarted);
        Longest[subject] = Math.Max(Longest.GetValueOrDefault(subject), frame);
        if (frame > LongFrameMs)
        {
            LongFrames.Add((subject, frame, (GC.GetTotalPauseDuration() - pausedBefore).TotalMilliseconds, CompiledSoFar() - compiledBefore));
        }
    }

    private void RunScript()
    {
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

    // The window's thread draws and the script's thread steps the game, each in its turn; the warm-up's threads are not counted.
    private long CompiledSoFar() => JitInfo.GetCompiledMethodCount(currentThread: true) + Volatile.Read(ref scriptCompiled);

    private void AwaitTurn()
    {
        Volatile.Write(ref scriptCompiled, JitInfo.GetCompiledMethodCount(currentThread: true));
        windowsTurn.Release();
        scriptsTurn.Wait();
    }
}
