namespace Drevanth.Game.Shop.DailyDiscount;

/// <summary>The designers' offers of every day, and the gifts for the days on which one was bought.</summary>
public sealed record DailyDiscountTable(DailyDiscountItemData[] Offers, DailyDiscountGiftItemData[] Gifts)
{
    /// <summary>The points that a gift needs in all.</summary>
    public int ThresholdOf(int gift) => Gifts.Take(gift + 1).Sum(each => each.DayPointQuantity);

    /// <summary>Each gift has an equal share of the bar, however many points it needs.</summary>
    public float FillAt(int points) =>
        Gifts.Select((gift, i) => Math.Clamp(1 - (float)(ThresholdOf(i) - points) / gift.DayPointQuantity, 0, 1) / Gifts.Length).Sum();
}

/// <param name="ProductID">The store's product; an offer without one is taken by watching an ad.</param>
public sealed record DailyDiscountItemData(string? ProductID, int PercentSale, Picture Art, Hue Hue, BasicItemDetailData[] BasicItemDetailDatas);

/// <param name="DayPointQuantity">The points needed on top of those of the gifts before.</param>
public sealed record DailyDiscountGiftItemData(int DayPointQuantity, BasicItemDetailData BasicItemDetailData);
