namespace Drevanth.Platform.Ui;

/// <summary>
/// A window onto content that is longer than itself, moved by dragging and the wheel. It fills its parent (a horizontal one only across) unless given a size;
/// a window onto a grid that scrolls down is as long as the whole rows that fit in its room, and comes to rest with its rows whole.
/// </summary>
public class ScrollView : Element
{
    private const float WheelStep = 180;
    private const float Friction = 0.955f;
    private const float RestSpeed = 0.2f;
    private const float EdgeGive = 0.4f;
    private const float Easing = 0.2f;

    /// <summary>Over how many steps what rests cut past the edge fades, as the view comes to rest, and shows again as it moves.</summary>
    private const float StillingSteps = 8;

    private readonly int axis;
    private readonly Overrunning overrunning = new();
    private float offset;
    private float? goal;
    private float stillness = 1;

    // In canvas units per step, so that lists glide alike while the game is paused.
    private float speed;

    public ScrollView(Element body, bool horizontal = false)
    {
        axis = horizontal ? Across : Down;
        Body = body;
        // A window onto a grid keeps to the whole rows that fit, rather than stretching to cut one through.
        this.Wide().Masked().Blocking().AlignChildren(horizontal ? Anchor.Left : Anchor.Top).IsTall = !horizontal && body.Flow != Flow.Grid;
        Add(body.Alignment is null ? horizontal ? body.Tall() : body.Wide() : body);
    }

    public Element Body { get; }

