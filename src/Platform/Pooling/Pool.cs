namespace Drevanth.Platform.Pooling;

/// <summary>Keeps the returned copies of every <see cref="Template{T}"/> until their scene goes.</summary>
public static class Pool
{
    private static readonly Dictionary<object, Queue<Node>> Spares = [];
    private static readonly Dictionary<Node, Queue<Node>> Homes = [];

    /// <summary>Switches a copy off and keeps it for reuse. A second return is harmless.</summary>
    public static void Despawn(this Node node)
    {
        if (!node.Active)
        {
            return;
        }

        if (Homes.TryGetValue(node, out var home))
        {
            node.Active = false;
            home.Enqueue(node);
        }
        else
        {
            node.Destroy();
        }
    }

    /// <summary>Destroys the spare copies. Those in use are destroyed when they are returned.</summary>
    public static void Clear()
    {
        foreach (var node in Spares.Values.SelectMany(spares => spares))
        {
            node.Destroy();
        }

        Spares.Clear();
        Homes.Clear();
    }

    internal static Node? Take(object template)
    {
        while (Spares.TryGetValue(template, out var spares) && spares.TryDequeue(out var node))
        {
            if (!node.IsDestroyed && !node.Active)
            {
                return node;
            }
        }

        return null;
    }

    internal static T Adopt<T>(object template, T node) where T : Node
    {
        if (!Spares.TryGetValue(template, out var spares))
        {
            Spares[template] = spares = new();
        }

        Homes[node] = spares;
        return node;
    }
}
