namespace Drevanth.Game.Shop.MonthlyCards;

/// <summary>The designers' description of a card: its product, its rewards, and the perks that last while it runs.</summary>
public sealed record MonthlyCardDataItemBase(
    string ProductId,
    LocaliKey Title,
    Picture Art,
    Hue Hue,
    BasicItemDetailData PurchaseRewardItem,
    BasicItemDetailData DailyRewardItem,
    int PercentPatrolMore,
    int QuickPatrolMore,
    int MaxEnergyMore,
    bool RemoveAds);
