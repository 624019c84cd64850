namespace Drevanth.Game.Shop.Purchases;

/// <summary>The one gateway to the store: a request at a time, and a saved list of the purchases that no screen has granted yet.</summary>
public sealed class IAPManager : AppService<IAPManager>, IStoreListener
{
    private readonly SaveFile<List<IAPData>> file = new(Common.PendingIAPFileName);
    private readonly TestStoreDialog dialog;
    private Action<StatusPurchaseComplated, StoreProduct?>? onPurchaseCompleted;
    private string? requestedId;

    // Granted, but refused by the disk: the store hears of them only once the disk has taken every save that waits.
    private readonly List<(IAPData Purchase, bool WasPending)> unsaved = [];

    public IAPManager() => dialog = Add(new TestStoreDialog());

    public List<IAPData> PendinpIAPDatas { get; private set; } = [];

    public bool IsPurchasing => requestedId is not null;

    private static IStore StoreController => Engine.Host.Store;

    /// <summary>Starts a purchase, or hands back a pending one that has been paid. Exactly one of the handlers is called, once.</summary>
    /// <param name="name">What the offer calls the product, which the payment sheet repeats.</param>
    public void HandlePurchase(string productId, Phrase name, Action<StatusPurchaseComplated, StoreProduct?> onCompleted, Action<IAPData>? onPending)
    {
        if (string.IsNullOrEmpty(productId))
        {
            Log.Warning("Product ID is null");
            onCompleted(StatusPurchaseComplated.Failed, null);
        }
        else if (IsPurchasing || GetProductFormID(productId) is not { } product)
        {
            onCompleted(StatusPurchaseComplated.Failed, null);
        }
        else if (!IsPending(productId))
        {
            LogManager.Instance.LogEvent(LogEventName.IAP_Click_Item);
            AdsManager.Instance.IsShowCheckAOA = true;
            (requestedId, onPurchaseCompleted, dialog.ProductName) = (productId, onCompleted, name);
            StoreController.Purchase(productId, dialog);
        }
        else if (GetPendingData(productId) is var pending && StoreController.StateOf(pending.PurchaseToken) == PurchaseState.Paid)
        {
            Log.Info($"Pending ID: {productId}");
            onPending?.Invoke(pending);
        }
        else
        {
            onCompleted(StatusPurchaseComplated.Deferred, product);
            Hub.OnShowPopup.Raise(KeyPopup.PendingPurchasePopup);
        }
    }

    public bool IsPending(string productId) => PendinpIAPDatas.Exists(record => IsOwed(record, productId));

    /// <summary>An empty record if there is none.</summary>
    public IAPData GetPendingData(string productId) => PendinpIAPDatas.Find(record => IsOwed(record, productId));

    /// <summary>Null if there are none.</summary>
    public List<IAPData>? GetPendingDatas(string productId) =>
        IsPending(productId) ? PendinpIAPDatas.FindAll(record => IsOwed(record, productId)) : null;

    public void AddItemPending(StoreProduct product)
    {
        if (!PendinpIAPDatas.Exists(record => record.PurchaseToken == product.TransactionId))
        {
            PendinpIAPDatas.Add(Utils.ConvertIAPDataFromProductData(product));
            file.SaveData(PendinpIAPDatas);
        }
    }

    /// <summary>Books a purchase as granted, in the same landing as its grant, before the store is told.</summary>
    public void MarkGranted(IAPData purchase)
    {
        PendinpIAPDatas.RemoveAll(record => record.PurchaseToken == purchase.PurchaseToken);
        PendinpIAPDatas.Add(purchase with { IsGranted = true });
        file.SaveData(PendinpIAPDatas);
    }

    /// <summary>
    /// Tells the store that a granted purchase is finished, once its grant is on disk. Until then it stays open with the store, so
    /// that a start which finds the grant lost is handed the payment again.
    /// </summary>
    public void FinishPurchase(IAPData purchase, bool wasPending, bool isSaved)
    {
        if (!isSaved)
        {
            Log.Warning($"The purchase of {purchase.ProductId} was granted, but the disk refuses to save it: the store is told that it is finished only once it is saved, and should the game close first, the next start hands it over again.");
            unsaved.Add((purchase, wasPending));
            return;
        }

        ConfirmPendingPurchase(purchase.ProductId);
        RemoveItemPending(purchase.PurchaseToken);
        var log = LogManager.Instance;
        log.AttributionPurchaseEvent(purchase);
        log.LogEvent(wasPending ? LogEventName.IAP_Success_POC : LogEventName.IAP_Success_Normal);
        log.LogEvent((wasPending ? LogEventName.IAP_Success_Item_POC : LogEventName.IAP_Success_Item) + purchase.ProductId);
    }

