/*
 * Steps iterators that yield Wait values. Start runs a routine at once up to its first wait; from
 * then on ResumeAll, called from the engine's step, moves it on when that wait is over. Nested
 * iterators sit on a stack and only the top one moves. Stopping just sets a flag, and Resume then
 * disposes what is left on the stack.
 */
namespace Drevanth.Platform.Routines;

/// <summary>A method that runs over several steps; see <see cref="Node.Run"/>.</summary>
public sealed class Routine
{
    private static readonly List<Routine> Running = [];

    private readonly Stack<IEnumerator<Wait>> calls = new(1);
    private readonly Node owner;
    private readonly int epoch;
    private Wait wait;
    private long waitingSince;
    private bool stopped;

    /// <summary>
    /// The owner's epoch is copied here, so changing it ends the routines started before.
    /// </summary>
    private Routine(Node owner) => (this.owner, epoch) = (owner, owner.RoutineEpoch);

    public bool IsRunning => !stopped && epoch == owner.RoutineEpoch && !owner.IsDestroyed;

    /// <summary>Its finally blocks run later in the step, as they do when its owner goes.</summary>
    public void Stop() => stopped = true;

    internal static Routine Start(Node owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner);
        routine.calls.Push(steps);
        Running.Add(routine);
        routine.Resume(first: true);
        return routine;
    }

    internal static void ResumeAll()
    {
        for (var i = 0; i < Running.Count; i++)
        {
            Running[i].Resume(first: false);
        }

        Running.RemoveAll(static routine => routine.calls.Count == 0);
    }

    internal static void Reset() => Running.Clear();

    private void Resume(bool first)
    {
        try
        {
            // ResumeAll also reaches routines started during its pass; the step test keeps them
            // from moving twice in one step.
            if (IsRunning && (first || (waitingSince < Time.Step && wait.IsOver)))
            {
                RunToNextWait();
            }
        }
        catch (Exception e)
        {
            stopped = true;
            Log.Error($"A routine of {owner} failed.", e);
        }

        // Innermost first, so a nested routine's finally blocks run before those of its caller.
        while (!IsRunning && calls.TryPop(out var call))
        {
            Log.Guard(call.Dispose);
        }
    }

    private void RunToNextWait()
    {
        while (IsRunning && calls.TryPeek(out var call))
        {
            if (!call.MoveNext())
            {
                calls.Pop();
            }
            else if (call.Current.Inner is { } inner)
            {
                calls.Push(inner);
            }
            else
            {
                (wait, waitingSince) = (call.Current, Time.Step);
                return;
            }
        }

        stopped = true;
    }
}
