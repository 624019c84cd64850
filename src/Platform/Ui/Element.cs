namespace Drevanth.Platform.Ui;

/// <summary>
/// A box of the interface, as large as its content unless told otherwise. Its own space has the pivot at the origin.
/// Layout never touches <see cref="Node.Position"/>, which is an offset from the place that layout gives.
/// The layout properties are most easily set through <see cref="Modifiers"/>.
/// </summary>
public partial class Element : Node
{
    private Cutting? cutting;

    public Flow Flow { get; set => Change(ref field, value); }

    public int Columns { get; set => Change(ref field, value); } = 1;

    public Vector2 Gap { get; set => Change(ref field, value); }

    /// <summary>A fixed width, which holds over any stretching. The width in effect is in <see cref="Size"/>.</summary>
    public float? Width { get; set => Change(ref field, value); }

    public float? Height { get; set => Change(ref field, value); }

    public Vector2 MinSize { get; set => Change(ref field, value); }

    public Vector2 MaxSize { get; set => Change(ref field, value); } = Vector2.PositiveInfinity;

    public Insets Padding { get; set => Change(ref field, value); }

    public Insets Margin { get; set => Change(ref field, value); }

    public Vector2 Pivot { get; set => Change(ref field, value); } = Anchor.Center;

    public Vector2 ContentAlign { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>Null follows the parent's <see cref="ContentAlign"/>.</summary>
    public Vector2? Alignment { get; set => Change(ref field, value); }

    /// <summary>A floating element takes no room, adds nothing to its parent's size and ignores its parent's padding.</summary>
    public bool Floats { get; set => Change(ref field, value); }

    public bool Masks { get; set; }

    /// <summary>How it fares where something stands over part of it.</summary>
    public Cutting Cutting { get => cutting ?? OwnCutting; set => cutting = value; }

    internal bool IsWide { get; set => Change(ref field, value); }

    internal bool IsTall { get; set => Change(ref field, value); }

    internal bool IsPinned { get; set => Change(ref field, value); }

    internal float GrowShare { get; set => Change(ref field, value); }

    internal Vector2 AnchorOffset { get; set => Change(ref field, value); }

    /// <summary>Always up to date, also while hidden.</summary>
    public Vector2 Size
    {
        get
        {
            Settle();
            return size;
        }
    }

    public Rect LocalBounds => new(-Pivot * Size, Size);

    /// <summary>In screen units.</summary>
    public Rect WorldBounds => LocalBounds.Transformed(WorldTransform);

    protected internal override Vector2 Origin
    {
        get
        {
            Settle();
            return origin;
        }
    }

    public Vector2 LocalPoint(Vector2 anchor) => (anchor - Pivot) * Size;

    public Vector2 WorldPoint(Vector2 anchor) => Vector2.Transform(LocalPoint(anchor), WorldTransform);

    /// <summary>Draws it and offers it to the pointer as if it were on a canvas of that order, free of any mask. It stays in its place.</summary>
    public void Lift(int order) => Layer = Canvas.FirstLayer + order;

    public void Lower() => Layer = null;

    public virtual void BringToFront() => SetSiblingIndex(int.MaxValue);

    /// <summary>Drawing and hit-testing both go through this and <see cref="ForChildren"/>, so they can't disagree.</summary>
    internal virtual DrawState Enter(in DrawState parent)
    {
        var state = Inherit(parent);
        if (Layer is not null)
        {
            state = state with { Clip = Screen.Bounds };
        }

        // In the world only the position is in world units; sizes stay those of pictures.
        state = state.Unit == 1 ? state : state.Within(Matrix3x2.CreateScale(state.Unit)) with { Unit = 1 };
        if (state.Overrunning is not { } overrunning || (Cutting == Cutting.Allowed && this is not Button))
        {
            return state;
        }

        var shows = overrunning.Shows(WholeBounds.Transformed(state.Transform), Cutting, this as Button);
        return shows >= 1 ? state : shows <= 0 ? state with { Opacity = 0, Unseen = true } : state with { Opacity = state.Opacity * shows };
    }

    /// <summary>
    /// Adds to a list what this element and all below it that is switched on would draw in its place, were it and its parents shown: the
    /// art of a popup that waits hidden, to be painted ahead of its first showing. Nothing changes.
    /// </summary>
    public void DrawAsShown(DrawList list)
    {
        var above = new Stack<Node>();
        for (var node = Parent; node is not null; node = node.Parent)
        {
            above.Push(node);
        }

        var state = Camera.World with { AsShown = true };
        foreach (var node in above)
        {
            state = node is Element element ? element.ForChildren(element.Enter(state)) : node.Inherit(state);
        }

        DrawTree(list, state);
    }

    /// <summary>What of it must show whole, in its own space.</summary>
    protected internal virtual Rect WholeBounds => LocalBounds;

    /// <summary>The <see cref="Cutting"/> of its kind, unless told otherwise.</summary>
    protected virtual Cutting OwnCutting => Cutting.Allowed;

    internal DrawState ForChildren(in DrawState own) => Masks ? own with { Clip = own.Clip.Intersect(LocalBounds.Transformed(own.Transform)) } : own;

    protected internal override void DrawTree(DrawList list, in DrawState parent)
    {
        var state = Enter(parent);
        if (state.Opacity > 0)
        {
            Draw(list, state);
            DrawChildren(list, ForChildren(state));
        }
    }

    protected override void OnChildrenChanged() => Invalidate();

    /// <summary>Sets a field that the layout depends on.</summary>
    protected bool Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
        {
            return false;
        }

        field = value;
        Invalidate();
        return true;
    }
}
