using System.Diagnostics;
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

    /// <summary>What the script is showing. While it is null, frames are not counted.</summary>
    public Func<string>? Subject { get; set; }

    public Timings Frames { get; } = new();

    /// <summary>The longest frame of each subject, in milliseconds.</summary>
    public Dictionary<string, double> Longest { get; } = [];

    /// <summary>The frames over <see cref="LongFrameMs"/>, and how much of each the collector held up: a busy machine leaves it at 0.</summary>
    public List<(string Subject, double Ms, double CollectingMs)> LongFrames { get; } = [];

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
        (frameStarted, pausedBefore) = (Stopwatch.GetTimestamp(), GC.GetTotalPauseDuration());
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
            LongFrames.Add((subject, frame, (GC.GetTotalPauseDuration() - pausedBefore).TotalMilliseconds));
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

    private void AwaitTurn()
    {
        windowsTurn.Release();
        scriptsTurn.Wait();
    }
}
