namespace Drevanth.Game.Shop.Popups;

/// <summary>A piece of equipment on sale for gems. The callback gets the index once it is bought.</summary>
public sealed record EquipmentBuyData(int Index, PriceShop PriceShop, BasicItemDetailData BasicItemDetailData, Action<int>? CallbackOnBuy);
