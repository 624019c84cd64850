namespace Drevanth.Platform.Scenes;

/// <summary>
/// Everything in a scene is a node: a place in the tree, a transform, and the hooks that a subclass overrides.
/// A constructor builds a node's children; hooks begin once it is active under a scene.
/// </summary>
public partial class Node
{
    private List<Node>? children;

    public string Name { get => field ?? GetType().Name; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children ?? (IReadOnlyList<Node>)[];

    /// <summary>Relative to the parent.</summary>
    public Vector2 Position { get; set; }

    public float X { get => Position.X; set => Position = Position with { X = value }; }

    public float Y { get => Position.Y; set => Position = Position with { Y = value }; }

    /// <summary>Depth, added to the parent's. Within a layer, smaller is in front; equals draw in tree order.</summary>
    public float Z { get; set; }

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Fades this node and all below it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Higher layers (-2048 to 2047) draw over lower ones whatever their depth. Null takes the parent's.</summary>
    public int? Layer { get; set; }

    /// <summary>Where a layout has put this node. <see cref="Position"/> is added to it and so stays free for tweens.</summary>
    protected internal virtual Vector2 Origin => Vector2.Zero;

    public Matrix3x2 LocalTransform => Maths.Placement(Origin + Position, Rotation, Scale);

    public virtual Matrix3x2 WorldTransform => Parent is null ? LocalTransform : LocalTransform * Parent.WorldTransform;

    /// <summary>In world units, or in screen units under a canvas.</summary>
    public Vector2 WorldPosition
    {
        get => WorldTransform.Translation;
        set => Position = (Parent?.ToLocal(value) ?? value) - Origin;
    }

    public Vector2 ToLocal(Vector2 world) => Matrix3x2.Invert(WorldTransform, out var inverse) ? Vector2.Transform(world, inverse) : default;

    /// <summary>Makes a node the last child, taking it from its former parent. Its local transform is kept.</summary>
    public T Add<T>(T child) where T : Node
    {
        child.Detach();
        child.Parent = this;
        (children ??= []).Add(child);
        OnChildrenChanged();
        child.Refresh();
        return child;
    }

    /// <summary>Moves this node among its siblings; later ones draw on top.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent?.children is { } siblings && siblings.Remove(this))
        {
            siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
            Parent.OnChildrenChanged();
        }
    }

    /// <summary>This node and all below it, active or not, in tree order.</summary>
    public IEnumerable<Node> Tree()
    {
        var open = new Stack<Node>([this]);
        while (open.TryPop(out var node))
        {
            yield return node;
            for (var i = node.Children.Count - 1; i >= 0; i--)
            {
                open.Push(node.Children[i]);
            }
        }
    }

    public override string ToString() => Parent?.Parent is null ? Name : $"{Parent}/{Name}";

    internal DrawState Inherit(in DrawState parent) => parent with
    {
        Transform = LocalTransform * parent.Transform,
        Opacity = parent.Opacity * Opacity,
        Z = parent.Z + Z,
        Layer = Layer ?? parent.Layer,
    };

    /// <summary>Draws this node, then its children. The state is the parent's.</summary>
    protected internal virtual void DrawTree(DrawList list, in DrawState parent)
    {
        var state = Inherit(parent);
        if (state.Opacity > 0)
        {
            Draw(list, state);
            DrawChildren(list, state);
        }
    }

    /// <summary>Adds this node's own quads. Drawing must change nothing: most steps are never drawn.</summary>
    protected virtual void Draw(DrawList list, in DrawState state)
    {
    }

    protected virtual void DrawChildren(DrawList list, in DrawState state)
    {
        for (var i = 0; i < children?.Count; i++)
        {
            if (state.AsShown ? children[i].Active : children[i].IsActive)
            {
                children[i].DrawTree(list, state);
            }
        }
    }

    /// <summary>A child was added, removed, moved, shown or hidden.</summary>
    protected virtual void OnChildrenChanged()
    {
    }

    private void Detach()
    {
        Parent?.children!.Remove(this);
        Parent?.OnChildrenChanged();
        Parent = null;
    }
}
