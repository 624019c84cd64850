namespace Drevanth.Game.Shop.Purchases;

/// <summary>A store purchase, identified by its token.</summary>
public readonly record struct IAPData(string ProductId, string PurchaseToken, string Receipt, decimal LocalizedPrice, string IsoCurrencyCode);
