using System.Collections.Concurrent;
using System.Globalization;

namespace Drevanth.Platform;

/// <summary>Runs the game one fixed step at a time. It needs no window: a host feeds the pointer and may ask for a drawing.</summary>
public static class Engine
{
    private static readonly List<Action> Resets = [];
    private static ConcurrentQueue<Action> completions = new();
    private static Host? host;

    public static Host Host => host ?? throw new InvalidOperationException("The engine has not been started.");

    public static bool IsRunning => host is not null;

    /// <summary>A node that has the game to itself, as another application would. Meanwhile only it and the pointer are stepped.</summary>
    public static Node? Interlude { get; set; }

    public static void Start(Host newHost)
    {
        Stop();
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        host = newHost;
        Rng.Seed(newHost.Seed);
        FileStore.Open(newHost.DataFolder);
        Prefs.Load();
        Stage.Open();
    }

    /// <summary>One step. What it saves lands at its end, all together, so that a kill finds the files as they were between two steps.</summary>
    public static void Step()
    {
        FileStore.Hold();
        try
        {
            RunStep();
        }
        finally
        {
            FileStore.Land();
        }
    }

    private static void RunStep()
    {
        Time.Advance(Interlude is { IsActive: true } ? 0 : Time.Scale);
        while (completions.TryDequeue(out var completion))
        {
            Log.Guard(completion);
        }

        Pointer.Advance();
        Log.Guard(Ui.PointerRouter.Dispatch);
        Stage.RunStarts();
        if (Interlude is { IsActive: true } interlude)
        {
            interlude.Tick(Hook.Update);
            return;
        }

        Stage.Updates.Run();
        Routine.ResumeAll();
        Tween.AdvanceAll();
        Stage.Animations.Run();
        Stage.AfterUpdates.Run();
        Stage.FinishStep();
    }

    public static void Draw(DrawList list)
    {
        list.Clear();
        list.Scene = (Stage.Visit, Stage.KeepsArt);
        Stage.Draw(list, Camera.World);
        list.Sort();
    }

    /// <summary>Tells every active node that the game was minimised or slept (true), or is back (false).</summary>
    public static void SetBackground(bool inBackground) => Stage.NotifyBackground(inBackground);

    /// <summary>Runs an action at the start of the next step. Safe from any thread.</summary>
    public static void Post(Action completion) => completions.Enqueue(completion);

    /// <summary>Registers, once per process, the clean-up of a class's static state. It runs at every stop, after the nodes are gone.</summary>
    public static void OnReset(Action reset) => Resets.Add(reset);

    public static void Stop()
    {
        if (host is null)
        {
            return;
        }

        Stage.Close();
        for (var i = 0; i < Resets.Count; i++)
        {
            Log.Guard(Resets[i]);
        }

        FileStore.Flush();
        Routine.Reset();
        Tween.Reset();
        Pointer.Reset();
        Time.Reset();
        completions = new();
        Interlude = null;
        host = null;
    }
}