    public void RemoveItemPending(string purchaseToken) => RemovePending(record => record.PurchaseToken == purchaseToken);

    public void ConfirmPendingPurchase(string productId) => StoreController.Confirm(productId);

    public StoreProduct? GetProductFormID(string productId) => StoreController.Find(productId);

    public PurchaseState GetPurchaseState(StoreProduct product) => StoreController.StateOf(product.TransactionId);

    public bool IsPurchasedProductDeferred(StoreProduct product) => GetPurchaseState(product) == PurchaseState.Deferred;

    // A payment that the store no longer knows will never come, and would block its offer for good. One that was granted
    // before the store heard of it (the game was stopped in between) is confirmed now. A store that has lost its records
    // knows nothing for sure: what it cannot account for is kept, the granted too, so that nothing is paid twice if they return.
    void IStoreListener.OnInitialized()
    {
        var unknown = PendinpIAPDatas.FindAll(record => StoreController.StateOf(record.PurchaseToken) == PurchaseState.None);
        PendinpIAPDatas.FindAll(record => record.IsGranted && StoreController.StateOf(record.PurchaseToken) == PurchaseState.Paid)
            .ForEach(record => ConfirmPendingPurchase(record.ProductId));
        if (StoreController.CanVouch)
        {
            RemovePending(record => record.IsGranted || unknown.Contains(record));
            return;
        }

        if (unknown.Count > 0)
        {
            var kept = unknown.Count == 1 ? "a pending purchase that it does not know is" : $"{unknown.Count} pending purchases that it does not know are";
            Log.Warning($"The store cannot vouch for its records, so {kept} kept and asked about again at the next start.");
        }

        RemovePending(record => record.IsGranted && !unknown.Contains(record));
    }

    void IStoreListener.OnPaid(StoreProduct product)
    {
        Log.Info($"ProcessPurchase ID: {product.Id}");
        if (PendinpIAPDatas.Exists(record => record.IsGranted && record.PurchaseToken == product.TransactionId))
        {
            // Asked again for what it already has, the player buys nothing new.
            if (product.Id == requestedId)
            {
                EndRequest()?.Invoke(StatusPurchaseComplated.Failed, product);
            }

            if (!unsaved.Exists(entry => entry.Purchase.PurchaseToken == product.TransactionId))
            {
                ConfirmPendingPurchase(product.Id);
                RemoveItemPending(product.TransactionId);
            }
        }
        else if (product.Id == requestedId && EndRequest() is { } handler)
        {
            handler(StatusPurchaseComplated.Success, product);
        }
        else
        {
            AddItemPending(product);
        }
    }

    void IStoreListener.OnDeferred(StoreProduct product)
    {
        Log.Info($"Deferred ID: {product.Id}");
        AddItemPending(product);
        if (product.Id == requestedId)
        {
            EndRequest()?.Invoke(StatusPurchaseComplated.Deferred, product);
        }

        LogManager.Instance.LogEvent(LogEventName.IAP_POC);
        Hub.OnShowPopup.Raise(KeyPopup.PendingPurchasePopup);
    }

    void IStoreListener.OnFailed(StoreProduct? product, string reason)
    {
        Log.Info($"OnPurchaseFailed ID: {product?.Id} failureReason: {reason}");
        EndRequest()?.Invoke(StatusPurchaseComplated.Failed, product);
        LogManager.Instance.LogEvent(LogEventName.IAP_Cancel);
    }

    protected override void OnRegistered()
    {
        PendinpIAPDatas = file.LoadData([], saved => saved.TrueForAll(record => record.LocalizedPrice >= 0));
        StoreController.Initialize(Content.Table<StoreProduct[]>("IAPProductCatalog"), this);

        // The screen that asked is gone with its scene; what it bought waits in the pending list.
        Stage.Loaded.Listen(this, _ => onPurchaseCompleted = null);
    }

    protected override void OnUpdate()
    {
        StoreController.Poll();
        if (unsaved.Count > 0 && !FileStore.IsRefusing)
        {
            var saved = unsaved.ToList();
            unsaved.Clear();
            saved.ForEach(entry => FinishPurchase(entry.Purchase, entry.WasPending, isSaved: true));
        }
    }

    private Action<StatusPurchaseComplated, StoreProduct?>? EndRequest()
    {
        var handler = onPurchaseCompleted;
        (requestedId, onPurchaseCompleted, AdsManager.Instance.IsShowCheckAOA) = (null, null, false);
        return handler;
    }

    private static bool IsOwed(IAPData record, string productId) => record.ProductId == productId && !record.IsGranted;

    private void RemovePending(Predicate<IAPData> match)
    {
        if (PendinpIAPDatas.RemoveAll(match) > 0)
        {
            file.SaveData(PendinpIAPDatas);
        }
    }
}
