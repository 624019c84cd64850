/*
 * Lays out elements as stacks, rows, columns or grids, in coordinates where Y grows upwards.
 * Invalidate marks an element and its layout ancestors stale; the next Settle climbs to the top,
 * whose PlaceIn fixes its size and arranges its children, which are placed in turn. Measure may
 * run several times per layout with different rooms and caches its last answer. The slotLength of
 * a child is scratch space for its parent's MeasureLine, so it must be read before that line is
 * measured again.
 */
namespace Drevanth.Platform.Ui;

// Two passes: measuring asks how much of some room an element wants, arranging hands each child its slot.
public partial class Element
{
    /// <summary>
    /// These index the components of a vector, and 1 - axis gives the other axis, so the values
    /// must stay 0 and 1.
    /// </summary>
    private protected const int Across = 0, Down = 1;
    /// <summary>
    /// Both counters start at 0 and count up, so a new element matches neither.
    /// </summary>
    private const int Stale = -1;

    /// <summary>Sums of floats differ by this much between the passes, which must not count as a lack of room.</summary>
    internal const float Tolerance = 0.01f;

    // A new generation makes every element stale; the count of changes lets a reading skip the walk to the top.
    private static int generation;
    private static long changes;

    private int measuredIn = Stale, arrangedIn = Stale;
    private long settledAt = Stale;
    /// <summary>
    /// The margin is part of wanted but not of size. The origin is where the pivot lies, measured
    /// from the parent's pivot.
    /// </summary>
    private Vector2 measuredRoom, wanted, size, origin;
    private float slotLength;

    private protected static void InvalidateAll() => (generation, changes) = (generation + 1, changes + 1);

    /// <summary>Call when something that <see cref="MeasureContent"/> depends on has changed.</summary>
    protected void Invalidate()
    {
        changes++;
        for (var element = this; element is not null; element = element.LayoutParent)
        {
            // Descendants and siblings keep their caches and are redone only if their room or size
            // turns out different.
            element.measuredIn = element.arrangedIn = Stale;
        }
    }

    /// <summary>
    /// A canvas takes its size from the screen, so changes inside it stop here and do not disturb
    /// what it hangs under.
    /// </summary>
    private Element? LayoutParent => this is Canvas ? null : Parent as Element;

    /// <summary>Brings this element's size and place up to date. A hidden element is laid out only here, on demand.</summary>
    private void Settle()
    {
        if (settledAt == changes)
        {
            return;
        }

        // Set before the work, so that a reading of this element during the layout returns at once
        // instead of starting over.
        settledAt = changes;
        var parent = LayoutParent;
        parent?.Settle();
        if (parent is null)
        {
            PlaceIn(this is Canvas ? Screen.Bounds : Rect.Around(Vector2.Zero, Screen.Size), Anchor.Center);
        }
        else if (!Active)
        {
            // An active child was placed when its parent was arranged. A hidden one is skipped
            // there, so it gets the parent's whole box, not a slot in the line.
            PlaceIn(Floats ? parent.Outer : parent.Inner, parent.ContentAlign);
        }
    }

    /// <summary>The size wanted inside the padding, given at most <paramref name="room"/>, which may be infinite.</summary>
    protected virtual Vector2 MeasureContent(Vector2 room) => Flow switch
    {
        Flow.Row => MeasureLine(Across, room),
        Flow.Column => MeasureLine(Down, room),
        Flow.Grid => MeasureGrid(room),
        _ => MeasureLargest(room),
    };

    /// <summary>The length that the content can be squeezed to, or null if it doesn't give way at all. Only text and lists do.</summary>
    private protected virtual float? LeastContent(int axis)
    {
        if (Flow == Flow.Grid)
        {
            return null;
        }

        // Along the line the least lengths add up, across it the largest counts: 50 and 80 with a
        // gap of 10 make 140 along and 80 across.
        var inLine = Flow == (axis == Across ? Flow.Row : Flow.Column);
        var least = inLine ? Gaps(axis, CountInFlow()) : 0;
        foreach (var child in InFlow)
        {
            least = inLine ? least + child.Least(axis) : MathF.Max(least, child.Least(axis));
        }

        return least;
    }