    /// <summary>
    /// Room past the view's edges, on the screen, where its content shows on: what lies under another element's edge there reads
    /// as going on beneath it. The content takes no pointer there.
    /// </summary>
    public Func<IEnumerable<Rect>>? Overhang { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>Neither dragged nor gliding, flung or settling: where it stands is where it stays.</summary>
    public bool IsAtRest => !IsDragging && speed == 0 && goal is null && offset == RestNear(offset);

    /// <summary>How far the content has moved from its start, the top or the left. Setting it jumps there.</summary>
    public float Offset
    {
        get => offset;
        set
        {
            (goal, speed) = (null, 0);
            MoveTo(Within(value));
        }
    }

    public float MaxOffset => MathF.Max(Body.Size[axis] + Body.Margin.Total[axis] + Padding.Total[axis] - Size[axis], 0);

    /// <summary>Whether there is more content than the view shows.</summary>
    public bool Scrolls => MaxOffset > Tolerance;

    /// <summary>For a grid, the most rows that the view shows at once; 0 for as many as fit.</summary>
    public int MostRows { get; set => Change(ref field, value); }

    /// <summary>From one row of a grid to the next, along the axis; 0 for content that is not a grid.</summary>
    public float RowPitch
    {
        get
        {
            if (axis != Down || Body.Flow != Flow.Grid || Body.GridRows == 0)
            {
                return 0;
            }

            var rows = Body.GridRows;
            return (Body.Size.Y - Body.Padding.Total.Y + Body.Gap.Y) / rows;
        }
    }

    protected float ViewLength => Size[axis];

    private protected override int? EndlessAxis => axis;

    /// <summary>The way that the content moves as the offset grows.</summary>
    private Vector2 Forward => axis == Across ? -Vector2.UnitX : Vector2.UnitY;

    public void GlideTo(float target) => (goal, speed) = (Within(target), 0);

    /// <summary>Ends a glide or a fling where it is.</summary>
    public void Halt() => Offset = offset;

    /// <summary>The offset that shows something in the content at the start of the view (0), its middle (0.5) or its end (1).</summary>
    public float OffsetOf(Element target, float place = 0)
    {
        var fromStart = axis == Across ? new Vector2(place, 0.5f) : new Vector2(0.5f, 1 - place);
        var gap = LocalPoint(fromStart) - ToLocal(target.WorldPoint(fromStart));
        return Within(offset + Vector2.Dot(gap, Forward));
    }

    protected virtual void OnScrolled()
    {
    }

    /// <summary>
    /// Lays a panel over every list, as a menu dropped over one: while it shows, each button of a list that it covers in part hides
    /// whole, with all that it holds, and so does each word or badge, so that no strip of them is left beside it.
    /// </summary>
    public static void LayOver(Element panel) => Overrunning.LayOver(panel);

    /// <summary>Whether a panel laid over its list hides it whole where it covers part of it: a word, a badge or a button of a list.</summary>
    public static bool HidesWholeUnderAPanel(Element element)
    {
        for (var above = element.Parent; above is not null && (element.Cutting != Cutting.Allowed || element is Button); above = above.Parent)
        {
            if (above is ScrollView)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Looks at the screen as if no panel were laid over its lists: what a panel may stand clear of before it hides it.</summary>
    public static T Uncovered<T>(Func<T> look) => Overrunning.Uncovered(look);

    // What shows on past the edge is cut there by what stands between the rooms, so words and badges rest there whole or not at
    // all; while the content moves they pass on beneath it, cut as by any edge, rather than blink out and in.
    internal override DrawState Enter(in DrawState parent)
    {
        var state = base.Enter(parent);
        if (Overhang is null && !Overrunning.AnyCover)
        {
            return state;
        }

        overrunning.Set(Overhang?.Invoke() ?? [], this, stillness);
        return state with { Overrunning = overrunning };
    }

    protected internal override void DrawTree(DrawList list, in DrawState parent)
    {
        base.DrawTree(list, parent);
        var state = Overhang is null ? default : Enter(parent);
        if (Overhang is null || state.Opacity <= 0)
        {
            return;
        }

        foreach (var room in overrunning.Rooms)
        {
            DrawChildren(list, state with { Clip = state.Clip.Intersect(room) });
        }
    }

    protected override Vector2 MeasureContent(Vector2 room)
    {
        var content = base.MeasureContent(room.WithElement(axis, float.PositiveInfinity));
        var length = MathF.Min(content[axis], room[axis]);

        // Only the rows that fit whole, so that none rests cut through; but always one, however little the room.
        if (axis == Down && Body.Flow == Flow.Grid && Body.GridRows is > 0 and var rows)
        {
            var (rim, gap) = (Body.Margin.Total.Y + Body.Padding.Total.Y, Body.Gap.Y);
            var pitch = (content.Y - rim + gap) / rows;
            var fit = Math.Clamp((int)((length - rim + gap + Tolerance) / pitch), 1, MostRows > 0 ? Math.Min(MostRows, rows) : rows);
            length = MathF.Min(fit * pitch - gap + rim, content.Y);
        }

        return Vector2.Min(content, room).WithElement(axis, length);
    }

    private protected override float? LeastContent(int along) => along == axis ? 0 : base.LeastContent(along);

    protected internal override bool TakesDrag(Vector2 direction) =>
        MathF.Abs(direction[axis]) * 2 >= MathF.Abs(direction[1 - axis]);

    protected internal override void OnDragStart()
    {
        (IsDragging, goal, speed) = (true, null, 0);
        base.OnDragStart();
    }

    protected internal override void OnDrag(Vector2 movement)
    {
        var distance = Vector2.Dot(movement, Forward);
        speed = float.Lerp(speed, distance, 0.5f);
        MoveTo(offset + distance * (Within(offset + distance) == offset + distance ? 1 : EdgeGive));
        base.OnDrag(movement);
    }

    protected internal override void OnDragEnd()
    {
        IsDragging = false;
        base.OnDragEnd();
    }

    protected internal override bool OnWheel(float notches)
    {
        // A grid moves a row for each notch, and at least one for a touchpad's fraction of one.
        var (pitch, from) = (RowPitch, goal ?? offset);
        var rows = MathF.CopySign(MathF.Max(MathF.Round(MathF.Abs(notches)), 1), notches);
        GlideTo(pitch > 0 ? RestNear(from - rows * pitch) : from - notches * WheelStep);
        return MaxOffset > 0;
    }

    protected override void OnAnimate()
    {
        Glide();
        stillness = Math.Clamp(stillness + ((IsAtRest ? 1 : -1) / StillingSteps), 0, 1);
    }

    protected override void OnDisable() => (speed, stillness) = (0, 1);

    private void Glide()
    {
        if (IsDragging)
        {
            return;
        }

        if (Pointer.Pressed && IsHovered)
        {
            speed = 0;
        }

        var inside = Within(offset);
        speed *= inside == offset ? Friction : 0.5f;
        if (MathF.Abs(speed) < RestSpeed)
        {
            speed = 0;
        }

        var rest = goal is { } target ? Within(target) : speed == 0 ? RestNear(inside) : inside;
        if (speed == 0 && MathF.Abs(rest - offset) < 0.5f)
        {
            goal = null;
            MoveTo(rest);
        }
        else
        {
            MoveTo(float.Lerp(offset, rest, Easing) + speed);
        }
    }

    /// <summary>Where the view comes to rest near an offset: anywhere in a list, with its rows whole in a grid.</summary>
    private float RestNear(float target)
    {
        var (pitch, end) = (RowPitch, MaxOffset);
        if (pitch <= 0)
        {
            return Within(target);
        }

        var row = Within(MathF.Round(target / pitch) * pitch);
        return MathF.Abs(end - target) < MathF.Abs(row - target) ? end : row;
    }

    private float Within(float value) => Math.Clamp(value, 0, MaxOffset);

    private void MoveTo(float value)
    {
        if (value == offset)
        {
            return;
        }

        offset = value;
        Body.Position = Forward * offset;
        OnScrolled();
    }
}
