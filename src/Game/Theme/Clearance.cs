namespace Drevanth.Game.Theme;

/// <summary>
/// Where a panel laid over a screen, a toast or a tooltip, hides none of the screen's text: a notice laid over a name reads as
/// neither, and a name that it cuts leaves fragments that read as other words.
/// </summary>
public static class Clearance
{
    /// <summary>The grid that a panel moves on in search of a clear place, and the least room it keeps from the text that it clears.</summary>
    public const float Step = 8;

    // A backing, as a pill, a ribbon or a tag, that stands round one line of text no more than this many times its height reads as
    // one with the text: a panel laid on it reads as stacked on the text. A larger picture, as a card, is no backing.
    private const float BackingReach = 3;

    /// <summary>
    /// The bounds of the screen's text in sight that is not on the panel itself, each with the heading, tag or badge that holds it,
    /// which hides whole with it.
    /// </summary>
    public static List<Shown> TextsBeside(Func<Node, bool> isPanel) =>
        ScrollView.Uncovered(() => Controls.LabelsInSight(isPanel)
            .Select(label => WithWhole(label, label.TextBounds) is var text ? new Shown(text, WithBacking(label, text)) : default).ToList());

    /// <summary>
    /// Of <see cref="TextsBeside"/>, those that a panel's backing must spread over to leave no fragment of them: a list hides its
    /// own whole where a panel laid over it cuts them, so a backing spread over them as well would only stand wide of its text.
    /// </summary>
    public static List<Rect> TextsToBack(Func<Node, bool> isPanel) =>
        ScrollView.Uncovered(() => Controls.LabelsInSight(isPanel).Where(label => !ScrollView.HidesWholeUnderAPanel(label))
            .Select(label => WithWhole(label, label.TextBounds)).ToList());

    /// <summary>
    /// Of the moves of a panel that stands at <paramref name="place"/>, in the order of preference, the first that keeps it on the
    /// screen and hides no text, a <see cref="Step"/> clear of the text and what backs it; else the first that lies on no backing;
    /// else the first that hides no text; else the first that hides the least, with the area that it hides. Null when none keeps
    /// it on the screen.
    /// </summary>
    public static (Vector2 Move, float Hidden)? Best(Rect place, IEnumerable<Vector2> moves, IReadOnlyList<Shown> texts)
    {
        var (best, leastHidden, offBackings, hidingNone) = ((Vector2?)null, float.PositiveInfinity, (Vector2?)null, (Vector2?)null);
        foreach (var move in moves)
        {
            var moved = place with { X = place.X + move.X, Y = place.Y + move.Y };
            if (!Screen.Bounds.Contains(moved.Min) || !Screen.Bounds.Contains(moved.Max))
            {
                continue;
            }

            var hidden = texts.Sum(text => Area(text.Text.Intersect(moved)));
            if (hidden > 0)
            {
                (best, leastHidden) = hidden < leastHidden ? (move, hidden) : (best, leastHidden);
                continue;
            }

            var around = Inflated(moved, Step);
            if (texts.All(text => Area(text.Backed.Intersect(around)) == 0))
            {
                return (move, 0);
            }

            hidingNone ??= move;
            offBackings ??= texts.All(text => Area(text.Backed.Intersect(moved)) == 0) ? move : null;
        }

        return (offBackings ?? hidingNone) is { } clear ? (clear, 0) : best is { } found ? (found, leastHidden) : null;
    }

    /// <summary>The first of a tooltip's moves that hides no text; where none can, it stays where it was meant to stand.</summary>
    public static Vector2 Clear(Rect place, IEnumerable<Vector2> moves, IReadOnlyList<Shown> texts) =>
        Best(place, moves, texts) is { Hidden: 0 } clear ? clear.Move : Vector2.Zero;

    /// <summary>
    /// A tooltip's moves, nearest first: along the thing that it points at, as far as its tail stays on it, and away from that
    /// thing, a little, since one that stands far off no longer points.
    /// </summary>
    /// <param name="slide">How far the bubble may slide either way and keep its tail.</param>
    /// <param name="rise">How far it may stand off; negative where it stands off downward.</param>
    public static IEnumerable<Vector2> TooltipMoves(float slide, float rise) =>
        from across in Enumerable.Range(-(int)(slide / Step), (2 * (int)(slide / Step)) + 1)
        from up in Enumerable.Range(0, (int)(MathF.Abs(rise) / Step) + 1)
        let move = new Vector2(across * Step, MathF.CopySign(up * Step, rise))
        orderby move.Length(), move.Y != 0
        select move;

    /// <summary>
    /// The backing that a tooltip at <paramref name="place"/> needs so as to leave no fragment: itself, or, where it still cuts
    /// some text, that text whole under it as well, on the screen.
    /// </summary>
    public static Rect Backing(Rect place, IReadOnlyList<Rect> texts, float margin)
    {
        var backing = place;
        foreach (var text in texts.Where(text => Area(text.Intersect(place)) > 0))
        {
            backing = Rect.Between(Vector2.Min(backing.Min, text.Min - new Vector2(margin)), Vector2.Max(backing.Max, text.Max + new Vector2(margin)));
        }

        return Rect.Between(Vector2.Max(backing.Min, Screen.Bounds.Min), Vector2.Min(backing.Max, Screen.Bounds.Max));
    }

    private static Rect WithWhole(Node node, Rect own) =>
        Above(node).OfType<Element>().FirstOrDefault(holder => holder is not Label && holder.Cutting != Cutting.Allowed) is { } whole
            ? Union(own, whole.WorldBounds)
            : own;

    /// <summary>A text in sight, with the heading, tag or badge that holds it, and with the pill, ribbon or tag that backs it, if any.</summary>
    public readonly record struct Shown(Rect Text, Rect Backed);

    // The backing is the first picture that holds the label, past the rows that only lay it out, as a time left stands in a row
    // with its clock on a pill.
    private static Rect WithBacking(Label label, Rect own) =>
        Above(label).FirstOrDefault(holder => holder is Image { Picture: not null }) is Image backing && backing.WorldBounds is var bounds &&
        bounds.Height <= BackingReach * own.Height
            ? Union(own, bounds)
            : own;

    private static Rect Inflated(Rect rect, float by) => new(rect.X - by, rect.Y - by, rect.Width + (2 * by), rect.Height + (2 * by));

    private static Rect Union(Rect a, Rect b) => Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    private static IEnumerable<Node> Above(Node node)
    {
        for (var above = node.Parent; above is not null; above = above.Parent)
        {
            yield return above;
        }
    }

    private static float Area(Rect rect) => rect.Width > 0 && rect.Height > 0 ? rect.Width * rect.Height : 0;
}
