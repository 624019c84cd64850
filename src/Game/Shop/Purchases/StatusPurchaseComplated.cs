namespace Drevanth.Game.Shop.Purchases;

/// <summary>How a request to the store ended.</summary>
public enum StatusPurchaseComplated
{
    Success,
    Failed,
    Deferred,
}