    private Rect Outer => new(-Pivot * size, size);

    private Rect Inner => new(-Pivot * size + Padding.LowerLeft, Vector2.Max(size - Padding.Total, Vector2.Zero));

    private FlowChildren InFlow => new(this);

    /// <summary>Margin included. It holds only once the element has been measured.</summary>
    private float Least(int axis) =>
        (Fixed(axis) ?? (LeastContent(axis) is { } least ? MathF.Max(MinSize[axis], least + Padding.Total[axis]) : null)) + Margin.Total[axis]
        ?? wanted[axis];

    private float? Fixed(int axis) => axis == Across ? Width : Height;

    private bool Stretches(int axis) => Fixed(axis) is null && (axis == Across ? IsWide : IsTall);

    /// <summary>
    /// A fixed length rules out growing, and an explicit share goes before the 1 that stretching
    /// counts for.
    /// </summary>
    private float Share(int axis) => Fixed(axis) is not null ? 0 : GrowShare > 0 ? GrowShare : Stretches(axis) ? 1 : 0;

    private float Gaps(int axis, int count) => Gap[axis] * Math.Max(count - 1, 0);

    private protected int CountInFlow()
    {
        var count = 0;
        foreach (var _ in InFlow)
        {
            count++;
        }

        return count;
    }

    /// <summary>The size wanted, margin included.</summary>
    private Vector2 Measure(Vector2 room)
    {
        // Less room changes nothing while what was wanted still fits, which spares most measuring and keeps the passes in agreement.
        if (measuredIn == generation && Fits(room, measuredRoom) && Fits(Vector2.Min(wanted, measuredRoom), room))
        {
            // Measured in 200 and wanting 80, it answers 80 again for a room of 100, but is
            // measured anew for 60 or for 300.
            return wanted;
        }

        // The minimum is applied last and so wins over both the room and the maximum; a fixed
        // length then overrides all three.
        var box = Vector2.Max(Vector2.Min(room - Margin.Total, MaxSize), MinSize);
        box = new Vector2(Width ?? box.X, Height ?? box.Y);
        if (Width is null || Height is null)
        {
            var content = MeasureContent(Vector2.Max(box - Padding.Total, Vector2.Zero)) + Padding.Total;
            content = Vector2.Max(Vector2.Min(content, MaxSize), MinSize);
            box = new Vector2(Width ?? content.X, Height ?? content.Y);
        }

        (measuredIn, measuredRoom) = (generation, room);
        return wanted = box + Margin.Total;
    }

    private static bool Fits(Vector2 inner, Vector2 outer) => Vector2.LessThanOrEqualAll(inner, outer + new Vector2(Tolerance));

    private void PlaceIn(Rect slot, Vector2 parentAlign, int grownAxis = -1)
    {
        // An element that stretches both ways takes its size from the slot alone, which spares
        // measuring its content.
        var outer = Stretches(Across) && Stretches(Down) ? slot.Size : Measure(slot.Size);
        for (var axis = Across; axis <= Down; axis++)
        {
            if (Stretches(axis) || axis == grownAxis)
            {
                outer[axis] = MathF.Max(MathF.Min(slot.Size[axis], MaxSize[axis] + Margin.Total[axis]), MinSize[axis] + Margin.Total[axis]);
            }
        }

        var newSize = Vector2.Max(outer - Margin.Total, Vector2.Zero);
        var anchor = Alignment ?? parentAlign;
        // Unpinned, an outer length of 100 in a slot of 300 at anchor 0.5 leaves 100 on each side.
        // Pinned, the pivot sits on the anchor point and the margin plays no part.
        origin = AnchorOffset + slot.Min + (IsPinned ? anchor * slot.Size : anchor * (slot.Size - outer) + Margin.LowerLeft + Pivot * newSize);

        // Children are placed relative to the pivot, so a mere move, already stored in the origin,
        // needs no new arranging.
        if (arrangedIn == generation && size == newSize)
        {
            return;
        }

        (arrangedIn, size) = (generation, newSize);
        // Comes after size is stored, because Inner and Outer are computed from it.
        ArrangeChildren();
    }

