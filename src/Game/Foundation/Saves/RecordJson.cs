using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Drevanth.Game.Foundation.Saves;

/// <summary>The JSON form of saved records: public members by name, enumerations by value (but by name as keys).</summary>
public static class RecordJson
{
    private static readonly JsonSerializerSettings Reading = new()
    {
        ContractResolver = new ReplacingResolver(),
        NullValueHandling = NullValueHandling.Ignore,
        Converters = [new DefinedEnumConverter()],
    };

    public static string Write<T>(T record, Formatting formatting = Formatting.None) => JsonConvert.SerializeObject(record, formatting);

    /// <summary>A member that is missing or null keeps the value that the record's constructor gave it.</summary>
    /// <exception cref="JsonException">The text holds no such record, or an enumeration value that does not exist.</exception>
    public static T Read<T>(string json) => JsonConvert.DeserializeObject<T>(json, Reading) ?? throw new JsonException("No record.");

    // Left alone, the serialiser appends a saved list to the one that the constructor made.
    private sealed class ReplacingResolver : DefaultContractResolver
    {
        protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
        {
            var property = base.CreateProperty(member, memberSerialization);
            if (property.Writable)
            {
                property.ObjectCreationHandling = ObjectCreationHandling.Replace;
            }

            return property;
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
