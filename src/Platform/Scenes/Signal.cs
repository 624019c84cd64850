/*
 * Keeps an ordered array of delegates that the sealed types, for zero to five arguments, loop over
 * and call. Listen and Remove swap in a new array. Listen also hooks Remove into the owner node's
 * teardown.
 */
namespace Drevanth.Platform.Scenes;

/// <summary>
/// An event whose handlers go when their owner is destroyed. A raise calls them in the order in which they were added,
/// on the list as it stood when the raise began, and allocates nothing.
/// </summary>
public abstract class SignalBase<THandler> : ISignal where THandler : Delegate
{
    /// <summary>
    /// Replace this array, never edit it in place: a running raise may still be looping over it.
    /// </summary>
    protected THandler[] Handlers { get; private set; } = [];

    public int ListenerCount => Handlers.Length;

    public bool HasListeners => Handlers.Length > 0;

    public void Listen(Node owner, THandler handler)
    {
        Handlers = [.. Handlers, handler];
        // Runs at teardown, not at Destroy, which only queues the node, so the handler can still
        // be called until then.
        owner.WhenDestroyed(() => Remove(handler));
    }

    public void Remove(THandler handler)
    {
        // Of equal handlers the newest goes: removing a from [a, b, a] leaves [a, b]. An absent
        // one gives -1 and changes nothing.
        var index = Array.LastIndexOf(Handlers, handler);
        if (index >= 0)
        {
            Handlers = [.. Handlers.AsSpan(0, index), .. Handlers.AsSpan(index + 1)];
        }
    }
}

public interface ISignal
{
    int ListenerCount { get; }
}

public sealed class Signal : SignalBase<Action>
{
    public void Raise()
    {
        foreach (var handler in Handlers)
        {
            handler();
        }
    }
}

public sealed class Signal<T> : SignalBase<Action<T>>
{
    public void Raise(T value)
    {
        // A handler removed during the loop is still called this time.
        foreach (var handler in Handlers)
        {
            handler(value);
        }
    }
}

public sealed class Signal<T1, T2> : SignalBase<Action<T1, T2>>
{
    public void Raise(T1 a, T2 b)
    {
        foreach (var handler in Handlers)
        {
            handler(a, b);
        }
    }
}

public sealed class Signal<T1, T2, T3> : SignalBase<Action<T1, T2, T3>>
{
    public void Raise(T1 a, T2 b, T3 c)
    {
        foreach (var handler in Handlers)
        {
            handler(a, b, c);
        }
    }
}

public sealed class Signal<T1, T2, T3, T4> : SignalBase<Action<T1, T2, T3, T4>>
{
    public void Raise(T1 a, T2 b, T3 c, T4 d)
    {
        foreach (var handler in Handlers)
        {
            handler(a, b, c, d);
        }
    }
}

public sealed class Signal<T1, T2, T3, T4, T5> : SignalBase<Action<T1, T2, T3, T4, T5>>
{
    public void Raise(T1 a, T2 b, T3 c, T4 d, T5 e)
    {
        foreach (var handler in Handlers)
        {
            // An exception here leaves the loop, so later handlers miss this raise.
            handler(a, b, c, d, e);
        }
    }
}
