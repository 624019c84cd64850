using System.ComponentModel.DataAnnotations;
using System.Globalization;
using System.Reflection;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Drevanth.Platform;

/// <summary>
/// A settings file as a player or tester writes it, in sections. Each reader takes a section as an object whose construction values are its
/// built-in ones; what the program ships for the section lies over them, and the file over that. All readers of a section share one object.
/// </summary>
public sealed class Settings
{
    private static readonly JsonSerializer Reader = JsonSerializer.CreateDefault();

    private readonly JObject written;
    private readonly string? path;
    private readonly Dictionary<string, JToken> shipped = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<(string, Type), object> sections = [];

    // Readers of different types may share a section, and one fault in it is told once.
    private readonly HashSet<string> refusals = [];

    /// <param name="written">What a test would have written into the file, as an object with the sections as members.</param>
    public Settings(object? written = null)
        : this(written is null ? [] : JObject.FromObject(written), path: null)
    {
    }

    private Settings(JObject written, string? path)
    {
        // A null is no value, so that what is shipped holds also in the entries of a map.
        foreach (var empty in written.Descendants().OfType<JProperty>().Where(property => property.Value.Type == JTokenType.Null).ToList())
        {
            empty.Remove();
        }

        (this.written, this.path) = (written, path);
    }

    /// <summary>The file at a path; an absent file is empty. One that cannot be read is kept aside, and the shipped values hold.</summary>
    public static Settings Load(string path)
    {
        return FileStore.TryLoad(path, bytes => new Settings(Parse(bytes), path), out var settings, "The shipped settings are in use.") ? settings : new Settings();
    }

    /// <summary>Lays what the program ships for a section under what is written. Only sections not yet read take it.</summary>
    public void Ship(string section, object values) => shipped[section] = JToken.FromObject(values);

    public T Section<T>(string name) where T : class, new()
    {
        // Names ignore case, as the file's members do.
        var key = (name.ToUpperInvariant(), typeof(T));
        if (sections.TryGetValue(key, out var known))
        {
            return (T)known;
        }

        var section = new T();
        var beneath = new T();
        if (shipped.TryGetValue(name, out var values))
        {
            Populate(values, section);
            Populate(values, beneath);
        }

        // Tried on a spare first, since a value that fails may leave those before it applied.
        var token = Written(name);
        if (token is not null && TryPopulate(token, new T()))
        {
            Populate(token, section);
            KeepInRange(name, section, beneath);
        }
        else if (token is not null)
        {
            Refuse($"Its \"{name}\" holds a value of the wrong kind.");
        }

        sections[key] = section;
        return section;
    }

    /// <summary>A setting that is one line of text; empty when absent.</summary>
    public string Text(string name)
    {
        switch (Written(name))
        {
            case null:
                return "";
            case JValue { Type: JTokenType.String } text:
                return (string)text!;
            default:
                Refuse($"Its \"{name}\" is not a text.");
                return "";
        }
    }

    private static JObject Parse(byte[] bytes)
    {
        try
        {
            return JToken.Parse(Encoding.UTF8.GetString(bytes)) as JObject ?? throw new InvalidDataException("It does not hold sections.");
        }
        catch (JsonReaderException fault)
        {
            // Only the place is told: the parser's own message may quote a key.
            throw new InvalidDataException($"There is a mistake at line {fault.LineNumber}.");
        }
    }

    private static void Populate(JToken values, object section)
    {
        using var reader = values.CreateReader();
        Reader.Populate(reader, section);
    }

    private static bool TryPopulate(JToken values, object section)
    {
        try
        {
            Populate(values, section);
            return true;
        }
        catch (Exception fault) when (fault is JsonException or ArgumentException or FormatException or InvalidCastException or OverflowException)
        {
            return false;
        }
    }

    /// <summary>A number outside the range given beside its definition is refused as a malformed one is, and the value beneath it holds.</summary>
    private void KeepInRange(string name, object section, object beneath)
    {
        foreach (var property in section.GetType().GetProperties())
        {
            if (property.GetCustomAttribute<RangeAttribute>() is { } range && property.GetValue(section) is var value && !range.IsValid(value))
            {
                property.SetValue(section, property.GetValue(beneath));
                Refuse(string.Format(
                    CultureInfo.InvariantCulture, "Its \"{0}\" has {1} {2}, where only {3} to {4} make sense.", name, property.Name, value, range.Minimum, range.Maximum));
            }
        }
    }

    private JToken? Written(string name) => written.GetValue(name, StringComparison.OrdinalIgnoreCase);

    /// <summary>A value that cannot be used costs only its own section; the file is kept aside, so that the next start is clean.</summary>
    private void Refuse(string reason)
    {
        if (!refusals.Add(reason))
        {
            return;
        }

        if (path is not null && FileStore.Exists(path))
        {
            FileStore.MoveAside(path, reason);
        }
        else
        {
            Log.Warning($"The settings cannot be used as written. {reason} The shipped values are used.");
        }
    }
}
