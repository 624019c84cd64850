/*
 * Listens to the runtime's collector events and pieces them together into one Collection per
 * garbage collection. Record works as a small state machine: a suspension is noted, a start
 * creates the record, and later events fill in its kind, pause and heap sizes. Showing marks what
 * was on the screen, and Report matches collections to those marks by time and sums everything up.
 * Callers and the event thread share all the state, so each of them enters through the gate.
 */
using System.Diagnostics.Tracing;

namespace Drevanth.Playtest.Speed;

/// <summary>
/// The runtime's own account of every collection in this process: its generation, kind, reason and pause, the heap after it, and the large
/// and pinned allocations that came before it. The events arrive late, on a thread of their own, so each is placed by its timestamp.
/// </summary>
internal sealed class CollectorWatch : EventListener
{
    private const EventKeywords CollectorKeyword = (EventKeywords)0x1;
    private const string RuntimeEvents = "Microsoft-Windows-DotNETRuntime";
    private const int Megabyte = 1 << 20;

    // The ones that hold up a frame, or that show what the large object heap did.
    private const double NotablePauseMs = 5;

    /// <summary>
    /// Indexed by the Type of the start event, so the order must stay: 1 is background, 2 a
    /// blocking collection during a background one.
    /// </summary>
    private static readonly string[] Kinds = ["blocking", "background", "foreground"];

    /// <summary>
    /// Field initialisers run before the base constructor, which can already report event sources
    /// and so set events going. Made in a constructor body, the gate and the lists would come too
    /// late.
    /// </summary>
    private readonly Lock gate = new();
    private readonly List<(DateTime At, string Subject)> subjects = [];
    private readonly List<Collection> collections = [];
    private readonly Dictionary<string, long> largeByType = [];
    private readonly List<(DateTime At, string Type, long Bytes)> large = [];
    /// <summary>
    /// The collection started last and the one ended last. They can differ, as a foreground
    /// collection may run its whole course inside a background one.
    /// </summary>
    private Collection? current, ending;
    private DateTime suspended;

    /// <summary>Marks where a subject begins, so that the events can be told apart by what was on the screen.</summary>
    public void Showing(string subject)
    {
        lock (gate)
        {
            // Repeating the same subject adds no mark, so its first time stands.
            if (subjects.Count == 0 || subjects[^1].Subject != subject)
            {
                subjects.Add((DateTime.UtcNow, subject));
            }
        }
    }

