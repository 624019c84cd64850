using Newtonsoft.Json;

namespace Drevanth.Playtest.Sturdiness;

/// <summary>Buys, claims and plays until its process is killed, saying what it is owed. It never spends, so its holdings only grow.</summary>
internal static class Victim
{
    public const string Ready = "ready", Paid = "paid", Delivered = "delivered";

    private const int MostErrands = 500;

    public static void Play(SessionOptions options)
    {
        using var game = GameSession.AtHome(options with { Customise = WitnessedStore.Installer(OnPaid, OnDelivered) });
        var random = new Random(options.Seed);
        Console.WriteLine(Ready);
        for (var i = 0; i < MostErrands; i++)
        {
            if (random.Next(6) == 0)
            {
                PlayRun(game, random);
                continue;
            }

            var errands = random.Next(3) == 0 ? Errands.Claims : Errands.Purchases;
            Errands.Run(game, errands[random.Next(errands.Count)]);
        }
    }

    private static void PlayRun(GameSession game, Random random)
    {
        game.StartRun();
        game.Step(random.Next(200));
        game.KillHero();
        game.Tap("Surrender");
        game.StepSeconds(1.5);
    }

    private static void OnPaid(StoreProduct product) => Console.WriteLine($"{Paid} {product.Id} {product.TransactionId}");

    private static void OnDelivered(string productId) =>
        Console.WriteLine($"{Delivered} {productId} {JsonConvert.SerializeObject(Holdings.Count())}");
}
