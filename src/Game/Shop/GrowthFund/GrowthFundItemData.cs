namespace Drevanth.Game.Shop.GrowthFund;

public enum TypePackGrowthFund
{
    Free,
    Vip1,
    Vip2,
}

public enum StatusGrowthFundItemClaim
{
    /// <summary>The level is reached, but the tier is not owned.</summary>
    Locked,
    IsCantClaim,
    IsCanClaim,
    Claimed,
}

/// <summary>A level of the fund, and what each tier pays for reaching it.</summary>
public sealed record GrowthFundItemData(int LevelUnlockItem, IReadOnlyDictionary<TypePackGrowthFund, BasicItemDetailData> Rewards);
