using System.Collections;
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Drevanth.Game.Foundation.Saves;

/// <summary>
/// Writes, and throws away, one record of each kind that a save file holds, with one element in every list and map. The JSON
/// library generates the code that reads a record's members the first time that it writes one, and a purchase or a claim that
/// saves a dozen kinds at once would otherwise wait for all of it in its frame.
/// </summary>
public static class SavedKinds
{
    private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    // Deep enough for an item inside a map inside a list inside a record.
    private const int Depth = 6;

    /// <summary>The records of every save file that a type of the game keeps, in one of its own fields or its base types' fields.</summary>
    public static IEnumerable<Type> All => typeof(SavedKinds).Assembly.GetTypes()
        .Where(type => !type.ContainsGenericParameters)
        .SelectMany(type => BaseTypes(type).SelectMany(level => level.GetFields(Fields)))
        .Select(member => member.FieldType)
        .Where(type => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(SaveFile<>))
        .Select(type => type.GetGenericArguments()[0])
        .Distinct();

    // The first block of a save: all that a wrong IV garbles.
    private const int FirstBlock = 16;

    // The game's own kinds, and any other that a save file was made for.
    private static readonly ConcurrentDictionary<Type, bool> Known = new(All.Select(kind => KeyValuePair.Create(kind, false)));

    // Every name of a member or a map's key in those kinds, as the writer spells it. The reader forgives a name in another case,
    // which a wrong IV makes of a letter as readily as another letter.
    private static readonly ConcurrentDictionary<string, bool> Names = new(StringComparer.Ordinal);

    /// <summary>
    /// Whether the text begins as a save of one of these kinds: every member or key named in its first block is one that they have, as
    /// they are written. Under a wrong IV the first block alone is garbled, and most often into text that still parses: a letter of a
    /// member's name turned into another sign. What comes after is the feature's to judge, which keeps a damaged save aside.
    /// </summary>
    public static bool BeginsAsSave(string json)
    {
        LearnNames();
        var lineStarts = json.Index().Where(pair => pair.Item == '\n').Select(pair => pair.Index + 1).Prepend(0).ToList();
        using var reader = new JsonTextReader(new StringReader(json));
        try
        {
            while (reader.Read())
            {
                if (reader is { TokenType: JsonToken.PropertyName, Value: string name })
                {
                    // The reader stands just past the name's closing quote.
                    var start = lineStarts[reader.LineNumber - 1] + reader.LinePosition - name.Length - 2;
                    if (start >= FirstBlock)
                    {
                        return true;
                    }

                    if (!Names.ContainsKey(name) && !int.TryParse(name, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out _))
                    {
                        return false;
                    }
                }
            }
        }
        catch (JsonReaderException)
        {
            return false;
        }

        return true;
    }

    /// <summary>Counts a kind among those that saves hold, though no field of the game keeps its file.</summary>
    public static void Note(Type kind) => Known.TryAdd(kind, false);

    /// <summary>Safe on any thread.</summary>
    public static void WriteOneOfEach()
    {
        foreach (var kind in All)
        {
            _ = RecordJson.Write(Sample(kind, Depth));
        }
    }

    /// <summary>A record of the kind with a value in every member, and one element in each list or map.</summary>
    public static object? Sample(Type type, int depth = Depth)
    {
        if (type == typeof(string))
        {
            return "";
        }

        if (Nullable.GetUnderlyingType(type) is { } inner)
        {
            return Sample(inner, depth);
        }

        // The library's own values, numbers and dates among them, have nothing of the game's inside.
        if (type.IsValueType && (depth == 0 || type.Assembly != typeof(SavedKinds).Assembly || type.IsEnum))
        {
            return Activator.CreateInstance(type);
        }

        if (depth == 0 || type.IsAbstract || type.IsInterface)
        {
            return null;
        }

        if (type.IsArray)
        {
            var array = Array.CreateInstance(type.GetElementType()!, 1);
            array.SetValue(Sample(type.GetElementType()!, depth - 1), 0);
            return array;
        }

        var sample = type.GetConstructor(Type.EmptyTypes) is { } make ? make.Invoke(null) : RuntimeHelpers.GetUninitializedObject(type);
        if (sample is IEnumerable)
        {
            // A list, a set or a map: its Add takes one of each of its type's arguments.
            var arguments = type.IsGenericType ? type.GetGenericArguments() : [];
            if (type.GetMethod("Add", arguments) is { } add && arguments.Select(argument => Sample(argument, depth - 1)).ToArray() is var values
                && values.All(value => value is not null))
            {
                add.Invoke(sample, values);
            }

            return sample;
        }

        foreach (var property in type.GetProperties(BindingFlags.Instance | BindingFlags.Public).Where(IsWritten))
        {
            property.SetValue(sample, Sample(property.PropertyType, depth - 1));
        }

        foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public).Where(member => !member.IsInitOnly && !member.IsDefined(typeof(JsonIgnoreAttribute))))
        {
            field.SetValue(sample, Sample(field.FieldType, depth - 1));
        }

        return sample;
    }

    private static void LearnNames()
    {
        // The writer's own, whose contracts are then made once for both.
        var resolver = JsonSerializer.CreateDefault().ContractResolver;
        HashSet<Type> seen = [];
        foreach (var kind in Known.Where(kind => !kind.Value).Select(kind => kind.Key))
        {
            Learn(kind);
            Known[kind] = true;
        }

        void Learn(Type type)
        {
            if (!seen.Add(type))
            {
                return;
            }

            switch (resolver.ResolveContract(type))
            {
                case JsonObjectContract record:
                    foreach (var member in record.Properties.Where(member => !member.Ignored))
                    {
                        Names.TryAdd(member.PropertyName!, true);
                        Learn(member.PropertyType!);
                    }

                    break;
                case JsonArrayContract { CollectionItemType: { } item }:
                    Learn(item);
                    break;
                case JsonDictionaryContract map:
                    if (map.DictionaryKeyType is { IsEnum: true } key)
                    {
                        Array.ForEach(Enum.GetNames(key), name => Names.TryAdd(name, true));
                    }

                    if (map.DictionaryValueType is { } value)
                    {
                        Learn(value);
                    }

                    break;
            }
        }
    }

    private static bool IsWritten(PropertyInfo property) =>
        property is { CanRead: true, CanWrite: true } && property.GetIndexParameters().Length == 0 && !property.IsDefined(typeof(JsonIgnoreAttribute));

    private static IEnumerable<Type> BaseTypes(Type type)
    {
        for (var level = type; level is not null && level != typeof(object); level = level.BaseType)
        {
            yield return level;
        }
    }
}
