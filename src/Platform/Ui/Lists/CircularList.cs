namespace Drevanth.Platform.Ui;

/// <summary>
/// Entries on an endless horizontal ring that always comes to rest with one in the middle. It sets their position, scale and opacity.
/// </summary>
public class CircularList : Element
{
    private const float Easing = 0.16f;

    // A swipe moves one entry, once it has gone this share of the pitch; a fling, let go at least this fast in screen units a second,
    // moves one more for each time as fast, however short it was.
    private const float LeastSwipe = 0.1f;
    private const float FlingSpeed = 4800;

    private readonly List<Element> entries = [];

    // Counted in entries and never wrapped while moving, so that a glide can cross the seam. The speed is in entries a step.
    private float turn, speed;
    private int goal, dragFrom;

    /// <param name="pitch">The distance from one entry to the next; negative puts later entries to the left.</param>
    public CircularList(float pitch)
    {
        Pitch = pitch;
        this.Wide().Masked().Blocking();
    }

    /// <summary>The player has set it moving, by a drag or the wheel.</summary>
    public event Action? Spun;

    /// <summary>It has come to rest on this entry.</summary>
    public event Action<int>? Settled;

    public float Pitch { get; }

    public float SideScale { get; set; } = 0.7f;

    public float SideOpacity { get; set; } = 1;

    public IReadOnlyList<Element> Entries => entries;

    public int CenteredIndex => entries.Count == 0 ? 0 : Wrap((int)MathF.Round(turn));

    public bool IsDragging { get; private set; }

    public bool IsAtRest { get; private set; } = true;

    public void AddEntries(params IEnumerable<Element> more)
    {
        foreach (var entry in more)
        {
            entries.Add(entry);
            Add(entry);
        }

        PlaceEntries();
    }

    /// <summary>Turns the shorter way round to an entry; a hidden list is there at once.</summary>
    public void Select(int index, bool atOnce = false)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, entries.Count);
        Move((int)Shortest(index - goal));
        if (atOnce || !IsActive)
        {
            Rest();
        }
    }

    public void Move(int count) => (goal, IsAtRest) = (goal + count, entries.Count == 0);

    protected internal override bool TakesDrag(Vector2 direction) => entries.Count > 0;

    protected internal override void OnDragStart()
    {
        (IsDragging, IsAtRest, speed, dragFrom) = (true, false, 0, goal);
        Spun?.Invoke();
    }

    protected internal override void OnDrag(Vector2 movement)
    {
        speed = float.Lerp(speed, -movement.X / Pitch, 0.5f);
        turn -= movement.X / Pitch;
        PlaceEntries();
    }

    /// <summary>
    /// Rests on the entry nearest to where the drag left the ring, at least one from where it was headed in the swipe's way, and by a
    /// fling further on, by the speed at the release rather than by the distance.
    /// </summary>
    protected internal override void OnDragEnd()
    {
        IsDragging = false;
        var swept = turn - dragFrom;
        var way = MathF.Abs(swept) >= LeastSwipe ? MathF.Sign(swept) : 0;
        goal = way * (int)MathF.Round(turn) < way * (dragFrom + way) ? dragFrom + way : (int)MathF.Round(turn);
        var flings = (int)(MathF.Abs(speed * Pitch) * Time.StepsPerSecond / FlingSpeed);
        if (way != 0 && MathF.Sign(speed) == way)
        {
            goal += way * flings;
        }
    }

    protected internal override bool OnWheel(float notches)
    {
        Move(-MathF.Sign(notches * Pitch));
        Spun?.Invoke();
        return true;
    }

    protected override void OnAnimate()
    {
        if (IsDragging || IsAtRest)
        {
            return;
        }

        turn = float.Lerp(turn, goal, Easing);
        if (MathF.Abs((turn - goal) * Pitch) < 1)
        {
            Rest();
        }
        else
        {
            PlaceEntries();
        }
    }

    private void Rest()
    {
        turn = goal = Wrap(goal);
        IsAtRest = true;
        PlaceEntries();
        Settled?.Invoke(goal);
    }

    private int Wrap(int index) => (index % entries.Count + entries.Count) % entries.Count;

    private float Shortest(float distance) => MathF.IEEERemainder(distance, entries.Count);

    private void PlaceEntries()
    {
        for (var i = 0; i < entries.Count; i++)
        {
            var distance = Shortest(i - turn);
            var aside = MathF.Min(MathF.Abs(distance), 1);
            entries[i].Position = new Vector2(distance * Pitch, 0);
            entries[i].Scale = new Vector2(float.Lerp(1, SideScale, aside));
            entries[i].Opacity = float.Lerp(1, SideOpacity, aside);
        }

        if (entries.Count > 0)
        {
            entries[CenteredIndex].BringToFront();
        }
    }
}
