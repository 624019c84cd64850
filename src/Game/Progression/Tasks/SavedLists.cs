namespace Drevanth.Game.Progression.Tasks;

public static class SavedLists
{
    /// <summary>A saved list cut or padded to the length of its table, so that a table that has changed costs the player nothing else.</summary>
    public static List<T> FittedTo<T>(this List<T> saved, int count) where T : new() =>
        [.. Enumerable.Range(0, count).Select(index => saved.ElementAtOrDefault(index) ?? new T())];
}
