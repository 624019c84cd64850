/*
 * Holds the fund's saved state as one pack per tier, each with an ownership flag and an array of
 * claimed flags indexed by level step. The screen reaches a pack through the indexer, changes it
 * in place and then saves the whole object. ToCore carries the older record into this shape,
 * keeping the flags in their order.
 */
namespace Drevanth.Game.Shop.GrowthFund;

/// <summary>Which tiers of the fund are owned, and which of their rewards are claimed.</summary>
public sealed class GrowthFundCoreData
{
    public GrowthFundPackItemCoreData CorePackFree { get; set; } = new() { IsUnlock = true };
    public GrowthFundPackItemCoreData CorePackVip1 { get; set; } = new();
    public GrowthFundPackItemCoreData CorePackVip2 { get; set; } = new();

    public GrowthFundPackItemCoreData this[TypePackGrowthFund tier] => tier switch
    {
        TypePackGrowthFund.Free => CorePackFree,
        TypePackGrowthFund.Vip1 => CorePackVip1,
        _ => CorePackVip2,
    };
}

public sealed class GrowthFundPackItemCoreData
{
    public bool IsUnlock { get; set; }
    /// <summary>
    /// Starts empty, so it must be grown to the number of steps before a step's index is read or
    /// set.
    /// </summary>
    public bool[] ItemClaimeds { get; set; } = [];
}

/// <summary>What is still wanted of the older version's file.</summary>
public sealed record GrowthFundData(GrowthFundData.Pack PackFree, GrowthFundData.Pack PackVip1, GrowthFundData.Pack PackVip2)
{
    public GrowthFundCoreData ToCore() => new() { CorePackFree = PackFree.ToCore(), CorePackVip1 = PackVip1.ToCore(), CorePackVip2 = PackVip2.ToCore() };

    public sealed record Pack(bool IsUnlock, Item[] GrowthFundItems)
    {
        public GrowthFundPackItemCoreData ToCore() => new() { IsUnlock = IsUnlock, ItemClaimeds = [.. GrowthFundItems.Select(item => item.Claimed)] };
    }

    public sealed record Item(bool Claimed);
}