    private void ArrangeChildren()
    {
        if (Flow == Flow.Grid)
        {
            ArrangeGrid();
        }
        else if (Flow != Flow.Stack)
        {
            ArrangeLine(Flow == Flow.Row ? Across : Down);
        }

        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is Element { Active: true } child and not Canvas && (child.Floats || Flow == Flow.Stack))
            {
                // Floating children get the box with its padding, and in any flow, as the line and
                // grid passes skip them.
                child.PlaceIn(child.Floats ? Outer : StackSlot(child), ContentAlign);
            }
        }
    }

    /// <summary>The axis along which a stacked child may be as long as it likes, for a scroll view.</summary>
    private protected virtual int? EndlessAxis => null;

    private Rect StackSlot(Element child)
    {
        var slot = Inner;
        if (EndlessAxis is not { } axis)
        {
            return slot;
        }

        var length = MathF.Max(slot.Size[axis], child.Measure(slot.Size.WithElement(axis, float.PositiveInfinity))[axis]);
        var longer = slot.Size.WithElement(axis, length);
        // Keeps the top edges together: content of 300 in a view of 100 starts 200 lower and hangs
        // out below.
        return new Rect(slot.Min with { Y = slot.Min.Y + slot.Size.Y - longer.Y }, longer);
    }

    private Vector2 MeasureLargest(Vector2 room)
    {
        var largest = Vector2.Zero;
        foreach (var child in InFlow)
        {
            largest = Vector2.Max(largest, child.Measure(room));
        }

        return largest;
    }

    /// <summary>Leaves each child's length along the axis in its <see cref="slotLength"/>.</summary>
    private Vector2 MeasureLine(int axis, Vector2 room)
    {
        var used = Gaps(axis, CountInFlow());
        float shares = 0, reserved = 0;
        foreach (var child in InFlow)
        {
            child.slotLength = child.Measure(room)[axis];
            shares += child.Share(axis);
            if (child.Share(axis) == 0)
            {
                used += child.slotLength;
            }
            else if (child.LeastContent(axis) is not null)
            {
                // Keeps a growing child's least length free, so that its siblings are squeezed
                // before it is left with less.
                reserved += child.Least(axis);
            }
        }

        if (used + reserved > room[axis] + Tolerance)
        {
            used -= Squeeze(axis, used + reserved - room[axis]);
        }

        var spare = MathF.Max(room[axis] - used, 0);
        float breadth = 0, perShare = 0;
        foreach (var child in InFlow)
        {
            var share = child.Share(axis);
            if (share > 0)
            {
                // With 200 to spare, shares of 1 and 3 get 50 and 150.
                child.slotLength = spare * share / shares;
            }

            // Measured again at the final length, since content that has become shorter along the
            // line may need more breadth.
            var measured = child.Measure(room.WithElement(axis, child.slotLength));
            breadth = MathF.Max(breadth, measured[1 - axis]);
            if (share > 0)
            {
                perShare = MathF.Max(perShare, measured[axis] / share);
            }
        }

        // Asks for enough to satisfy the neediest share: wants of 60 and 90 at shares 1 and 3 give
        // 60 per share, so 240.
        return new Vector2(breadth).WithElement(axis, used + perShare * shares);
    }

    /// <summary>Shortens the children in proportion to what each can give, and returns the length gained.</summary>
    private float Squeeze(int axis, float excess)
    {
        float slack = 0;
        foreach (var child in InFlow)
        {
            slack += child.Slack(axis);
        }

        if (slack <= 0)
        {
            return 0;
        }

        var gained = MathF.Min(excess, slack);
        foreach (var child in InFlow)
        {
            // Slacks of 40 and 10 with an excess of 25 give up 20 and 5, so no child goes below
            // its least length.
            child.slotLength -= child.Slack(axis) * gained / slack;
        }

        return gained;
    }

    /// <summary>
    /// Growing children give nothing here, as their length is set afterwards from what is left.
    /// </summary>
    private float Slack(int axis) => Share(axis) > 0 ? 0 : MathF.Max(slotLength - Least(axis), 0);

    private void ArrangeLine(int axis)
    {
        var inner = Inner;
        // Refreshes each slotLength for the final size, as an earlier measuring may have used
        // another room.
        MeasureLine(axis, inner.Size);
        var length = Gaps(axis, CountInFlow());
        foreach (var child in InFlow)
        {
            length += child.slotLength;
        }

        var low = inner.Min[axis] + (inner.Size[axis] - length) * ContentAlign[axis];
        float passed = 0;
        foreach (var child in InFlow)
        {
            // The first child of a column goes on top, so its place is counted down from the upper
            // end.
            var at = axis == Across ? low + passed : low + length - passed - child.slotLength;
            var slot = new Rect(inner.Min.WithElement(axis, at), inner.Size.WithElement(axis, child.slotLength));
            child.PlaceIn(slot, ContentAlign, child.Share(axis) > 0 ? axis : -1);
            passed += child.slotLength + Gap[axis];
        }
    }

    /// <summary>
    /// Rounds up: 7 children in 3 columns make 3 rows.
    /// </summary>
    internal int GridRows => (CountInFlow() + Columns - 1) / Columns;

    private Vector2 GridRoom(Vector2 room) => room with { X = (room.X - Gaps(Across, Columns)) / Columns };

    private Vector2 GridSize(Vector2 cell) => new(cell.X * Columns + Gaps(Across, Columns), cell.Y * GridRows + Gaps(Down, GridRows));

    private Vector2 MeasureGrid(Vector2 room) => GridSize(MeasureLargest(GridRoom(room)));

    private void ArrangeGrid()
    {
        var inner = Inner;
        var cell = MeasureLargest(GridRoom(inner.Size));
        foreach (var child in InFlow)
        {
            if (child.Stretches(Across))
            {
                // One stretching child widens the cells of the whole grid, as they share one size.
                cell.X = GridRoom(inner.Size).X;
            }
        }

        var whole = GridSize(cell);
        // The grid as a whole is centred across; the horizontal alignment only moves an unfilled
        // last row.
        var corner = inner.Min + (inner.Size - whole) * (ContentAlign with { X = 0.5f });
        var step = cell + Gap;
        int count = CountInFlow(), index = 0;
        foreach (var child in InFlow)
        {
            var (row, column) = Math.DivRem(index++, Columns);
            // With 7 children in 3 columns the last row lacks 2, so an alignment of 0.5 shifts it
            // by one column. For full rows this is 0.
            var vacant = Math.Max((row + 1) * Columns - count, 0);
            var at = corner + new Vector2((column + vacant * ContentAlign.X) * step.X, whole.Y - row * step.Y - cell.Y);
            child.PlaceIn(new Rect(at, cell), Anchor.Top);
        }
    }

    /// <summary>The children that take room, enumerated without allocating.</summary>
    private struct FlowChildren(Element parent)
    {
        private int index = -1;

        public readonly Element Current => (Element)parent.Children[index];

        /// <summary>
        /// Hands out a copy, so each loop over the same parent keeps its own index.
        /// </summary>
        public readonly FlowChildren GetEnumerator() => this;

        public bool MoveNext()
        {
            while (++index < parent.Children.Count)
            {
                if (parent.Children[index] is Element { Active: true, Floats: false })
                {
                    return true;
                }
            }

            return false;
        }
    }
}
