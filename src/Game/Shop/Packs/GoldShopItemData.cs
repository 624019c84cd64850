namespace Drevanth.Game.Shop.Packs;

/// <summary>So many hours of patrol gold. Only a free or ad pack is ever marked as taken.</summary>
public readonly record struct GoldShopItemData(bool Buyed, int IndexSlot, int HoursPatrolQuantity, PriceShop PriceShop);
