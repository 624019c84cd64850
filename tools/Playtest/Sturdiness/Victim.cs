using System.Security.Cryptography;
using Drevanth.Game.Equipment;
using Drevanth.Game.Shop.Purchases;
using Newtonsoft.Json;

namespace Drevanth.Playtest.Sturdiness;

/// <summary>
/// Buys, claims and plays until its process is killed, saying what it is owed and what each landing of files holds,
/// before any of it is written. It never spends, so its holdings only grow.
/// </summary>
public static class Victim
{
    public const string Ready = "ready", Paid = "paid", Delivered = "delivered", Landing = "landing";

    private const int MostErrands = 500;

    private static readonly Dictionary<string, string> LastPaid = [];

    public static void Play(SessionOptions options)
    {
        FileStore.Landing += OnLanding;
        using var game = GameSession.AtHome(options with { Customise = WitnessedStore.Installer(OnPaid, OnDelivered) });
        var random = new Random(options.Seed);
        Console.WriteLine(Ready);
        for (var i = 0; i < MostErrands; i++)
        {
            Busy(game, random);
        }
    }

    /// <summary>A short run, a claim or a purchase, none of which spends anything.</summary>
    public static void Busy(GameSession game, Random random)
    {
        if (random.Next(6) == 0)
        {
            PlayRun(game, random);
            return;
        }

        var errands = random.Next(3) == 0 ? Errands.Claims : Errands.Purchases;
        Errands.Run(game, errands[random.Next(errands.Count)]);
    }

    /// <summary>A short fingerprint of a file's content; null for a file that is not there.</summary>
    public static string? Fingerprint(byte[]? bytes) => bytes is null ? null : Convert.ToHexString(SHA256.HashData(bytes))[..16];

    private static void PlayRun(GameSession game, Random random)
    {
        game.StartRun();
        game.Step(random.Next(200));
        game.KillHero();
        game.Tap("Surrender");
        game.StepSeconds(1.5);
    }

    private static void OnPaid(StoreProduct product)
    {
        LastPaid[product.Id] = product.TransactionId;
        Console.WriteLine($"{Paid} {product.Id} {product.TransactionId}");
    }

    private static void OnDelivered(string productId) => Console.WriteLine($"{Delivered} {productId} {LastPaid.GetValueOrDefault(productId)}");

    /// <summary>The files by name, what the player owns as they are written (at home), and the purchases that they book as granted.</summary>
    private static void OnLanding(IReadOnlyDictionary<string, byte[]?> files)
    {
        var named = files.ToDictionary(file => Path.GetRelativePath(FileStore.Folder, file.Key), file => file.Value);
        var holdings = UserInfoSystem.InstanceOrNull is not null && InventorySystem.InstanceOrNull is not null ? Holdings.Count() : null;
        var granted = named.GetValueOrDefault($"{Common.PendingIAPFileName}.txt") is { } pending
            ? RecordJson.Read<List<IAPData>>(EncryptUtil.Instance.DecryptStringFromBytes_Aes(pending))
                .Where(record => record.IsGranted).Select(record => record.PurchaseToken).ToList()
            : [];
        var said = new Said(named.ToDictionary(file => file.Key, file => Fingerprint(file.Value)), holdings, granted);
        Console.WriteLine($"{Landing} {JsonConvert.SerializeObject(said)}");
    }

    /// <summary>What a landing line says.</summary>
    public sealed record Said(Dictionary<string, string?> Files, SortedDictionary<string, double>? Holdings, List<string> Granted);
}
