namespace Drevanth.Platform.Routines;

/// <summary>What a routine yields. A wait always resumes on a later step, even if it is already over.</summary>
public readonly struct Wait
{
    private readonly Clock clock;
    private readonly double due;
    private readonly Func<bool>? condition;

    private Wait(Clock clock, double due, Func<bool>? condition = null) => (this.clock, this.due, this.condition) = (clock, due, condition);

    private Wait(IEnumerator<Wait> inner) => Inner = inner;

    private enum Clock
    {
        Steps,
        Game,
        Real,
    }

    public static Wait NextStep => default;

    internal IEnumerator<Wait>? Inner { get; }

    internal bool IsOver => condition?.Invoke() ?? due <= Time.Tolerance + clock switch
    {
        Clock.Game => Time.Game,
        Clock.Real => Time.Real,
        _ => Time.Step,
    };

    public static Wait Steps(int count) => new(Clock.Steps, Time.Step + count);

    /// <summary>Game time: it stands still in a pause.</summary>
    public static Wait Seconds(float seconds) => new(Clock.Game, Time.Game + seconds);

    public static Wait RealSeconds(float seconds) => new(Clock.Real, Time.Real + seconds);

    public static Wait Until(Func<bool> condition) => new(Clock.Steps, 0, condition);

    /// <summary>Runs another routine in place, to its end.</summary>
    public static Wait For(IEnumerator<Wait> routine) => new(routine);

    /// <summary>Begins something that reports its end through a callback, and waits for that.</summary>
    public static Wait ForCallback(Action<Action> begin)
    {
        var isDone = false;
        begin(() => isDone = true);
        return Until(() => isDone);
    }
}
