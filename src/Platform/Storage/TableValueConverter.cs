/*
 * Turns a JSON array of numbers into a vector and a string into a picture, sound or colour:
 * ReadJson goes by the token first, then by the target type that CanConvert accepted.
 */
using Newtonsoft.Json;

namespace Drevanth.Platform.Storage;

/// <summary>Reads the short forms in which designers write pictures, sounds, colours and vectors.</summary>
internal sealed class TableValueConverter : JsonConverter
{
    /// <summary>
    /// False makes Json.NET write these types its default way, without calling WriteJson.
    /// </summary>
    public override bool CanWrite => false;

    public override bool CanConvert(Type objectType) =>
        (Nullable.GetUnderlyingType(objectType) ?? objectType) is var type
        && (type == typeof(Picture) || type == typeof(Sound) || type == typeof(Color) || type == typeof(Vector2));

    /// <summary>
    /// A type newly accepted by CanConvert needs an arm above the last, which parses whatever is
    /// left as a colour.
    /// </summary>
    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer) => reader.TokenType switch
    {
        JsonToken.Null => null,
        JsonToken.StartArray => new Vector2(serializer.Deserialize<float[]>(reader)),
        _ when objectType == typeof(Picture) => Picture.Get((string)reader.Value!),
        _ when objectType == typeof(Sound) => Sound.Named((string)reader.Value!),
        _ => Color.Parse((string)reader.Value!),
    };

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) => throw new NotSupportedException();
}
