using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Drevanth.Desktop.Rasterising;
using Drevanth.Desktop.Startup;
using Drevanth.Game;
using Drevanth.Playtest.Screenshots;

namespace Drevanth.Playtest.Driving;

/// <summary>The real game without a window, as tests and playtests drive it. Any logged error throws at the end of its step.</summary>
public sealed partial class GameSession : IDisposable
{
    public const int DefaultShotWidth = 720;

    private const int DefaultPatience = 30 * Time.StepsPerSecond;

    private static GameSession? current;

    private readonly ConcurrentQueue<string> errors = [];
    private readonly ConcurrentQueue<string> warnings = [];
    private readonly SessionOptions options;
    private readonly SessionClock clock;
    private readonly DataFolder folder;
    private readonly DrawList drawList = new();
    private List<string>? expected;
    private int boots;

    private GameSession(SessionOptions options)
    {
        // There is one engine, so a session that a failed test left open must give way.
        current?.Close();
        this.options = options;
        clock = new SessionClock(options.Date);
        folder = Desktop.Startup.DataFolder.Open(options.DataFolder ?? Directory.CreateTempSubdirectory("drevanth-").FullName);
        current = this;
        Log.Written += Record;
    }

    public string DataFolder => folder.Path;

    /// <summary>The machine's clock, in UTC.</summary>
    public DateTime Now => clock.Now;

    public IReadOnlyCollection<string> Warnings => warnings;

    /// <summary>Counts on across restarts.</summary>
    public long StepsTaken { get; private set; }

    /// <summary>Boots the game and runs its first step, so that the services of the first scene exist.</summary>
    public static GameSession Start(SessionOptions? options = null)
    {
        var session = new GameSession(options ?? new SessionOptions());
        session.Boot();
        return session;
    }

    /// <inheritdoc cref="SessionOptions.Bare"/>
    public static GameSession Bare(int seed = 1) => Start(new SessionOptions { Bare = true, Seed = seed });

    public void Step(int steps = 1)
    {
        for (var i = 0; i < steps; i++)
        {
            options.BeforeStep?.Invoke();
            Engine.Step();
            StepsTaken++;
            options.AfterStep?.Invoke();
            ThrowLoggedErrors();
        }
    }

    public void StepSeconds(double seconds) => Step((int)Math.Round(seconds * Time.StepsPerSecond));

    /// <summary>Returns the number of steps that it took.</summary>
    public int StepUntil(Func<bool> condition, int maxSteps = DefaultPatience, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var steps = 0;
        for (; !condition(); steps++)
        {
            if (steps == maxSteps)
            {
                throw new PlaytestException($"Still waiting for {what} after {maxSteps} steps, in scene \"{Stage.SceneName}\".");
            }

            Step();
        }

        return steps;
    }

    /// <summary>The first active node of a type.</summary>
    public T Find<T>() where T : Node => Stage.Find<T>() ?? throw new PlaytestException($"No {typeof(T).Name} is active in \"{Stage.SceneName}\".");

    /// <summary>Minimises the game for a while and brings it back.</summary>
    public void Background(TimeSpan away = default) => SetDate(Now + away);

    /// <summary>Minimises the game and brings it back at another time: later as if that time had passed, earlier as if the clock were put back.</summary>
    public void SetDate(DateTime utc)
    {
        Engine.SetBackground(true);
        Time.Skip((utc - Now).TotalSeconds);
        clock.Now = utc;
        Engine.SetBackground(false);
        Step(2);
    }

    /// <summary>Closes the game as the window does and boots it again on the same folder.</summary>
    /// <param name="whileClosed">The moment to tamper with its files.</param>
    public void Restart(TimeSpan away = default, Action? whileClosed = null)
    {
        var closedAt = Now;
        Engine.SetBackground(true);
        Engine.Stop();
        whileClosed?.Invoke();
        clock.Now = closedAt + away;
        Boot();
    }

    /// <summary>The errors logged by an action that is meant to log some; they do not fail the session.</summary>
    public IReadOnlyList<string> ErrorsOf(Action action)
    {
        ThrowLoggedErrors();
        var caught = new List<string>();
        expected = caught;
        try
        {
            action();
            return caught;
        }
        finally
        {
            expected = null;
        }
    }

    /// <summary>What the game shows now. The list is reused by the next call.</summary>
    public DrawList Draw()
    {
        Engine.Draw(drawList);
        ThrowLoggedErrors();
        return drawList;
    }

    /// <summary>Saves a PNG of the screen, drawn by the game's own renderer.</summary>
    public void Shot(string file, int width = DefaultShotWidth)
    {
        using var bitmap = Offscreen.Shared.Capture(Draw(), width);
        Png.Save(bitmap, file);
        ThrowLoggedErrors();
    }

    public void Dispose()
    {
        Close();
        ThrowLoggedErrors();
    }

    private void Boot()
    {
        var host = new Host
        {
            DataFolder = DataFolder,
            Seed = options.Seed + boots,
            Dev = options.Dev,
            Settings = options.Settings,
            Clock = clock,
            GlyphMetrics = new FontMetrics(),
        };
        Action<Host> start = options.Bare ? Engine.Start : GameApp.Start;
        start(options.Customise?.Invoke(host) ?? host);
        if (boots++ == 0)
        {
            if (options.Language is { } language)
            {
                Prefs.SetInt("LangCode", (int)language);
            }

            options.Prepare?.Invoke();
        }

        Step(options.Bare ? 0 : 1);
    }

    private void Close()
    {
        if (current != this)
        {
            return;
        }

        Engine.Stop();
        Log.Written -= Record;
        current = null;
        folder.Dispose();
        if (options.DataFolder is null)
        {
            Directory.Delete(DataFolder, recursive: true);
        }
    }

    private void Record(LogLevel level, string message, Exception? cause)
    {
        var text = cause is null ? message : $"{message} {cause}";
        if (level == LogLevel.Warning)
        {
            warnings.Enqueue(text);
        }
        else if (level == LogLevel.Error && expected is { } caught)
        {
            lock (caught)
            {
                caught.Add(text);
            }
        }
        else if (level == LogLevel.Error)
        {
            errors.Enqueue(text);
        }
    }

    private void ThrowLoggedErrors()
    {
        if (!errors.IsEmpty)
        {
            var logged = string.Join('\n', errors.Distinct());
            errors.Clear();
            throw new PlaytestException($"The game logged an error at step {Time.Step}:\n{logged}");
        }
    }
}
