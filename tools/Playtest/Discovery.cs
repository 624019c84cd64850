namespace Drevanth.Playtest;

/// <summary>Finds verbs and galleries, so that adding one is adding a file.</summary>
internal static class Discovery
{
    /// <summary>One of each concrete kind of <typeparamref name="T"/> in its assembly, by name.</summary>
    public static IEnumerable<T> All<T>() => typeof(T).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (T)Activator.CreateInstance(type)!);
}
