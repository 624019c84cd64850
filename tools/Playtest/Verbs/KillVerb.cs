using System.CommandLine;
using System.Diagnostics;
using Drevanth.Game.Shop.Purchases;
using Drevanth.Playtest.Sturdiness;
using Newtonsoft.Json;

namespace Drevanth.Playtest.Verbs;

/// <summary>Kills a playing process without warning, again and again, and checks what each leaves in its data folder.</summary>
internal sealed class KillVerb() : Verb("kill", "Kill a process that plays, claims and buys, and check its files and purchases")
{
    // Then the chapter packs are sold out, and a new player takes over.
    private const int KillsPerPlayer = 10;
    private const int MostMillisecondsOfPlay = 1500;
    private const double MostMillisecondsAfterPaying = 12;

    private readonly Option<int> times = new("--times") { Description = "How many kills", DefaultValueFactory = _ => 200 };
    private readonly Option<bool> victim = new("--victim") { Hidden = true };
    private readonly List<string> faults = [];
    private int payments, undelivered, drafts;

    protected override void Declare(Command command) => Array.ForEach<Option>([times, victim], command.Add);

    protected override object Run(ParseResult given, SessionOptions options)
    {
        if (given.GetValue(victim))
        {
            Victim.Play(options with { Date = DateOf(options.Seed) });
            return new { ok = true };
        }

        foreach (var seeds in Enumerable.Range(options.Seed, given.GetValue(times)).Chunk(KillsPerPlayer))
        {
            var folder = Directory.CreateTempSubdirectory("drevanth-");
            Fortune.RichPlayer(options with { DataFolder = folder.FullName, Date = DateOf(seeds[0]) }, chapters: 14).Dispose();
            Array.ForEach(seeds, seed => KillAndCheck(options with { DataFolder = folder.FullName, Seed = seed, Date = DateOf(seed).AddHours(1) }));
            folder.Delete(recursive: true);
        }

        faults.ForEach(Console.Error.WriteLine);
        Failed = faults.Count > 0;
        return new { kills = given.GetValue(times), faults = faults.Count, payments, stillOwed = undelivered, killedMidWrite = drafts };
    }

    /// <summary>A day for each victim, so that it has something to claim.</summary>
    private static DateTime DateOf(int seed) => new SessionOptions().Date.AddDays(seed);

    /// <summary>Every other kill is aimed at the moments after a payment. Returns the words of each whole line that the victim wrote.</summary>
    private static List<string[]> Kill(string folder, int seed)
    {
        string[] arguments = [typeof(KillVerb).Assembly.Location, "kill", "--victim", "--data-dir", folder, "--seed", $"{seed}"];
        using var process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        var (random, said) = (new Random(seed), new List<string>());
        var (isAimed, cues) = (seed % 2 == 0, seed % 2 == 0 ? 1 + random.Next(4) : 0);
        for (var isReady = false; (!isReady || cues > 0) && process.StandardOutput.ReadLine() is { } line; said.Add(line))
        {
            cues -= isReady && line.StartsWith(Victim.Paid) ? 1 : 0;
            isReady |= line == Victim.Ready;
        }

        Thread.Sleep(TimeSpan.FromMilliseconds(random.NextDouble() * (isAimed ? MostMillisecondsAfterPaying : MostMillisecondsOfPlay)));
        if (process.HasExited)
        {
            throw new PlaytestException($"The victim of seed {seed} ended by itself.");
        }

        process.Kill();
        said.AddRange(process.StandardOutput.ReadToEnd().Split('\n')[..^1]);
        process.WaitForExit();
        return said.ConvertAll(line => line.Split(' '));
    }

    private void KillAndCheck(SessionOptions options)
    {
        var folder = options.DataFolder!;
        var files = Directory.GetFiles(folder, "*.txt");
        var (owed, owned) = (new Dictionary<string, string>(), new Dictionary<string, double>());
        foreach (var words in Kill(folder, options.Seed))
        {
            if (words is [Victim.Paid, var product, var transaction])
            {
                owed[product] = transaction;
            }
            else if (words is [Victim.Delivered, var delivered, var holdings])
            {
                owed.Remove(delivered);
                owned = JsonConvert.DeserializeObject<Dictionary<string, double>>(holdings)!;
                payments++;
            }
        }

        var halfWritten = Directory.GetFiles(folder, "*.tmp");
        (drafts, undelivered) = (drafts + Math.Sign(halfWritten.Length), undelivered + owed.Count);
        Array.ForEach(halfWritten, File.Delete);
        List<string> found = [.. files.Where(file => !File.Exists(file)).Select(file => $"{file} is gone")];

        using var game = GameSession.AtHome(options);
        found.AddRange(game.Warnings.Where(warning => warning.Contains("cannot be used")));
        found.AddRange(Holdings.LostSince(owned));
        found.AddRange(owed.Where(sale => IAPManager.Instance.GetPendingData(sale.Key).PurchaseToken != sale.Value)
            .Select(sale => $"{sale.Key} is lost"));
        faults.AddRange(found.Select(fault => $"Seed {options.Seed}: {fault}"));
    }
}
