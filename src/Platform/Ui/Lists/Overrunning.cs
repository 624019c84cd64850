namespace Drevanth.Platform.Ui;

/// <summary>
/// The rooms past a view's edge where its content shows on, and the band that they lie in: what stands between the rooms, over the
/// edge, cuts whatever crosses into the band outside them.
/// </summary>
internal sealed class Overrunning
{
    /// <summary>In screen units, for what rounding leaves over.</summary>
    private const float Tolerance = 0.5f;

    private readonly List<Rect> rooms = [];
    private Rect band;

    public IReadOnlyList<Rect> Rooms => rooms;

    public void Set(IEnumerable<Rect> given)
    {
        rooms.Clear();
        var (low, high) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        foreach (var room in given)
        {
            rooms.Add(room);
            (low, high) = (Vector2.Min(low, Vector2.Min(room.Min, room.Max)), Vector2.Max(high, Vector2.Max(room.Min, room.Max)));
        }

        band = rooms.Count > 0 ? Rect.Between(low, high) : default;
    }

    /// <summary>Whether something at <paramref name="bounds"/>, on the screen, shows at all.</summary>
    public bool Shows(Rect bounds, Overrun way)
    {
        var past = bounds.Intersect(band);
        if (way == Overrun.Cut || past.Width <= Tolerance || past.Height <= Tolerance)
        {
            return true;
        }

        if (way == Overrun.Never)
        {
            return false;
        }

        foreach (var room in rooms)
        {
            if (past.X >= room.X - Tolerance && past.Right <= room.Right + Tolerance && past.Y >= room.Y - Tolerance && past.Top <= room.Top + Tolerance)
            {
                return true;
            }
        }

        return false;
    }
}