    /// <summary>Every collection by generation and kind, and each one that paused for long, with the large allocations of the second before it.</summary>
    public object Report()
    {
        lock (gate)
        {
            // Max throws on an empty list, hence the guard. Generation 2 is notable however short
            // its pause.
            return new
            {
                counts = collections.GroupBy(c => $"gen{c.Depth} {Kinds.ElementAtOrDefault(c.Kind)}{(c.Compacting ? " compacting" : "")}")
                    .OrderBy(group => group.Key).ToDictionary(group => group.Key, group => group.Count()),
                longestPauseMs = collections.Count == 0 ? 0 : Math.Round(collections.Max(c => c.PauseMs), 1),
                notable = collections.Where(c => c.PauseMs > NotablePauseMs || c.Depth == 2).Select(Describe).ToList(),
                largeAllocatedMb = largeByType.OrderByDescending(pair => pair.Value).Take(12)
                    .ToDictionary(pair => pair.Key, pair => Math.Round((double)pair.Value / Megabyte, 1)),
            };
        }
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == RuntimeEvents)
        {
            // Allocation ticks are sent only at the verbose level.
            EnableEvents(source, EventLevel.Verbose, CollectorKeyword);
        }
    }

    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        lock (gate)
        {
            Record(e);
        }
    }

    private void Record(EventWrittenEventArgs e)
    {
        // Brought to UTC to be comparable with the marks made in Showing.
        var at = e.TimeStamp.ToUniversalTime();
        switch (e.EventName)
        {
            // The suspension comes before the start event, when there is no record yet to hold it.
            case "GCSuspendEEBegin_V1":
                suspended = at;
                break;
            case "GCStart_V2":
                current = new Collection(at, Read<uint>(e, "Count"), Read<uint>(e, "Depth"), Read<uint>(e, "Reason"), Read<uint>(e, "Type"));
                collections.Add(current);
                // Looks back one second from the start: a collection at 12.0 s counts the
                // allocations after 11.0 s.
                current.LargeBefore = large.Where(a => a.At > at.AddSeconds(-1)).GroupBy(a => a.Type)
                    .ToDictionary(group => group.Key, group => Math.Round((double)group.Sum(a => a.Bytes) / Megabyte, 1));
                break;
            case "GCEnd_V1":
                // Found by number, since the one that ends need not be the one started last. The
                // heap statistics that follow belong to it.
                ending = collections.FindLast(c => c.Number == Read<uint>(e, "Count"));
                break;
            case "GCGlobalHeapHistory_V4" when current is not null:
                current.Compacting = (Read<uint>(e, "GlobalMechanisms") & 0x2) != 0;
                break;
            case "GCHeapStats_V2" when ending is not null:
                // Generations 3 and 4 are the large and the pinned object heap; Describe unpacks
                // the five in this order.
                ending.AfterMb = [.. new[] { "0", "1", "2", "3", "4" }.Select(g => Math.Round(Read<ulong>(e, "GenerationSize" + g) / (double)Megabyte, 1))];
                ending.PromotedMb = Math.Round(
                    new[] { "0", "1", "2", "3", "4" }.Sum(g => (double)Read<ulong>(e, "TotalPromotedSize" + g)) / Megabyte, 1);
                break;
            case "GCRestartEEEnd_V1" when current is not null && suspended != default:
                // Added up, because a background collection suspends the program more than once.
                // Suspended at 10 ms and running again at 16 ms adds 6, which is over the notable
                // limit. Clearing the time keeps a pause from being counted twice.
                current.PauseMs += (at - suspended).TotalMilliseconds;
                suspended = default;
                break;
            // Kind 0 is the small object heap, left out here. Ticks are samples that name only the
            // object which set them off, so the sums by type are estimates.
            case "GCAllocationTick_V4" when Read<uint>(e, "AllocationKind") != 0:
                var (type, bytes) = (Read<string>(e, "TypeName") ?? "?", (long)Read<ulong>(e, "AllocationAmount64"));
                large.Add((at, type, bytes));
                largeByType[type] = largeByType.GetValueOrDefault(type) + bytes;
                break;
        }
    }

    private string SubjectAt(DateTime at)
    {
        // Marks are appended in order of time, so the last one not after the event is what was
        // showing, even if the event arrives when the next subject is already up.
        var index = subjects.FindLastIndex(s => s.At <= at);
        return index < 0 ? "before" : subjects[index].Subject;
    }

    private object Describe(Collection c) => new
    {
        at = SubjectAt(c.At),
        c.Number,
        kind = $"gen{c.Depth} {Kinds.ElementAtOrDefault(c.Kind)}{(c.Compacting ? " compacting" : "")}",
        reason = Reasons.ElementAtOrDefault((int)c.Reason) ?? c.Reason.ToString(),
        pauseMs = Math.Round(c.PauseMs, 1),
        promotedMb = c.PromotedMb,
        afterMb = c.AfterMb is [var g0, var g1, var g2, var loh, var poh] ? $"gen0 {g0}, gen1 {g1}, gen2 {g2}, large {loh}, pinned {poh}" : "",
        largeInSecondBeforeMb = c.LargeBefore,
    };

    /// <summary>
    /// Indexed by the runtime's reason number, so the order must stay; a number beyond the end is
    /// reported as it is.
    /// </summary>
    private static readonly string[] Reasons =
    [
        "small allocation", "induced", "low memory", "empty", "large allocation", "out of space (small)", "out of space (large)",
        "induced not forced", "stress", "induced low memory", "induced compacting", "low memory host", "pinned allocation",
    ];

    /// <summary>
    /// A field that is missing or null gives the type's default: 0 for numbers, null for a string.
    /// </summary>
    private static T Read<T>(EventWrittenEventArgs e, string name)
    {
        var index = e.PayloadNames?.IndexOf(name) ?? -1;
        return index >= 0 && e.Payload?[index] is { } value ? (T)Convert.ChangeType(value, typeof(T)) : default!;
    }

    /// <summary>
    /// The constructor takes what the start event knows; the settable members are filled by later
    /// events and keep their defaults if none comes.
    /// </summary>
    private sealed class Collection(DateTime at, uint number, uint depth, uint reason, uint kind)
    {
        public DateTime At => at;
        public uint Number => number;
        public uint Depth => depth;
        public uint Reason => reason;
        public int Kind => (int)kind;
        public bool Compacting { get; set; }
        public double PauseMs { get; set; }
        public double PromotedMb { get; set; }
        public double[] AfterMb { get; set; } = [];
        public Dictionary<string, double> LargeBefore { get; set; } = [];
    }
}
