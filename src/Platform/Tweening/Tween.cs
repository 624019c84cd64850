namespace Drevanth.Platform.Tweening;

/// <summary>
/// A change over time that reads as one sentence: <c>star.FadeTo(0.25f, 0.25f).YoYo().RealTime()</c>.
/// It runs on game time with an out-quad ease unless told otherwise, goes on while its owner is hidden, and ends with it.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    private static readonly List<Tween> Running = [];

    private Action? completed;
    private double elapsed;
    private float delay;
    private int loops = 1;
    private int cycle;
    private bool yoYo;
    private bool realTime;
    private bool paused;
    private bool ended;
    private bool nested;

    protected Tween(Node owner, float duration)
    {
        (Owner, Duration) = (owner, duration);
        Running.Add(this);
    }

    public Node Owner { get; }

    public bool IsAlive => !ended && !Owner.IsDestroyed;

    /// <summary>Of one loop.</summary>
    protected float Duration { get; set; }

    protected Ease Curve { get; private set; } = Tweening.Ease.OutQuad;

    internal float TotalDuration => loops == Forever ? float.PositiveInfinity : delay + Duration * loops;

    public Tween Ease(Ease ease) => With(Curve = ease);

    public Tween Linear() => Ease(Tweening.Ease.Linear);

    /// <summary>Plays on while the game is paused.</summary>
    public Tween RealTime() => With(realTime = true);

    public Tween Delay(float seconds) => With(delay = seconds);

    public Tween Loop(int times = Forever) => With(loops = times);

    /// <summary>Loops back and forth; each way counts as one loop.</summary>
    public Tween YoYo(int times = Forever) => With(yoYo = true).Loop(times);

    /// <summary>Called when it completes, but not when it is killed.</summary>
    public Tween Then(Action callback) => With(completed += callback);

    public void Pause() => paused = true;

    public void Play() => paused = false;

    public void Kill() => ended = true;

    internal static void ForOwner(Node owner, Action<Tween> action)
    {
        foreach (var tween in Running)
        {
            if (tween.Owner == owner)
            {
                action(tween);
            }
        }
    }

    internal static void AdvanceAll()
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            Running[i].Advance();
        }

        Running.RemoveAll(static tween => tween.nested || !tween.IsAlive);
    }

    internal static void Reset() => Running.Clear();

    internal void Nest() => nested = true;

    internal void NotifyCompleted() => completed?.Invoke();

    /// <summary>Shows the state at a time since the start, across delay and loops.</summary>
    internal void Seek(double time)
    {
        if (time + Time.Tolerance < delay)
        {
            return;
        }

        var atEnd = time + Time.Tolerance >= TotalDuration;
        var played = Math.Max(0, time - delay);
        var newCycle = atEnd || Duration <= 0 ? Math.Max(0, loops - 1) : (int)(played / Duration);
        if (newCycle > cycle)
        {
            Show(IsBackward(cycle) ? 0 : Duration);
            if (!yoYo)
            {
                Rewind();
            }
        }

        cycle = newCycle;
        var within = atEnd ? Duration : (float)(played - (double)cycle * Duration);
        Show(IsBackward(cycle) ? Duration - within : within);
    }

    /// <summary>Shows the state at a time within one loop.</summary>
    protected abstract void Show(float time);

    protected virtual void Rewind()
    {
    }

    private bool IsBackward(int loop) => yoYo && loop % 2 == 1;

    private Tween With<T>(T _) => this;

    private void Advance()
    {
        var delta = realTime ? Time.RealDelta : Time.Delta;
        if (nested || paused || delta == 0 || !IsAlive)
        {
            return;
        }

        try
        {
            elapsed += delta;
            Seek(elapsed);
            if (IsAlive && elapsed + Time.Tolerance >= TotalDuration)
            {
                ended = true;
                NotifyCompleted();
            }
        }
        catch (Exception e)
        {
            ended = true;
            Log.Error($"A tween of {Owner} failed.", e);
        }
    }
}
