/*
 * Describes a chest by three values from the chest table and derives the rest. The item and
 * milestone serve as keys into two lookups, which give the seconds, the condition text and the
 * matching money and item types.
 */
namespace Drevanth.Game.Progression.Chests;

public enum SurvivalTimeMilestoneAchievement
{
    TwoMinute,
    ThreeMinute,
    FourMinute,
    SixMinute,
    EightMinute,
}

public enum ChapterChestRewardItem
{
    Gold,
    Gem,
    GoldChestKey,
}

/// <summary>A chest's contents and the survival time that earns it. The clear earns a chapter's last, whose time is the run's length.</summary>
public readonly record struct ChapterChestReward(
    ChapterChestRewardItem RewardItem, int RewardAmount, SurvivalTimeMilestoneAchievement AchievementType)
{
    /// <summary>
    /// Indexed by the enum's value, so both must keep the same order: SixMinute is 3 and gives 6 *
    /// 60 = 360 seconds. The null text becomes an empty string in ConditionText.
    /// </summary>
    private static readonly (int Minutes, LocaliKey? Text)[] Milestones =
    [
        (2, LocaliKey.ChapterChest_TwoMinuteText),
        (3, LocaliKey.ChapterChest_ThreeMinuteText),
        (4, LocaliKey.ChapterChest_FourMinuteText),
        (6, LocaliKey.ChapterChest_SixMinuteText),
        (8, null),
    ];

    /// <summary>
    /// An item without an entry here makes both Item and Money throw.
    /// </summary>
    private static readonly Dictionary<ChapterChestRewardItem, (MoneyType Money, BasicItemType Item)> MoneyTypeRelativeDict = new()
    {
        [ChapterChestRewardItem.Gold] = (MoneyType.Gold, BasicItemType.Gold),
        [ChapterChestRewardItem.Gem] = (MoneyType.Gem, BasicItemType.Gem),
        [ChapterChestRewardItem.GoldChestKey] = (MoneyType.GoldKey, BasicItemType.GoldKey),
    };

    public int Seconds => Milestones[(int)AchievementType].Minutes * 60;

    public string ConditionText => Milestones[(int)AchievementType].Text?.Text() ?? "";

    public BasicItemDetailData Item => new(MoneyTypeRelativeDict[RewardItem].Item, RewardAmount);

    public MoneyType Money => MoneyTypeRelativeDict[RewardItem].Money;
}
