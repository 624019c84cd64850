using System.Text.RegularExpressions;
using Newtonsoft.Json.Linq;

namespace Drevanth.Tests.Sturdiness;

public enum Wrong
{
    Null,
    Negative,
    Huge,
    ShortList,
    UnknownMember,
}

/// <summary>Spoils any JSON, knowing nothing of what it means.</summary>
internal static partial class WrongValues
{
    /// <summary>A copy for each place where the value can be wrong in this way. The entries of a list count as one place.</summary>
    public static List<(string Place, string Json)> Variants(string json, Wrong wrong) =>
        [.. Targets(Hold(json), wrong).Select(PlaceOf).Distinct().Select(place => (place, Spoil(json, wrong, place)))];

    private static string Spoil(string json, Wrong wrong, string place)
    {
        var holder = Hold(json);
        foreach (var token in Targets(holder, wrong).Where(token => PlaceOf(token) == place).ToList())
        {
            token.Replace(wrong switch
            {
                Wrong.Null => JValue.CreateNull(),
                Wrong.Negative => -7,
                Wrong.Huge => token.Type == JTokenType.Float ? (JToken)1e30 : int.MaxValue,
                Wrong.ShortList => token is JArray ? new JArray(token.Take(1)) : new JObject(token.Take(1)),
                _ => new JObject(token.Children().Append(new JProperty("99", token.First?.First ?? 1))),
            });
        }

        return holder[0].ToString(Newtonsoft.Json.Formatting.None);
    }

    private static IEnumerable<JToken> Targets(JArray holder, Wrong wrong) => holder.Descendants().Where(token => wrong switch
    {
        Wrong.Null => token is not JProperty,
        Wrong.Negative or Wrong.Huge => token.Type is JTokenType.Integer or JTokenType.Float,
        Wrong.ShortList => token is JArray or JObject,
        _ => token is JObject,
    });

    // Inside a list, so that the whole record can be replaced like any of its parts.
    private static JArray Hold(string json) => [JToken.Parse(json)];

    private static string PlaceOf(JToken token) => Index().Replace(token.Path, "[]");

    [GeneratedRegex(@"\[\d+\]")]
    private static partial Regex Index();
}
