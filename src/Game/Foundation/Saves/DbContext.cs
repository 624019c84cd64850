namespace Drevanth.Game.Foundation.Saves;

/// <summary>Records kept in memory until the game quits, each under its type's name and an optional key.</summary>
public sealed class DbContext
{
    private readonly Dictionary<string, object> modelData = [];

    static DbContext() => Engine.OnReset(Instance.modelData.Clear);

    private DbContext()
    {
    }

    public static DbContext Instance { get; } = new();

    public void Set<T>(T record, string key = "") where T : class => modelData[NameOf<T>(key)] = record;

    public T? Get<T>(string key = "") where T : class => modelData.GetValueOrDefault(NameOf<T>(key)) as T;

    public bool Exists<T>(string key = "") => modelData.ContainsKey(NameOf<T>(key));

    public void Remove<T>(string key = "") => modelData.Remove(NameOf<T>(key));

    private static string NameOf<T>(string key) => typeof(T).Name + key;
}
