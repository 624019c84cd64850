namespace Drevanth.Game.Shop.Daily;

/// <summary>A day's offers, grouped by position; an offer's ID is its index.</summary>
public sealed class DailyShopData
{
    public DailyShopItemData[] DailyShopItemDatas { get; set; } = [];

    public double DateCheckin { get; set; }
}
