namespace Drevanth.Game.Progression.Tasks;

/// <summary>Keeps the latest event of each type, on disk, while the screen that counts them is locked, loading or out of the scene.</summary>
public abstract class EventBuffer<TSelf, TType, TValue>(Signal<TType, TValue> events) : AppService<TSelf>
    where TSelf : EventBuffer<TSelf, TType, TValue>
    where TType : notnull
{
    private Node? counter;

    /// <summary>Whether events go into the buffer, because no screen takes them.</summary>
    public bool IsReadyTrigger => counter is null or { IsDestroyed: true };

    protected abstract Dictionary<TType, TValue> Pending { get; }

    /// <summary>Gives a screen all that is buffered, and every further event for as long as it lives. Each is counted exactly once.</summary>
    public void HandOver(Node screen, Action<TType, TValue> count)
    {
        counter = screen;
        events.Listen(screen, count);
        foreach (var (type, value) in Pending)
        {
            count(type, value);
        }

        if (Pending.Count > 0)
        {
            Pending.Clear();
            SaveData();
        }
    }

    protected override void OnRegistered()
    {
        LoadData();
        events.Listen(this, Record);
    }

    protected abstract bool IsWorthKeeping(TValue value);

    protected abstract void LoadData();

    protected abstract void SaveData();

    private void Record(TType type, TValue value)
    {
        if (IsReadyTrigger && IsWorthKeeping(value))
        {
            Pending[type] = value;
            SaveData();
        }
    }
}
