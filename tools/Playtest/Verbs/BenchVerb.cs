/*
 * Measures how long game steps take in a crowded late run, or how long an inventory takes to
 * rebuild, and returns the figures as an object. Run opens one session at home and hands it to
 * TimeRun or TimeInventory. TimeRun warms up, waits for the compiler, times the steps, then
 * optionally the drawing, and last the walk over the maps. Each phase leaves the game in the state
 * that the next one starts from, so their order matters.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Runtime;
using Drevanth.Game.Equipment;
using Drevanth.Game.Equipment.Inventory;
using Drevanth.Game.Run;
using Drevanth.Playtest.Speed;

namespace Drevanth.Playtest.Verbs;

/// <summary>Times the steps of a late run, and its drawing if asked. It judges nothing: the figures depend on the machine.</summary>
internal sealed class BenchVerb() : Verb("bench", "Time a late run held at a number of foes, with six evolved weapons")
{
    private const int StepsPerDrawing = 30;
    private const int Rebuilds = 100;

    private readonly Option<int> foes = new("--foes") { DefaultValueFactory = _ => 1000 };
    private readonly Option<int> steps = new("--steps") { Description = "Timed after as many to warm up", DefaultValueFactory = _ => 3600 };
    private readonly Option<bool> draw = new("--draw") { Description = "Also time the drawing, at 540 x 960, against a bare SpriteBatch loop" };
    private readonly Option<int?> items = new("--items") { Description = "Instead, time the rebuilding of an inventory of this many items" };

    protected override void Declare(Command command) => Array.ForEach<Option>([foes, steps, draw, items], command.Add);

    protected override object Run(ParseResult given, SessionOptions options)
    {
        using var game = GameSession.AtHome(options);
        // Any number given for items, even 0, chooses the inventory. At least one step is played,
        // since the bytes are later divided by the steps.
        return given.GetValue(items) is { } count
            ? TimeInventory(game, count)
            : TimeRun(game, given.GetValue(foes), Math.Max(1, given.GetValue(steps)), given.GetValue(draw) ? new DrawBench() : null);
    }

    private static object TimeRun(GameSession game, int foes, int steps, DrawBench? drawing)
    {
        var run = new LateRun(game, foes);
        // The warm-up goes into timings that are thrown away, so slow first calls stay out of the
        // figures.
        Play(steps, new Timings(steps));
        AwaitCompiler();

        var timings = new Timings(steps);
        // Both counters are read before and after the timed steps and subtracted, so the warm-up's
        // kills and allocations do not count. Only this thread's allocations are seen.
        var (bytes, kills) = (GC.GetAllocatedBytesForCurrentThread(), GameManager.Instance.KillCount);
        Play(steps, timings);
        (bytes, kills) = (GC.GetAllocatedBytesForCurrentThread() - bytes, GameManager.Instance.KillCount - kills);

        // One drawing is measured after every 30 steps, so 3600 steps give 120 drawings and 31
        // steps give 2. These steps are left out of the step timings and of the bytes and kills
        // above.
        for (var step = 0; drawing is not null && step < steps; step += StepsPerDrawing)
        {
            Play(StepsPerDrawing, new Timings());
            drawing.Measure();
        }

        // Last, since it leaves the crowd for a bare run on each map.
        var wrapSteps = GroundWalk.Take(game);
        var report = new
        {
            foes,
            kills,
            stepMsMedian = timings.Median,
            stepMsP99 = timings.Percentile(99),
            bytesPerStep = bytes / steps,
            wrapStepMsMax = wrapSteps.Values.Max(),
            wrapStepMsByChapter = wrapSteps,
        };
        // The same figures again, with those of the drawing added; without a drawing those fields
        // are absent rather than zero.
        return drawing is null ? report : new
        {
            report.foes,
            report.kills,
            report.stepMsMedian,
            report.stepMsP99,
            report.bytesPerStep,
            report.wrapStepMsMax,
            report.wrapStepMsByChapter,
            quads = drawing.MostQuads,
            drawCalls = drawing.MostCalls,
            drawMs = drawing.Game.Median,
            bareDrawMs = drawing.Bare.Median,
        };

        // The time of a step includes tending the run, not just the game's own step.
        void Play(int count, Timings record)
        {
            for (var i = 0; i < count; i++)
            {
                var started = Stopwatch.GetTimestamp();
                run.Tend();
                game.Step();
                record.AddSince(started);
            }
        }
    }

    // The runtime compiles the busiest code again, better, behind the game, while it runs: the timing starts once it has stopped, however
    // quickly the run came to its crowd, so that it does not count the first code's boxing and slower calls.
    private static void AwaitCompiler()
    {
        var (compiled, since) = (JitInfo.GetCompiledMethodCount(), Stopwatch.GetTimestamp());
        // Ends after three readings in a row without a newly compiled method, at least 0.6
        // seconds, or once ten seconds have passed. Any growth starts the count again: readings of
        // 500, 500, 510, 510, 510, 510 give quiet counts of 1, 0, 1, 2, 3.
        for (var quiet = 0; quiet < 3 && Stopwatch.GetElapsedTime(since) < TimeSpan.FromSeconds(10); compiled = JitInfo.GetCompiledMethodCount())
        {
            Thread.Sleep(200);
            quiet = JitInfo.GetCompiledMethodCount() == compiled ? quiet + 1 : 0;
        }
    }

    private static object TimeInventory(GameSession game, int items)
    {
        // Claimed before the screen is opened and the clock started, so filling the inventory is
        // not part of any rebuild.
        InventorySystem.Instance.ClaimItems([.. Enumerable.Range(0, items).Select(_ => InventorySystem.GetRandomNormalItem())], forceSave: true);
        game.OpenEquipment();
        var (tab, timings) = (game.Find<InventoryScroller>(), new Timings());
        var (bytes, collections) = (GC.GetAllocatedBytesForCurrentThread(), Collections());
        for (var i = 0; i < Rebuilds; i++)
        {
            // A rebuild is timed up to the drawn frame, so work that loading the list leaves to
            // the next step or drawing is counted too.
            var started = Stopwatch.GetTimestamp();
            tab.LoadItemList();
            game.Step();
            game.Draw();
            timings.AddSince(started);
        }

        return new
        {
            items,
            rebuildMsMedian = timings.Median,
            rebuildMsWorst = timings.Percentile(100),
            bytesPerRebuild = (GC.GetAllocatedBytesForCurrentThread() - bytes) / Rebuilds,
            collections = Collections().Zip(collections, (after, before) => after - before),
        };

        // By generation: a worst rebuild that met a full collection says more about the collector than about the rebuilding.
        static int[] Collections() => [.. Enumerable.Range(0, GC.MaxGeneration + 1).Select(GC.CollectionCount)];
    }
}
