namespace Drevanth.Game.Shop.Packs;

/// <summary>A day's gold packs. Those of one slot stand together, in the order in which it offers them.</summary>
public sealed class GoldShopData
{
    public GoldShopItemData[] GoldDataItems { get; set; } = [];

    public double CheckinTime { get; set; }
}
