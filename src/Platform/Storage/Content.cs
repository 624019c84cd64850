using Newtonsoft.Json;

namespace Drevanth.Platform.Storage;

/// <summary>The designers' files, by path under the content folder.</summary>
public static class Content
{
    private static readonly JsonSerializerSettings TableFormat = new()
    {
        // A misspelt field in a table is a mistake, not an extension.
        MissingMemberHandling = MissingMemberHandling.Error,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        Converters = { new TableValueConverter() },
    };

    // The warm-up reads every table behind the loading bar while a run may read one: the JSON library, making its first reader of a
    // type on two threads at once, failed one of them ("Cannot create and populate list type").
    private static readonly Lock Reading = new();

    /// <summary>Beside the executable, or above it in a checkout.</summary>
    public static string Folder { get; } = Locate();

    public static string PathOf(string path) => Path.Combine(Folder, path);

    public static string ReadText(string path) => File.ReadAllText(PathOf(path));

    /// <summary>The files below a folder as paths relative to it, without extension, in a fixed order.</summary>
    public static IEnumerable<string> List(string folder, string extension) => !Directory.Exists(PathOf(folder)) ? [] : Directory
        .EnumerateFiles(PathOf(folder), "*" + extension, SearchOption.AllDirectories)
        .Select(file => Path.GetRelativePath(PathOf(folder), file)[..^extension.Length].Replace('\\', '/'))
        .Order(StringComparer.Ordinal);

    /// <summary>
    /// A fresh copy of tables/NAME.json. Enumerations are written by name, a picture by its path, a colour as "#rrggbb[aa]" and a vector as [x, y].
    /// </summary>
    public static T Table<T>(string name) => ReadJson<T>($"tables/{name}.json");

    public static T ReadJson<T>(string path)
    {
        try
        {
            var text = ReadText(path);
            lock (Reading)
            {
                return JsonConvert.DeserializeObject<T>(text, TableFormat) ?? throw new JsonSerializationException("The file is empty.");
            }
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"content/{path}: {e.Message}", e);
        }
    }

    private static string Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (Directory.Exists(Path.Combine(folder.FullName, "content", "art")))
            {
                return Path.Combine(folder.FullName, "content");
            }
        }

        return Path.Combine(AppContext.BaseDirectory, "content");
    }
}
