/*
 * Stands between the game and a real store, as the store to the game and as the listener to the
 * store. Calls pass straight through both ways, except that a payment and a confirmation are first
 * reported to the two callbacks. Initialize must come before any store event, since it sets the
 * listener that events are passed on to.
 */
namespace Drevanth.Playtest.Sturdiness;

/// <summary>A store that tells when it has taken a payment, and when the game is about to call one delivered.</summary>
public sealed class WitnessedStore(IStore store, Action<StoreProduct> paid, Action<string> confirming) : IStore, IStoreListener
{
    private IStoreListener game = null!;

    public static Func<Host, Host> Installer(Action<StoreProduct> paid, Action<string> confirming) =>
        host => host with { Store = new WitnessedStore(host.Store, paid, confirming) };

    public void Initialize(IReadOnlyList<StoreProduct> catalogue, IStoreListener listener)
    {
        // Set before the store starts, so that an event raised during its Initialize finds the
        // game.
        game = listener;
        store.Initialize(catalogue, this);
    }

    public StoreProduct? Find(string productId) => store.Find(productId);

    public void Purchase(string productId, IStoreScreen screen) => store.Purchase(productId, screen);

    public PurchaseState StateOf(string transactionId) => store.StateOf(transactionId);

    public bool CanVouch => store.CanVouch;

    public void Confirm(string productId)
    {
        // Told first, so that a process killed inside Confirm has already said what it was
        // confirming.
        confirming(productId);
        store.Confirm(productId);
    }

    public void Poll() => store.Poll();

    public void OnInitialized() => game.OnInitialized();

    public void OnPaid(StoreProduct product)
    {
        paid(product);
        game.OnPaid(product);
    }

    public void OnDeferred(StoreProduct product) => game.OnDeferred(product);

    public void OnFailed(StoreProduct? product, string reason) => game.OnFailed(product, reason);
}
