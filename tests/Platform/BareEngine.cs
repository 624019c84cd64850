/*
 * Gives engine tests a fresh start and a record of what happened. The constructor starts the
 * engine and listens to its log, tests advance it with Step and compare the Trace that their
 * probes fill, and Dispose stops it and fails the test if an error was logged.
 */
namespace Drevanth.Tests.Platform;

/// <summary>The engine with an empty scene and no game.</summary>
public abstract class BareEngine : IDisposable
{
    protected BareEngine()
    {
        Engine.Start(new Host { DataFolder = Path.GetTempPath() });
        Log.Written += Record;
    }

    /// <summary>
    /// A test that provokes an error must clear this list before it ends, or Dispose fails it.
    /// </summary>
    protected List<string> Errors { get; } = [];

    protected List<string> Trace { get; } = [];

    public void Dispose()
    {
        // The engine stops while Record still listens, so errors logged during the stop count too.
        Engine.Stop();
        Log.Written -= Record;
        GC.SuppressFinalize(this);
        Assert.Empty(Errors);
    }

    protected static void Step(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Engine.Step();
        }
    }

    protected void AssertTrace(string expected)
    {
        Assert.Equal(expected, string.Join(" ", Trace));
        // Cleared so that the next assertion sees only what was traced since this one.
        Trace.Clear();
    }

    private void Record(LogLevel level, string message, Exception? cause)
    {
        if (level == LogLevel.Error)
        {
            Errors.Add($"{message} {cause}");
        }
    }

    protected sealed class Probe(List<string> trace, string name) : Node
    {
        public Action? Updating { get; set; }

        protected override void OnCreate() => trace.Add($"{name}.create");

        protected override void OnEnable() => trace.Add($"{name}.enable");

        protected override void OnStart() => trace.Add($"{name}.start");

        protected override void OnUpdate()
        {
            // Traced before the callback, so that an update that throws still shows.
            trace.Add($"{name}.update");
            Updating?.Invoke();
        }

        protected override void OnAfterUpdate() => trace.Add($"{name}.after");

        protected override void OnDisable() => trace.Add($"{name}.disable");

        protected override void OnDestroy() => trace.Add($"{name}.destroy");
    }
}
