/*
 * Measures game balance by running each chosen row in a child process of this same program and
 * gathering the JSON reports. Run picks the rows and plays several at once, Play starts one child
 * and parses its last line, and the rows themselves format the table and judge the misses. The
 * children share nothing in memory, so a row's runs depend only on its arguments and seed.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;
using System.Text.RegularExpressions;
using Drevanth.Playtest.Autoplay;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Drevanth.Playtest.Verbs;

/// <summary>Plays every row of the balance table from several seeds, a process to a row, and prints the table.</summary>
internal sealed class BalanceVerb() : Verb("balance", "Play every chapter, weapon and mode from several seeds, and print a table")
{
    private readonly Option<int> seeds = new("--seeds") { Description = "Runs for each row", DefaultValueFactory = _ => 10 };
    private readonly Option<int> jobs = new("--jobs") { Description = "Processes at once", DefaultValueFactory = _ => 4 };
    private readonly Option<string> only = new("--only") { Description = "A regular expression for the rows' names", DefaultValueFactory = _ => "" };
    private readonly Option<string?> details = new("--details") { Description = "A file for the report of every run, as JSON" };

    protected override void Declare(Command command) => Array.ForEach<Option>([seeds, jobs, only, details], command.Add);

    protected override object Run(ParseResult given, SessionOptions options)
    {
        // The pattern may match anywhere in a name, and the empty default matches every row.
        var rows = BalanceRow.All.Where(row => Regex.IsMatch(row.Name, given.GetValue(only)!)).ToList();
        // Without buffering, a worker takes one row at a time, so a slow row holds up no others
        // queued behind it. AsOrdered keeps the table in the order of the rows whichever finishes
        // first.
        var played = Partitioner.Create(rows, EnumerablePartitionerOptions.NoBuffering)
            .AsParallel().AsOrdered().WithDegreeOfParallelism(given.GetValue(jobs))
            .Select(row => (Row: row, Runs: Play(row, options.Seed, given.GetValue(seeds))))
            .ToList();

        Console.WriteLine(BalanceRow.Header);
        played.ForEach(entry => Console.WriteLine(entry.Row.Line(entry.Runs)));
        if (given.GetValue(details) is { } file)
        {
            // The names become keys, so two rows of the same name would throw here.
            File.WriteAllText(file, JsonConvert.SerializeObject(played.ToDictionary(entry => entry.Row.Name, entry => entry.Runs)));
        }

        var missed = played.SelectMany(entry => entry.Row.Misses(entry.Runs).Select(miss => $"{entry.Row.Name}: {miss}"));
        return new { runs = played.Sum(entry => entry.Runs.Count), missed };
    }

    private static List<RunReport> Play(BalanceRow row, int seed, int count)
    {
        string[] arguments = [typeof(BalanceVerb).Assembly.Location, .. RunVerb.ArgumentsOf(row.Setup), "--seed", $"{seed}", "--seeds", $"{count}"];
        using var process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        // Read to the end before waiting: a child blocked on a full pipe would never exit.
        // Trimming drops the final newline, so the last piece is the last line printed, which is
        // the report or, on failure, the message thrown below.
        var report = process.StandardOutput.ReadToEnd().TrimEnd().Split('\n')[^1];
        process.WaitForExit();
        return process.ExitCode == 0
            ? JObject.Parse(report)["runs"]!.ToObject<List<RunReport>>()!
            : throw new PlaytestException($"{row.Name}: {report}");
    }
}
