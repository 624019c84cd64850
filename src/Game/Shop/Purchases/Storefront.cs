using Drevanth.Game.Progression.Achievements;

namespace Drevanth.Game.Shop.Purchases;

/// <summary>All that a screen needs to sell a store product: what its price label says, and what its button does.</summary>
public static class Storefront
{
    /// <summary>The store's price, or the word for a pending payment.</summary>
    public static string PriceOf(string productId) => IAPManager.Instance.IsPending(productId)
        ? LocaliKey.PendingPayment.Text()
        : IAPManager.Instance.GetProductFormID(productId)?.PriceText ?? "…";

    /// <summary>Buys a product, or collects one that was paid later. The button is disabled until the store has answered.</summary>
    /// <param name="name">The product's name as the offer shows it.</param>
    /// <param name="grant">Grants and saves the offer. It runs once for each payment, and never without one.</param>
    /// <param name="onDeferred">Redraws the price label.</param>
    public static void Sell(Button button, string productId, Phrase name, Action grant, Action onDeferred)
    {
        button.Interactable = false;
        IAPManager.Instance.HandlePurchase(productId, name, OnCompleted, OnPending);

        void OnCompleted(StatusPurchaseComplated status, StoreProduct? product)
        {
            button.Interactable = true;
            if (status == StatusPurchaseComplated.Success)
            {
                CompletePurchase(Utils.ConvertIAPDataFromProductData(product!), grant, wasPending: false);
            }
            else if (status == StatusPurchaseComplated.Deferred)
            {
                onDeferred();
            }
        }

        void OnPending(IAPData record)
        {
            button.Interactable = true;
            CompletePurchase(record, grant, wasPending: true);

            // The grant drew its screen while the record was still pending.
            Label.RefreshAll();
        }
    }

    public static void CompletePurchase(IAPData record, Action grant, bool wasPending)
    {
        grant();

        // The grant, its booking and what the purchase earns besides (the achievements, the first-purchase gift) land as one, and
        // the store must not forget a payment before they are on disk.
        IAPManager.Instance.MarkGranted(record);
        Hub.OnTriggerAchievementsEvent.Raise(TypeEventAchievements.Purchase, 1);
        var isSaved = FileStore.LandSoFar();

        // The rest only tidies up after a grant that is safe: should a kill lose it, the next start finds the grant booked and
        // confirms it then. So nothing waits for it to be written.
        FileStore.LandBehind();
        IAPManager.Instance.FinishPurchase(record, wasPending, isSaved);
    }
}
