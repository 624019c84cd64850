using System.Text;
using Newtonsoft.Json;

namespace Drevanth.Platform.Storage;

/// <summary>Small integers and texts by key. Every change is saved by itself.</summary>
public static class Prefs
{
    private static readonly JsonSerializerSettings Reading = new() { MissingMemberHandling = MissingMemberHandling.Error };

    private static Values values = new();

    private static string FilePath => FileStore.PathOf("preferences.json");

    public static bool HasKey(string key) => values.Ints.ContainsKey(key) || values.Strings.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => values.Ints.GetValueOrDefault(key, fallback);

    public static void SetInt(string key, int value) => Set(values.Ints, key, value);

    /// <summary>A switch, stored as an integer with 1 for on.</summary>
    public static bool GetBool(string key, bool fallback = false) => GetInt(key, fallback ? 1 : 0) == 1;

    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public static string GetString(string key, string fallback = "") => values.Strings.GetValueOrDefault(key) ?? fallback;

    public static void SetString(string key, string value) => Set(values.Strings, key, value);

    /// <summary>
    /// Adds, changes, reads, writes and removes a key in a map of its own: the first new key of a run, such as the favourite skills that
    /// its end learns, would otherwise compile the map's code in that frame. Safe on any thread.
    /// </summary>
    public static void ReadAhead()
    {
        var scratch = new Values();
        scratch.Strings["key"] = "";
        scratch.Strings["key"] = "value";
        _ = scratch.Strings.TryGetValue("key", out _) && scratch.Strings.ContainsKey("key");
        _ = JsonConvert.SerializeObject(scratch, Formatting.Indented);
        scratch.Strings.Remove("key");
    }

    internal static void Load() => values = FileStore.TryLoad(FilePath, Parse, out var stored) ? stored : new Values();

    private static Values Parse(byte[] bytes) =>
        JsonConvert.DeserializeObject<Values>(Encoding.UTF8.GetString(bytes), Reading) ?? throw new InvalidDataException("The file is empty.");

    private static void Set<T>(SortedDictionary<string, T> map, string key, T value)
    {
        if (map.TryGetValue(key, out var stored) && Equals(stored, value))
        {
            return;
        }

        map[key] = value;
        Save();
    }

    private static void Save() =>
        FileStore.WriteInBackground(FilePath, Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(values, Formatting.Indented)));

    // Each key's reader judges its value, but a file that is not of this form has lost them all.
    private sealed class Values
    {
        [JsonProperty(Required = Required.Always)]
        public SortedDictionary<string, int> Ints { get; } = new(StringComparer.Ordinal);

        [JsonProperty(Required = Required.Always)]
        public SortedDictionary<string, string> Strings { get; } = new(StringComparer.Ordinal);
    }
}
