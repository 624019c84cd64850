namespace Drevanth.Platform.Ui;

/// <summary>
/// What stands over part of a list: the rooms past its edge where its content shows on, in a band where what stands between the
/// rooms cuts whatever crosses into it outside them, and the panels laid over it, such as a menu dropped over it.
/// </summary>
internal sealed class Overrunning
{
    /// <summary>In screen units, for what rounding leaves over.</summary>
    private const float Tolerance = 0.5f;

    private static readonly List<Element> Laid = [];

    private static int suspended;

    private readonly List<Rect> rooms = [];
    private readonly List<Rect> covers = [];
    private Rect band;

    // From 0 while its list moves to 1 at rest: a word or badge that the edge's band would cut passes on beneath it while the list
    // moves, and hides whole only once it rests there.
    private float stillness = 1;

    static Overrunning() => Engine.OnReset(Laid.Clear);

    public IReadOnlyList<Rect> Rooms => rooms;

    /// <summary>Whether a panel laid over lists shows now.</summary>
    public static bool AnyCover => suspended == 0 && Laid.Exists(cover => cover.IsActive);

    public static void LayOver(Element cover)
    {
        Laid.RemoveAll(laid => laid.IsDestroyed);
        if (!Laid.Contains(cover))
        {
            Laid.Add(cover);
        }
    }

    public static T Uncovered<T>(Func<T> look)
    {
        suspended++;
        try
        {
            return look();
        }
        finally
        {
            suspended--;
        }
    }

    /// <param name="list">What the rooms are of; a panel that holds it does not cover it.</param>
    /// <param name="stillness">How near the list is to rest, from 0 while it moves to 1.</param>
    public void Set(IEnumerable<Rect> given, Element list, float stillness)
    {
        this.stillness = stillness;
        rooms.Clear();
        var (low, high) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        foreach (var room in given)
        {
            rooms.Add(room);
            (low, high) = (Vector2.Min(low, Vector2.Min(room.Min, room.Max)), Vector2.Max(high, Vector2.Max(room.Min, room.Max)));
        }

        band = rooms.Count > 0 ? Rect.Between(low, high) : default;
        covers.Clear();
        for (var i = 0; i < Laid.Count && suspended == 0; i++)
        {
            if (Laid[i].IsActive && !Holds(Laid[i], list))
            {
                covers.Add(Laid[i].WorldBounds);
            }
        }
    }

    /// <summary>
    /// How much of something at <paramref name="bounds"/>, on the screen, shows: 1 for all of it, as far as its clip lets it, 0 for
    /// none, and between while what the edge would hide fades as its list comes to rest.
    /// </summary>
    /// <param name="cell">A button of the list, which a panel laid over it hides whole, with all that it holds, and the edge too
    /// where it hides the button's word.</param>
    public float Shows(Rect bounds, Cutting way, Button? cell)
    {
        if (way != Cutting.Allowed || cell is not null)
        {
            foreach (var cover in covers)
            {
                if (Cuts(cover, bounds))
                {
                    return 0;
                }
            }
        }

        var free = way == Cutting.Allowed;
        return (free && cell is null) || stillness <= 0 || ShowsPastTheEdge(bounds, way) || (free && !HidesAStubOf(cell!, bounds)) ? 1 : 1 - stillness;
    }

    private bool ShowsPastTheEdge(Rect bounds, Cutting way)
    {
        var past = bounds.Intersect(band);
        if (past.Width <= Tolerance || past.Height <= Tolerance)
        {
            return true;
        }

        if (way == Cutting.Never)
        {
            return false;
        }

        foreach (var room in rooms)
        {
            if (Within(past, room))
            {
                return true;
            }
        }

        return false;
    }

    // A button that the edge cuts passes beneath it as a picture does, unless the edge hides its word while most of the button
    // lies past the edge: what is left of it is then a stub with nothing to say, so it hides whole with its word. A card that
    // holds buttons of its own leaves that to them.
    private bool HidesAStubOf(Button button, Rect bounds)
    {
        var past = bounds.Intersect(band);
        return past.Width * past.Height > bounds.Width * bounds.Height / 2 && !Holds<Button>(button) && Hides(button);
    }

    private bool Hides(Node node)
    {
        foreach (var child in node.Children)
        {
            if (child is Element { IsActive: true } part && ((part.Cutting != Cutting.Allowed &&
                !ShowsPastTheEdge(part.WholeBounds.Transformed(part.WorldTransform), part.Cutting)) || Hides(part)))
            {
                return true;
            }
        }

        return false;
    }

    private static bool Holds<T>(Node node)
    {
        foreach (var child in node.Children)
        {
            if (child is T || Holds<T>(child))
            {
                return true;
            }
        }

        return false;
    }

    private static bool Cuts(Rect cover, Rect bounds) =>
        bounds.Intersect(cover) is { Width: > Tolerance, Height: > Tolerance } && !Within(bounds, cover);

    private static bool Within(Rect inner, Rect outer) =>
        inner.X >= outer.X - Tolerance && inner.Right <= outer.Right + Tolerance && inner.Y >= outer.Y - Tolerance && inner.Top <= outer.Top + Tolerance;

    private static bool Holds(Node holder, Node node)
    {
        for (var above = node.Parent; above is not null; above = above.Parent)
        {
            if (above == holder)
            {
                return true;
            }
        }

        return false;
    }
}
