namespace Drevanth.Game.Shop.Purchases;

/// <summary>A store purchase, identified by its token.</summary>
public readonly record struct IAPData(string ProductId, string PurchaseToken, string Receipt, decimal LocalizedPrice, string IsoCurrencyCode)
{
    /// <summary>Its offer has been granted and saved, but the store may not have heard so yet: it is never granted again.</summary>
    [AddedLater]
    public bool IsGranted { get; init; }
}
