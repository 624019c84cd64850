using System.Text.RegularExpressions;
using Drevanth.Game.Equipment;

namespace Drevanth.Game.Progression.LaunchChallenge;

/// <summary>The days and milestone boxes of the launch challenge, from tables/launch-challenge.json.</summary>
public sealed record ServerLaunchChallengesData(
    List<ServerLaunchChallengeDayItemData> ServerLaunchChallengeDayItemDatas,
    List<ServerLaunchChallengeBoxItemData> ServerLaunchChallengeBoxItemDatas)
{
    public static ServerLaunchChallengesData Table => field ??= Content.Table<ServerLaunchChallengesData>("launch-challenge");

    public List<ServerLaunchChallengeItemDetailData> TasksOf(int day) => ServerLaunchChallengeDayItemDatas[day].ServerLaunchChallengeItemDetailDatas;

    /// <summary>The point total that opens a box.</summary>
    public int Threshold(int box) => ServerLaunchChallengeBoxItemDatas.Take(box + 1).Sum(item => item.PointItem);

    /// <summary>The boxes stand at even steps, so each stretch of the bar fills at its own rate.</summary>
    public float BarFill(int totalPoint) => ServerLaunchChallengeBoxItemDatas
        .Select((box, index) => Math.Clamp((float)(totalPoint - Threshold(index - 1)) / box.PointItem, 0, 1)).Average();
}

public sealed record ServerLaunchChallengeDayItemData(List<ServerLaunchChallengeItemDetailData> ServerLaunchChallengeItemDetailDatas);

/// <summary>One task of a day.</summary>
/// <param name="IsTriggerTarget">Its events carry a level to be reached, not an amount to be added.</param>
/// <param name="Rarity">The least that an event must carry to count.</param>
public sealed partial record ServerLaunchChallengeItemDetailData(
    TypeEventTriggerServerLaunchChallenge TypeEvent,
    int TriggerEventTarget,
    int PointItem,
    BasicItemDetailData BasicItemDetailData,
    bool IsTriggerTarget = false,
    Rarity Rarity = Rarity.Common)
{
    /// <summary>The texts stand in the order of the events.</summary>
    public LocaliKey Key => LocaliKey.ServerLaunchChallenge_ClearMainChapterX + (int)TypeEvent;

    /// <summary>A text with one blank takes the target, or for a full set the rarity; any other takes both, the target first.</summary>
    public string GetDesItem(string text)
    {
        var rarity = $"{Rarity}";
        return Placeholders().Count(text) == 1
            ? string.Format(text, TypeEvent == TypeEventTriggerServerLaunchChallenge.WearFullXEqpt ? rarity : TriggerEventTarget)
            : string.Format(text, TriggerEventTarget, rarity);
    }

    [GeneratedRegex(@"\{(\d+?)\}")]
    private static partial Regex Placeholders();
}

/// <param name="PointItem">The points that it takes beyond the box before.</param>
/// <param name="IsTypeBox">A wrapped box; otherwise its first item, a piece of equipment, is on show.</param>
public sealed record ServerLaunchChallengeBoxItemData(int PointItem, bool IsTypeBox, BasicItemDetailData[] BasicItemDetailDatas);
