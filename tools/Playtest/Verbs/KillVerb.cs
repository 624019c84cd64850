/*
 * Tests that a player's files and purchases survive a process that dies at any moment. Run
 * prepares a rich player's folder for each batch of seeds, and KillAndCheck goes through the batch
 * in order, each victim going on from what the last one left. Kill starts this same assembly with
 * --victim, kills it and returns what it said. From those words KillAndCheck builds a chain of
 * States, one for each landing, and looks for the one that the files on disk match. Faults and
 * counters add up over all kills until Run reports them.
 */
using System.CommandLine;
using System.Diagnostics;
using Drevanth.Game.Shop.Purchases;
using Drevanth.Playtest.Sturdiness;
using Newtonsoft.Json;

namespace Drevanth.Playtest.Verbs;

/// <summary>
/// Kills a playing process without warning, again and again, and checks what each leaves in its data folder: the files as they
/// were after some landing, not before a purchase that the store was told of, and nothing owed lost or paid twice.
/// </summary>
internal sealed class KillVerb() : Verb("kill", "Kill a process that plays, claims and buys, and check its files and purchases")
{
    // Then the chapter packs are sold out, and a new player takes over.
    private const int KillsPerPlayer = 10;
    private const int MostMillisecondsOfPlay = 1500;
    private const double MostMillisecondsAfterPaying = 12;

    // Energy comes back with the clock, so it may well be more after the restart.
    private static readonly string[] GrowsByItself = ["Energy"];

    private readonly Option<int> times = new("--times") { Description = "How many kills", DefaultValueFactory = _ => 200 };
    private readonly Option<bool> victim = new("--victim") { Hidden = true };
    private readonly List<string> faults = [];
    private int payments, owedAtKill, drafts, cutLandings, asAfter, asBefore, asEarlier;

    protected override void Declare(Command command) => Array.ForEach<Option>([times, victim], command.Add);

    protected override object Run(ParseResult given, SessionOptions options)
    {
        // The child process takes this branch. It derives its date from the seed just as the
        // parent does, so the date needn't be passed on the command line.
        if (given.GetValue(victim))
        {
            Victim.Play(options with { Date = DateOf(options.Seed) });
            return new { ok = true };
        }

        // With 25 kills the batches are 10, 10 and 5, each with a folder of its own.
        foreach (var seeds in Enumerable.Range(options.Seed, given.GetValue(times)).Chunk(KillsPerPlayer))
        {
            var folder = Directory.CreateTempSubdirectory("drevanth-");
            // Closed at once, so that the folder is complete and no session holds it when the
            // first victim starts.
            Fortune.RichPlayer(options with { DataFolder = folder.FullName, Date = DateOf(seeds[0]) }, chapters: 14).Dispose();
            // The check runs an hour later than the victim's own date, so the clock never goes
            // back between the two.
            Array.ForEach(seeds, seed => KillAndCheck(options with { DataFolder = folder.FullName, Seed = seed, Date = DateOf(seed).AddHours(1) }));
            folder.Delete(recursive: true);
        }

        faults.ForEach(Console.Error.WriteLine);
        Failed = faults.Count > 0;
        return new
        {
            kills = given.GetValue(times),
            faults = faults.Count,
            filesAsAfterTheLastLanding = asAfter,
            filesAsBeforeIt = asBefore,
            filesAsBeforeAnEarlierOne = asEarlier,
            killedMidWrite = drafts,
            cutLandingsFinished = cutLandings,
            payments,
            owedAtKill,
        };
    }

    /// <summary>A day for each victim, so that it has something to claim.</summary>
    private static DateTime DateOf(int seed) => new SessionOptions().Date.AddDays(seed);

    /// <summary>The save files, preferences and the store's ledger, by name, as fingerprints.</summary>
    private static Dictionary<string, string?> FilesIn(string folder) =>
        Directory.GetFiles(folder).Where(path => Path.GetExtension(path) is ".txt" or ".json" && !path.EndsWith(".stamp"))
            .ToDictionary(path => Path.GetFileName(path), path => Victim.Fingerprint(File.ReadAllBytes(path)));

