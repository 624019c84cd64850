namespace Drevanth.Platform.Ui;

/// <summary>A vertical list that keeps views only for the rows in sight. Rows may differ in height and in kind.</summary>
public class RecyclingList : ScrollView
{
    /// <summary>Rows this far out of sight are kept, since their art may reach beyond them.</summary>
    private const float Overscan = 200;

    private readonly List<(float Top, float Height)> spans = [];
    private readonly SortedList<int, Element> shown = [];
    private readonly List<Element> spare = [];
    private Func<int, Element>? viewOf;
    private int filling;

    public RecyclingList() : base(new Element().Height(0))
    {
    }

    /// <summary>The gap between rows, from the next reload on.</summary>
    public float Spacing { get; set; }

    public int Count => spans.Count;

    public int FirstVisibleRow => Math.Max(spans.FindIndex(span => span.Top + span.Height + Padding.Top > Offset), 0);

    /// <summary>The views that exist now, by row.</summary>
    public IReadOnlyDictionary<int, Element> Shown => shown;

    /// <summary>Fills the list with rows of one kind and height, keeping its offset.</summary>
    public void Reload<TView>(int count, float height, Action<TView, int> fill) where TView : Element, new() =>
        Reload(count, _ => height, row =>
        {
            var view = Take<TView>();
            fill(view, row);
            return view;
        });

    /// <summary>Fills the list, keeping its offset. <paramref name="view"/> gets its result from <see cref="Take{TView}()"/>.</summary>
    public void Reload(int count, Func<int, float> height, Func<int, Element> view)
    {
        while (shown.Count > 0)
        {
            Release(shown.Count - 1);
        }

        viewOf = view;
        spans.Clear();
        float top = 0;
        for (var row = 0; row < count; row++)
        {
            spans.Add((top, height(row)));
            top += spans[row].Height + Spacing;
        }

        Body.Height = MathF.Max(top - Spacing, 0);
        Offset = Offset;
        ShowRows();
    }

    /// <summary>A view that has gone out of sight, or else a new one.</summary>
    public TView Take<TView>() where TView : Element, new() => Take(() => new TView());

    public TView Take<TView>(Func<TView> create) where TView : Element =>
        Seat(spare.FindLast(view => view.GetType() == typeof(TView)) as TView ?? create());

    /// <summary>Jumps so that a row is at the top of the view (0), its middle (0.5) or its bottom (1), as far as the ends allow.</summary>
    public void JumpTo(int row, float place = 0)
    {
        if (Count == 0)
        {
            return;
        }

        var (top, height) = spans[Math.Clamp(row, 0, Count - 1)];
        Offset = top - (ViewLength - Padding.Total.Y - height) * place;
    }

    protected override void OnScrolled() => ShowRows();

    // The view may have changed size.
    protected override void OnAfterUpdate() => ShowRows();

    private void ShowRows()
    {
        var from = Offset - Padding.Top - Overscan;
        var to = from + ViewLength + 2 * Overscan;
        bool InSight(int row) => spans[row].Top < to && spans[row].Top + spans[row].Height > from;

        for (var i = shown.Count - 1; i >= 0; i--)
        {
            if (!InSight(shown.GetKeyAtIndex(i)))
            {
                Release(i);
            }
        }

        var added = false;
        for (var row = 0; row < Count && spans[row].Top < to; row++)
        {
            if (!InSight(row) || shown.ContainsKey(row))
            {
                continue;
            }

            filling = row;
            shown[row] = Seat(viewOf!(row));
            added = true;
        }

        // Rows that overlap must do so the same way whichever way the list was scrolled.
        for (var i = 0; added && i < shown.Count; i++)
        {
            shown.GetValueAtIndex(i).BringToFront();
        }
    }

    // Done before a view is filled, so that filling may start routines and read positions.
    private TView Seat<TView>(TView view) where TView : Element
    {
        spare.Remove(view);
        view.At(Anchor.Top, 0, -spans[filling].Top).Height(spans[filling].Height).IsWide = true;
        view.Active = true;
        return view.Parent == Body ? view : Body.Add(view);
    }

    private void Release(int index)
    {
        var view = shown.GetValueAtIndex(index);
        shown.RemoveAt(index);
        view.Active = false;
        spare.Add(view);
    }
}
