using Drevanth.Game.Shop.Boxes;

namespace Drevanth.Game.Shop.Crates;

/// <summary>One crate: when its free timer last started, the timer's length in seconds, and its price in gems.</summary>
public readonly record struct SupplyCrateDataItem(
    double TimeOpenBoxFree, int FreeTimer, SupplyCrateItemType SupplyCrateItemType, PriceShop PriceShop);
