namespace Drevanth.Game.Foundation.Lifetime;

/// <summary>A node of which one lives at a time. The first to be created registers; a later one destroys itself.</summary>
public abstract class Service<T> : Node where T : Service<T>
{
    private protected Service()
    {
    }

    /// <summary>Read it at the moment of use; never keep it across a scene change.</summary>
    public static T Instance => InstanceOrNull ?? throw new InvalidOperationException($"There is no {typeof(T).Name} in this scene.");

    public static T? InstanceOrNull { get => field is { IsDestroyed: false } ? field : null; private set; }

    private protected abstract bool OutlivesScene { get; }

    protected sealed override void OnCreate()
    {
        if (InstanceOrNull is not null)
        {
            Destroy();
            return;
        }

        InstanceOrNull = (T)this;
        if (OutlivesScene)
        {
            Stage.KeepAcrossScenes(this);
        }

        OnRegistered();
    }

    /// <summary>A service's creation hook. A duplicate never gets it.</summary>
    protected virtual void OnRegistered()
    {
    }
}
