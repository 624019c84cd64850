namespace Drevanth.Platform.Pooling;

/// <summary>A recipe for a kind of node. It holds no state, so it can live in a static field.</summary>
public sealed class Template<T>(Func<T> build) where T : Node
{
    /// <summary>
    /// An active copy under the parent (or the scene): the one returned longest ago, with its fields as they were left, or else a new one.
    /// </summary>
    public T Spawn(Vector2 position = default, Node? parent = null)
    {
        var node = (T?)Pool.Take(this) ?? Pool.Adopt(this, build());
        node.Position = position;
        parent ??= Stage.Root;
        if (node.Parent != parent)
        {
            parent.Add(node);
        }

        node.Active = true;
        return node;
    }
}
