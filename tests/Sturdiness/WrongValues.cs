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
    /// <summary>A copy for each place where the value can be wrong in this way and differs. The entries of a list count as one place.</summary>
    public static List<(string Place, string Json)> Variants(string json, Wrong wrong)
    {
        var whole = JToken.Parse(json).ToString(Newtonsoft.Json.Formatting.None);
        var spoilt = Targets(Hold(json), wrong).Select(PlaceOf).Distinct().Select(place => (place, Spoil(json, wrong, place)));
        return [.. spoilt.Where(variant => variant.Item2 != whole)];
    }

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

    /// <summary>Places where the game takes such a value on purpose.</summary>
    public static bool Harmless(Wrong wrong, string place) => wrong switch
    {
        // Written so by the game: a card not yet bought, a pack without a line of its own.
        Wrong.Null => place is "MonthlyCardCore.txt [].PackMonthlyCardCore.TimeBuy" or "MonthlyCardCore.txt [].PackMonthlyCardCore.TimeClaim"
            or "MonthlyCardCore.txt [].PackSuperMonthlyCardCore.TimeBuy" or "MonthlyCardCore.txt [].PackSuperMonthlyCardCore.TimeClaim"
            or "GemsShop.txt [].GemsDataItems[].Des",

        // Counted again from the boxes; a whole run's damage may well fill an integer.
        Wrong.Negative or Wrong.Huge => place is "DailyRewardCore.txt [].BoxRecivedCount"
            || (wrong == Wrong.Huge && place == "GameplayCache.txt [].ActiveSkillDamageList[].CapDamage"),

        // As long as the player has made them: things owned, events waiting, payments pending, skills of a run, chapters reached
        // (kept in another file). The fund and the ladder grow with their tables; a pack keeps the contents that it was offered with.
        Wrong.ShortList => place is "InventoryData.txt [].ItemOnInventoryList" or "InventoryData.txt [].ItemOnEquipmentDict"
            or "InventoryData.txt [].DesignQtyDict" or "InventoryData.txt [].CommonMaterialDict"
            or "AchievementEventTrigger.txt [].EventAchievementTriggerDict" or "TriggerServerLaunchChallenge.txt [].TriggerServerLaunchChallengeDict"
            or "PendingIAP.txt []" or "GameplayCache.txt [].PassiveTypeDict" or "GameplayCache.txt [].ActiveSkillDamageList"
            or "ChallengeCellData.txt []" or "EvoData.txt []" or "ChapterPack.txt [].ChapterPackItemDatas[].ChapterPackItemDetailDatas"
            || place.StartsWith("GrowthFundCore.txt [].CorePack", StringComparison.Ordinal),

        _ => false,
    } || IsPreference(wrong, place) || place.StartsWith("test-store.json", StringComparison.Ordinal);

    // Each key is judged by its reader, which falls back to its default, and a switch is on only at 1.
    private static bool IsPreference(Wrong wrong, string place) =>
        place.StartsWith("preferences.json [].Ints.", StringComparison.Ordinal)
        || (wrong is Wrong.ShortList or Wrong.UnknownMember && place is "preferences.json [].Ints" or "preferences.json [].Strings");

    // Inside a list, so that the whole record can be replaced like any of its parts.
    private static JArray Hold(string json) => [JToken.Parse(json)];

    private static string PlaceOf(JToken token) => Index().Replace(token.Path, "[]");

    [GeneratedRegex(@"\[\d+\]")]
    private static partial Regex Index();
}
