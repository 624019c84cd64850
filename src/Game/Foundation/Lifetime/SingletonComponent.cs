namespace Drevanth.Game.Foundation.Lifetime;

/// <summary>Finds the one node of a type in the scene, for nodes that cannot be a <see cref="Service{T}"/> because they are UI elements.</summary>
public static class SingletonComponent<T> where T : Node
{
    /// <summary>Searches the active nodes until it has found one.</summary>
    public static T? Instance => field is { IsDestroyed: false } ? field : field = Stage.Find<T>();

    /// <summary>Call it when the node is created: it registers the first of its type and destroys any other.</summary>
    public static bool CheckInstance(T node)
    {
        if (Instance != node)
        {
            node.Destroy();
        }

        return !node.IsDestroyed;
    }
}
