namespace Drevanth.Game.Shop.Packs;

/// <summary>A pack's gems before they are doubled, and its name. The last two members are only kept in the save: the store sets the price.</summary>
public sealed record GemsDataItem(int Quantity, LocaliKey LocaliKeyDesItem, string? Des, PriceShop PriceShop);
