namespace Drevanth.Game.Foundation;

/// <summary>Small helpers that many features share.</summary>
public static partial class Utils
{
    private const int CountFPS = 30;
    private const float Duration = 0.5f;

    public static string GetFullPath(string fileName) => FileStore.PathOf(fileName + ".txt");

    /// <summary>Grows a saved array with empty elements to the length of the table that it runs beside. It never shrinks.</summary>
    public static TSaved[] ChangeNewDataAndResize<TRow, TSaved>(IReadOnlyCollection<TRow> table, TSaved[] saved)
    {
        if (table.Count > saved.Length)
        {
            Array.Resize(ref saved, table.Count);
        }

        return saved;
    }

    /// <summary>Now, as a <see cref="StoredDate"/>.</summary>
    public static double GetCurrntTime() => TimeSystem.Instance.GetCurrentDateTime().ToOADate();

    /// <summary>A routine that rolls a counter to its new value in about half a second.</summary>
    public static IEnumerator<Wait> CountTextNumber(int prevValue, int newValue, Action<string> setText)
    {
        long step = Maths.CeilToInt(Math.Abs((long)newValue - prevValue) / (Duration * CountFPS));
        for (var shown = prevValue; shown != newValue;)
        {
            shown = (int)Math.Clamp(newValue, shown - step, shown + step);
            setText(ConvertNumberForHeader(shown));
            yield return Wait.Seconds(1f / CountFPS);
        }
    }

    /// <summary>Shows exactly <paramref name="count"/> cells under a layout, reusing those it has and hiding the rest for later.</summary>
    public static List<T> OnScrollInit<T>(Node layout, Func<T> template, int count) where T : Node
    {
        var cells = layout.Children.OfType<T>().Where(cell => !cell.IsDestroyed).ToList();
        while (cells.Count < count)
        {
            cells.Add(layout.Add(template()));
        }

        for (var i = 0; i < cells.Count; i++)
        {
            cells[i].Active = i < count;
        }

        return cells[..count];
    }
}
