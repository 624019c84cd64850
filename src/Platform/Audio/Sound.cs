using System.Collections.Concurrent;
using Drevanth.Platform.Audio.Synthesis;

namespace Drevanth.Platform.Audio;

/// <summary>An effect under content/sounds: "area/Name" is the recipe Name in area.txt.</summary>
public sealed class Sound
{
    private static readonly ConcurrentDictionary<string, Dictionary<string, Sound>> Files = new();

    private Sound(string name, Recipe? recipe) => (Name, Recipe) = (name, recipe);

    public string Name { get; }

    /// <summary>Null for a bad name; such a sound plays nothing.</summary>
    public Recipe? Recipe { get; }

    /// <summary>Lets a name stand wherever a sound is wanted. It is a look-up, so hot paths keep the sound.</summary>
    public static implicit operator Sound(string name) => Named(name);

    /// <summary>A bad name is logged as an error.</summary>
    public static Sound Named(string name)
    {
        if (Find(name) is { } sound)
        {
            return sound;
        }

        Log.Error($"Missing sound \"{name}\".");
        return new(name, null);
    }

    public static Sound? Find(string name) => InFile(name[..Math.Max(name.LastIndexOf('/'), 0)]).GetValueOrDefault(name);

    public static IEnumerable<Sound> All() => Content.List("sounds", ".txt").SelectMany(file => InFile(file).Values);

    public override string ToString() => Name;

    private static Dictionary<string, Sound> InFile(string file) => Files.GetOrAdd(file, static file =>
    {
        var path = $"sounds/{file}.txt";
        var recipes = File.Exists(Content.PathOf(path)) ? Recipe.ParseAll($"content/{path}", Content.ReadText(path)) : [];
        return recipes.Select(entry => new Sound($"{file}/{entry.Key}", entry.Value)).ToDictionary(sound => sound.Name);
    });
}
