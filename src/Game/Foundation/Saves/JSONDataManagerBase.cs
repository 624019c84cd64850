using System.Text;
using Newtonsoft.Json;

namespace Drevanth.Game.Foundation.Saves;

/// <summary>A service whose save file is a list of rows, indented and written in the background.</summary>
public abstract class JSONDataManagerBase<TSelf, TRow>(string fileName) : AppService<TSelf>
    where TSelf : JSONDataManagerBase<TSelf, TRow>
{
    protected SaveFile<List<TRow>> SaveFile { get; } = new(fileName, SaveStyle.Background, Formatting.Indented);

    /// <summary>The text that a save of these rows holds; "null" for anything but a list of rows.</summary>
    public static string SerializeObject(object? obj) => RecordJson.Write(obj as List<TRow>, Formatting.Indented);

    public static List<TRow> DeserializeObject(string json) => RecordJson.Read<List<TRow>>(json);

    /// <summary>Writes the rows to a file that is not encrypted.</summary>
    public static void Serialize(object? obj, string jsonPath) => FileStore.Write(jsonPath, Encoding.UTF8.GetBytes(SerializeObject(obj)));

    public static List<TRow> Deserialize(string jsonPath) => DeserializeObject(Encoding.UTF8.GetString(FileStore.Read(jsonPath)));
}
