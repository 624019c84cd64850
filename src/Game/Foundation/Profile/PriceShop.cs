namespace Drevanth.Game.Foundation.Profile;

/// <summary>The price of an offer. The profile charges only gold and gem prices.</summary>
public readonly record struct PriceShop(PriceShopType PriceShopType, float Value);
