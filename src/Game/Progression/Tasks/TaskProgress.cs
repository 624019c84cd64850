namespace Drevanth.Game.Progression.Tasks;

/// <summary>How far the task at a position of its table has come.</summary>
public readonly record struct TaskProgress(int Index, int Count, int Target, bool IsClaimed)
{
    public bool IsCanClaim => !IsClaimed && Count >= Target;

    /// <summary>Claimable tasks, then those in progress, then the claimed ones; each group in the table's order.</summary>
    public static List<TaskProgress> Sorted(IEnumerable<TaskProgress> tasks) =>
        [.. tasks.OrderBy(task => task.IsCanClaim ? 0 : task.IsClaimed ? 2 : 1)];

    /// <summary>Adds to a count, or keeps the highest value for a task that follows a level.</summary>
    public static int Advance(int count, int value, bool isTriggerTarget = false) =>
        isTriggerTarget ? Math.Max(count, value) : (int)Math.Clamp((long)count + value, 0, int.MaxValue);
}
