namespace Drevanth.Platform.Services;

/// <summary>Sells products for money. A transaction stays open, and is reported again at every start, until it is confirmed.</summary>
public interface IStore
{
    void Initialize(IReadOnlyList<StoreProduct> catalogue, IStoreListener listener);

    /// <summary>Null for an unknown product, and until the store is initialised.</summary>
    StoreProduct? Find(string productId);

    /// <summary>The listener hears exactly one outcome.</summary>
    void Purchase(string productId, IStoreScreen screen);

    PurchaseState StateOf(string transactionId);

    /// <summary>
    /// False while the store has lost its own records, from initialisation on: then a transaction that it calls
    /// <see cref="PurchaseState.None"/> may still be open, and whoever waits on it should ask again later.
    /// </summary>
    bool CanVouch { get; }

    /// <summary>Closes the product's paid transaction.</summary>
    void Confirm(string productId);

    /// <summary>Call it every step: this is when deferred payments come in.</summary>
    void Poll();
}

/// <summary>Hears from the store, always at the start of a step.</summary>
public interface IStoreListener
{
    void OnInitialized();

    void OnPaid(StoreProduct product);

    void OnDeferred(StoreProduct product);

    void OnFailed(StoreProduct? product, string reason);
}

/// <summary>Where in the game's window the store asks the player.</summary>
public interface IStoreScreen
{
    /// <param name="answered">Told what the player chose; <see cref="PurchaseState.None"/> is to cancel.</param>
    void Present(StoreProduct product, Action<PurchaseState> answered);

    /// <summary>Tells the player that the store took no payment after all, though they chose to pay, and why.</summary>
    void Decline(StoreProduct product, Refusal why)
    {
    }
}

public enum PurchaseState
{
    /// <summary>No such transaction is open.</summary>
    None,
    Deferred,
    Paid,
}