    /// <summary>Every other kill is aimed at the moments after a payment. Returns the words of each whole line that the victim wrote.</summary>
    private static List<string[]> Kill(string folder, int seed)
    {
        string[] arguments = [typeof(KillVerb).Assembly.Location, "kill", "--victim", "--data-dir", folder, "--seed", $"{seed}"];
        using var process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        var (random, said) = (new Random(seed), new List<string>());
        // Even seeds are aimed and wait for one to four payments; odd seeds have no cues and wait
        // only for the ready line.
        var (isAimed, cues) = (seed % 2 == 0, seed % 2 == 0 ? 1 + random.Next(4) : 0);
        // The cues are tested before the next line is read, so no line is read and then dropped.
        // Payments said before the ready line don't count. A null line means that the victim
        // closed its output, which ends the loop early.
        for (var isReady = false; (!isReady || cues > 0) && process.StandardOutput.ReadLine() is { } line; said.Add(line))
        {
            cues -= isReady && line.StartsWith(Victim.Paid) ? 1 : 0;
            isReady |= line == Victim.Ready;
        }

        // After the last cue an aimed kill falls within 12 ms; any other falls within 1500 ms of
        // the ready line. The random source is seeded, so a seed repeats its delay, though not the
        // victim's exact timing.
        Thread.Sleep(TimeSpan.FromMilliseconds(random.NextDouble() * (isAimed ? MostMillisecondsAfterPaying : MostMillisecondsOfPlay)));
        if (process.HasExited)
        {
            throw new PlaytestException($"The victim of seed {seed} ended by itself.");
        }

        process.Kill();
        // Collects what was written between the last line read and the kill. The piece after the
        // final line break is empty or a line cut short, so it is dropped: "a\nb\nha" gives a and
        // b.
        said.AddRange(process.StandardOutput.ReadToEnd().Split('\n')[..^1]);
        // The files may be looked at only once the process is gone.
        process.WaitForExit();
        // At most three pieces, so a landing's JSON may be cut at its first space; KillAndCheck
        // joins it again.
        return said.ConvertAll(line => line.Split(' ', 3));
    }

