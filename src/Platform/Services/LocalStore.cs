/*
 * Sells from the catalogue and keeps each purchase as an open transaction until the game confirms
 * it. Purchase shows the screen, Settle records the choice in the ledger, Report posts it to the
 * listener, and Confirm takes it off. Initialize comes first, since it sets the catalogue and
 * listener and reads the ledger back. A deferred payment becomes paid only when Poll is called
 * after its due time.
 */
using System.Text;
using Newtonsoft.Json;

namespace Drevanth.Platform.Services;

/// <summary>A test store in which no money moves. Its open transactions are kept in the data folder, so they outlive a restart.</summary>
public sealed class LocalStore(TimeProvider clock) : IStore
{
    /// <summary>How long a payment that was put off takes to come in.</summary>
    public static readonly TimeSpan Deferral = TimeSpan.FromSeconds(30);

    private IReadOnlyList<StoreProduct> products = [];
    private List<Transaction> open = [];
    private IStoreListener? listener;

    private static string LedgerPath => FileStore.PathOf("test-store.json");

    // Until its first transaction an installation has no ledger, and then nothing was open to be lost.
    public bool CanVouch { get; private set; }

    public void Initialize(IReadOnlyList<StoreProduct> catalogue, IStoreListener listener) => Engine.Post(() =>
    {
        (products, this.listener) = (catalogue, listener);
        // The catalogue is set before this, because ReadLedger looks each product up in it. A
        // missing or unusable ledger gives false and an empty list.
        CanVouch = FileStore.TryLoad(LedgerPath, ReadLedger, out var saved);
        open = saved ?? [];
        listener.OnInitialized();
        // Paid but never confirmed before the restart, so the game is told again. Deferred ones
        // are left to Poll.
        open.FindAll(transaction => transaction.IsPaid).ForEach(Report);
    });

    public StoreProduct? Find(string productId) => products.FirstOrDefault(product => product.Id == productId);

    public void Purchase(string productId, IStoreScreen screen)
    {
        if (Find(productId) is not { } product)
        {
            Engine.Post(() => listener?.OnFailed(null, "ProductUnavailable"));
        }
        else if (open.Find(transaction => transaction.ProductId == productId) is { } unfinished)
        {
            // An open transaction is reported again, as paid or deferred, instead of a second one
            // being started for the same product.
            Report(unfinished);
        }
        else
        {
            screen.Present(product, choice => Settle(product, choice, screen));
        }
    }

    public PurchaseState StateOf(string transactionId) => open.Find(transaction => transaction.Id == transactionId) switch
    {
        null => PurchaseState.None,
        { IsPaid: true } => PurchaseState.Paid,
        _ => PurchaseState.Deferred,
    };

    public void Confirm(string productId)
    {
        // A deferred transaction stays open, as it has not been paid yet. The ledger is written
        // only if something was removed.
        if (open.RemoveAll(transaction => transaction.ProductId == productId && transaction.IsPaid) > 0)
        {
            SaveLedger();
        }
    }

    public void Poll()
    {
        foreach (var transaction in open)
        {
            // Put off at 12:00:00, a payment is due at 12:00:30, and the first Poll from then on
            // takes it. A paid one has a null DueAt, for which this comparison is false.
            if (transaction.DueAt <= clock.GetUtcNow())
            {
                // Clearing the due time is what makes it paid. Should the save fail, the old
                // ledger still holds the past due time, and Poll settles it again after a restart.
                transaction.DueAt = null;
                SaveLedger();
                Report(transaction);
            }
        }
    }

    /// <exception cref="InvalidDataException">It is not a ledger that the store wrote.</exception>
    private List<Transaction> ReadLedger(byte[] bytes)
    {
        const string Consequence = "so the test store cannot vouch for its open payments.";
        List<Transaction?>? saved;
        try
        {
            saved = JsonConvert.DeserializeObject<List<Transaction?>>(Encoding.UTF8.GetString(bytes));
        }
        catch (JsonException)
        {
            throw new InvalidDataException($"It is not a list of transactions, {Consequence}");
        }

        // Any throw here makes TryLoad move the file aside. Transactions for products no longer in
        // the catalogue are dropped, so that Report finds a product for each one that is left.
        return saved switch
        {
            null when bytes.Length == 0 => throw new InvalidDataException($"It is empty, {Consequence}"),
            null => throw new InvalidDataException($"It holds no list of transactions, {Consequence}"),
            _ when saved.Exists(transaction => transaction is not { Id: not null, ProductId: not null }) =>
                throw new InvalidDataException($"It holds a transaction without its id or product, {Consequence}"),
            _ => [.. saved.OfType<Transaction>().Where(transaction => Find(transaction.ProductId) is not null)],
        };
    }

    private void SaveLedger() => FileStore.Write(LedgerPath, Ledger());

    private byte[] Ledger() => Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(open));

    private void Settle(StoreProduct product, PurchaseState choice, IStoreScreen screen)
    {
        if (choice == PurchaseState.None)
        {
            Engine.Post(() => listener?.OnFailed(product, "UserCancelled"));
            return;
        }

        var transaction = new Transaction(Guid.NewGuid().ToString("N"), product.Id)
        {
            DueAt = choice == PurchaseState.Deferred ? clock.GetUtcNow() + Deferral : null,
        };
        // Added before the write, since Ledger serializes the open list; a refused write takes it
        // out again, so neither StateOf nor a later Purchase finds it.
        open.Add(transaction);

        // A store keeps its records whatever the game's disk does: so a payment that this one cannot record at once is not taken.
        if (!FileStore.WriteNow(LedgerPath, Ledger()))
        {
            open.Remove(transaction);
            var why = DataFiles.WhyRefused(FileStore.Folder, LedgerPath);
            Log.Warning($"The test store took no payment for {product.Id}, as it could not record it in {Path.GetFileName(LedgerPath)}{Told(why)}. Nothing was charged.");
            screen.Decline(product, why);
            Engine.Post(() => listener?.OnFailed(product, "PaymentDeclined"));
            return;
        }

        Report(transaction);
    }

    private static string Told(Refusal why) => why switch
    {
        Refusal.ReadOnly => ": the data folder takes no writes",
        Refusal.FolderInTheWay => ": a folder stands at its name",
        _ => "",
    };

    /// <summary>
    /// Needs a listener and a product still in the catalogue. Paid or deferred is decided now, but
    /// the listener is called later, from the posted action.
    /// </summary>
    private void Report(Transaction transaction)
    {
        var product = Find(transaction.ProductId)! with { TransactionId = transaction.Id, Receipt = $"test-store:{transaction.Id}" };
        Action<StoreProduct> report = transaction.IsPaid ? listener!.OnPaid : listener!.OnDeferred;
        Engine.Post(() =>
        {
            // It may have been collected and confirmed since.
            if (open.Contains(transaction))
            {
                report(product);
            }
        });
    }

    private sealed record Transaction(string Id, string ProductId)
    {
        /// <summary>
        /// Null means paid, also in the ledger, where IsPaid itself is not written.
        /// </summary>
        public DateTimeOffset? DueAt { get; set; }

        [JsonIgnore]
        public bool IsPaid => DueAt is null;
    }
}
