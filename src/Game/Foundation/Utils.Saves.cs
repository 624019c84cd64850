namespace Drevanth.Game.Foundation;

public static partial class Utils
{
    public static string GetFullPath(string fileName) => FileStore.PathOf(fileName + ".txt");

    /// <summary>Grows a saved array with empty elements to the length of the table that it runs beside. It never shrinks.</summary>
    public static TSaved[] ChangeNewDataAndResize<TRow, TSaved>(IReadOnlyCollection<TRow> table, TSaved[] saved)
    {
        if (table.Count > saved.Length)
            Array.Resize(ref saved, table.Count);
        return saved;
    }
}
