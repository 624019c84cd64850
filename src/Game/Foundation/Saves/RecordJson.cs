using System.Collections;
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Drevanth.Game.Foundation.Saves;

/// <summary>The JSON form of saved records: public members by name, enumerations by value (but by name as keys).</summary>
public static class RecordJson
{
    private static readonly JsonSerializerSettings Reading = new()
    {
        ContractResolver = new ReplacingResolver(exact: false),
        NullValueHandling = NullValueHandling.Ignore,
        Converters = [new DefinedEnumConverter()],
    };

    private static readonly JsonSerializerSettings ReadingSaves = new()
    {
        ContractResolver = new ReplacingResolver(exact: true),
        MissingMemberHandling = MissingMemberHandling.Error,
        Converters = [new DefinedEnumConverter()],
    };

    public static string Write<T>(T record, Formatting formatting = Formatting.None) => JsonConvert.SerializeObject(record, formatting);

    /// <summary>For designers' tables and older versions' saves: a member that is missing or null keeps the value that the record's constructor gave it.</summary>
    /// <exception cref="JsonException">The text holds no such record, or an enumeration value that does not exist.</exception>
    public static T Read<T>(string json) => JsonConvert.DeserializeObject<T>(json, Reading) ?? throw new JsonException("No record.");

    /// <summary>
    /// For what this version of the game wrote, which holds every member of the record and nothing else. Anything less may
    /// read as a plausible record all the same, with a balance or a claim silently gone.
    /// </summary>
    /// <exception cref="JsonException">
    /// The text holds no such record, or one with a member that the record lacks, without one that it has, with a null where
    /// the record allows none, or with an enumeration value that does not exist.
    /// </exception>
    public static T ReadSave<T>(string json)
    {
        T? record;
        try
        {
            record = JsonConvert.DeserializeObject<T>(json, ReadingSaves);
        }
        catch (JsonSerializationException fault) when (fault.Message.Contains('\n'))
        {
            throw new JsonException(Misshapen(fault));
        }

        CheckContents(record ?? throw new JsonException("No record."), ReadingSaves.ContractResolver!, "");
        return record;
    }

    // The serialiser's own words for a list where a record belongs, or the other way round, are three lines of advice to programmers.
    private static string Misshapen(JsonSerializationException fault)
    {
        static string? Kind(string words) =>
            words.Contains("JSON object", StringComparison.Ordinal) ? "a record"
            : words.Contains("JSON array", StringComparison.Ordinal) ? "a list"
            : words.Contains("JSON primitive", StringComparison.Ordinal) ? "a single value" : null;

        var place = fault.Path is null or "" ? "its start" : $"'{fault.Path}'";
        var (found, wanted) = fault.Message.Split(" because ", 2) is [var before, var after]
            ? (Kind(before), Kind(after.Split(" to deserialize", 2)[0]))
            : (null, null);
        return found is null || wanted is null
            ? $"It is not shaped as the game saves it, near {place}."
            : $"It holds {found} where the game saves {wanted}, near {place}.";
    }

    // Members are checked as they are read; what lists and maps hold is checked here.
    private static void CheckContents(object? value, IContractResolver resolver, string path)
    {
        switch (value is null ? null : resolver.ResolveContract(value.GetType()))
        {
            case JsonDictionaryContract:
                foreach (DictionaryEntry entry in (IDictionary)value!)
                {
                    if (entry.Key is Enum key && !Enum.IsDefined(key.GetType(), key))
                    {
                        throw new JsonException($"{path}: {key} is not a {key.GetType().Name}.");
                    }

                    CheckElement(entry.Value, resolver, $"{path}.{entry.Key}");
                }

                break;
            case JsonArrayContract:
                foreach (var (index, element) in ((IEnumerable)value!).Cast<object?>().Index())
                {
                    CheckElement(element, resolver, $"{path}[{index}]");
                }

                break;
            case JsonObjectContract record:
                foreach (var member in record.Properties.Where(member => member is { Ignored: false, Readable: true }))
                {
                    CheckContents(member.ValueProvider!.GetValue(value!), resolver, path + "." + member.PropertyName);
                }

                break;
        }
    }

    private static void CheckElement(object? element, IContractResolver resolver, string path) =>
        CheckContents(element ?? throw new JsonException($"{path} is null."), resolver, path);

    private sealed class ReplacingResolver(bool exact) : DefaultContractResolver
    {
        protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
        {
            var property = base.CreateProperty(member, memberSerialization);

            // Left alone, the serialiser appends a saved list to the one that the constructor made.
            if (property.Writable)
            {
                property.ObjectCreationHandling = ObjectCreationHandling.Replace;
            }

            if (exact)
            {
                property.Required = member.IsDefined(typeof(AddedLaterAttribute))
                    ? Required.Default
                    : IsNullable(member) ? Required.AllowNull : Required.Always;
            }

            return property;
        }

        private static bool IsNullable(MemberInfo member)
        {
            var context = new NullabilityInfoContext();
            var nullability = member switch
            {
                PropertyInfo property => context.Create(property),
                FieldInfo field => context.Create(field),
                _ => null,
            };
            return nullability is null || nullability.ReadState == NullabilityState.Nullable;
        }
    }

    private sealed class DefinedEnumConverter : Newtonsoft.Json.Converters.StringEnumConverter
    {
        public override bool CanConvert(Type objectType) => objectType.IsEnum;

        public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer) =>
            base.ReadJson(reader, objectType, existingValue, serializer) is { } value && Enum.IsDefined(objectType, value)
                ? value
                : throw new JsonException($"{reader.Value} is not a {objectType.Name}.");
    }
}
