namespace Drevanth.Platform.Services;

/// <summary>An entry of the catalogue. In the report of a purchase it also carries the transaction.</summary>
public sealed record StoreProduct(string Id, ProductType Type, decimal Price)
{
    public string IsoCurrencyCode { get; init; } = "USD";
    public string CurrencySymbol { get; init; } = "$";
    public string TransactionId { get; init; } = "";
    public string Receipt { get; init; } = "";

    public string PriceText => $"{CurrencySymbol}{Price:0.00}";
}

public enum ProductType
{
    Consumable,
    NonConsumable,
}
