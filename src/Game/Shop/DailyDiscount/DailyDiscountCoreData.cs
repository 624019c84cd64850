namespace Drevanth.Game.Shop.DailyDiscount;

/// <summary>The offers taken today, the points earned so far and the gifts claimed with them.</summary>
public sealed class DailyDiscountCoreData
{
    public int PointPuchased { get; set; }

    /// <summary>Despite its saved name: true while today's point can still be earned.</summary>
    public bool IsClaimedPointPurchaseInDay { get; set; }

    public double CurrentDate { get; set; }
    public bool[] ItemClaimeds { get; set; } = [];
    public bool[] ItemGiftClaimeds { get; set; } = [];

    /// <summary>A list shorter than its table would open its lost claims again.</summary>
    public bool IsValid(DailyDiscountTable table) =>
        StoredDate.IsValid(CurrentDate) && Plausible.Amounts(PointPuchased)
        && ItemClaimeds.Length >= table.Offers.Length && ItemGiftClaimeds.Length >= table.Gifts.Length;
}

/// <summary>What is still wanted of the older version's file.</summary>
public sealed class DailyDiscountData
{
    public Item[] DailyDiscountItemDatas { get; set; } = [];
    public Item[] DailyDiscountGiftItemDatas { get; set; } = [];
    public int PointPuchased { get; set; }
    public bool CanAddPointPurchaseInDay { get; set; } = true;
    public double CurrentDate { get; set; }

    public DailyDiscountCoreData ToCore() => new()
    {
        PointPuchased = PointPuchased,
        IsClaimedPointPurchaseInDay = CanAddPointPurchaseInDay,
        CurrentDate = CurrentDate,
        ItemClaimeds = [.. DailyDiscountItemDatas.Select(item => item.Claimed)],
        ItemGiftClaimeds = [.. DailyDiscountGiftItemDatas.Select(item => item.Claimed)],
    };

    public sealed record Item(bool Claimed);
}