    private void KillAndCheck(SessionOptions options)
    {
        var folder = options.DataFolder!;
        // State 0 is the folder before this victim started. What the player owned then isn't
        // known, hence the null.
        var states = new List<State> { new(FilesIn(folder), null, []) };
        var (owed, delivered, lastDelivery) = (new Dictionary<string, string>(), new HashSet<string>(), 0);
        foreach (var words in Kill(folder, options.Seed))
        {
            if (words is [Victim.Landing, ..])
            {
                var said = JsonConvert.DeserializeObject<Victim.Said>(string.Join(' ', words[1..]))!;
                // FilesIn lists only the top of the folder, so files in subfolders would look like
                // differences.
                said.Files.Keys.Where(name => name.Contains('/')).ToList().ForEach(name => said.Files.Remove(name));
                states.Add(states[^1].After(said));
            }
            else if (words is [Victim.Paid, var product, var transaction])
            {
                owed[product] = transaction;
            }
            else if (words is [Victim.Delivered, var deliveredId, var token])
            {
                owed.Remove(deliveredId);
                delivered.Add(token);
                // The store now regards this purchase as finished, so the files may not fall back
                // to a state before the landing last reported here.
                lastDelivery = states.Count - 1;
                payments++;
            }
        }

        var found = new List<string>();
        // Looked at before the restart below, which finishes a cut landing. Sign counts a kill
        // once, however many drafts it left.
        var (halfWritten, hasCutLanding) = (Directory.GetFiles(folder, "*.tmp"), File.Exists(Path.Combine(folder, "landing.journal")));
        (drafts, cutLandings, owedAtKill) = (drafts + Math.Sign(halfWritten.Length), cutLandings + (hasCutLanding ? 1 : 0), owedAtKill + owed.Count);
        Array.ForEach(halfWritten, File.Delete);

        // The engine alone finishes a landing that was cut short, and writes nothing of its own.
        GameSession.Start(options with { Bare = true }).Dispose();
        var files = FilesIn(folder);
        // Searches from the end, because a landing that changed no file leaves two equal states
        // and the later one is the fair match.
        var landed = states.FindLastIndex(state => state.Matches(files));
        if (landed < 0)
        {
            found.Add($"The files are as after no landing: {string.Join(", ", states[^1].Differences(files))} differ from the last.");
            // Goes on with the last state, so that holdings and purchases are still checked.
            landed = states.Count - 1;
        }
        else if (landed < lastDelivery)
        {
            found.Add($"The files went back to landing {landed} of {states.Count - 1}, before a purchase that the store was told of.");
        }

        (asAfter, asBefore, asEarlier) = landed == states.Count - 1 ? (asAfter + 1, asBefore, asEarlier)
            : landed == states.Count - 2 ? (asAfter, asBefore + 1, asEarlier) : (asAfter, asBefore, asEarlier + 1);
        var state = states[landed];

        // Opened only after the fingerprints were taken, so nothing that the full game writes can
        // affect the comparison.
        using var game = GameSession.AtHome(options);
        found.AddRange(game.Warnings.Where(warning => warning.Contains("cannot be used")));
        // Takes the newest holdings known up to the matched landing. If no landing gave any, the
        // comparison is skipped.
        if (states.Take(landed + 1).LastOrDefault(earlier => earlier.Holdings is not null)?.Holdings is { } held)
        {
            found.AddRange(Holdings.LostSince(held));
            // Gains are faults too, since a reward paid twice shows as one. A thing not held
            // before counts as 0.
            found.AddRange(Holdings.Count().Where(now => !GrowsByItself.Contains(now.Key) && now.Value > held.GetValueOrDefault(now.Key))
                .Select(now => $"{now.Key} {held.GetValueOrDefault(now.Key)} became {now.Value}"));
        }

        var pending = IAPManager.Instance.PendinpIAPDatas.Where(record => !record.IsGranted).Select(record => record.PurchaseToken).ToHashSet();
        // A sale paid but not delivered must be either still pending or booked as granted in the
        // matched state.
        found.AddRange(owed.Where(sale => !pending.Contains(sale.Value) && !state.Granted.Contains(sale.Value)).Select(sale => $"{sale.Key} is lost"));
        // A pending record will be granted later, so its token may not be among those already
        // granted or delivered.
        found.AddRange(pending.Where(token => state.Granted.Contains(token) || delivered.Contains(token)).Select(token => $"{token} would be paid twice"));
        faults.AddRange(found.Select(fault => $"Seed {options.Seed}: {fault}"));
    }

    /// <summary>The folder as one landing left it, with what the player owned then and every purchase booked as granted so far.</summary>
    private sealed record State(Dictionary<string, string?> Files, SortedDictionary<string, double>? Holdings, HashSet<string> Granted)
    {
        public State After(Victim.Said landing)
        {
            // A copy, since earlier states stay in the list and must keep their own files.
            var files = new Dictionary<string, string?>(Files);
            landing.Files.ToList().ForEach(file => files[file.Key] = file.Value);
            return new(files, landing.Holdings, [.. Granted, .. landing.Granted]);
        }

        public bool Matches(Dictionary<string, string?> found) => !Differences(found).Any();

        /// <summary>
        /// The union catches files that only one side has. A missing file reads as null, so it
        /// equals a null fingerprint.
        /// </summary>
        public IEnumerable<string> Differences(Dictionary<string, string?> found) =>
            Files.Keys.Union(found.Keys).Where(name => Files.GetValueOrDefault(name) != found.GetValueOrDefault(name));
    }
}
