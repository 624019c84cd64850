using System.Globalization;
using System.Runtime;
using System.Runtime.InteropServices;

namespace Drevanth.Playtest.Speed;

/// <summary>
/// The resident memory of a process at its peak, and what it was made of then, read from the kernel's map of the process on a thread of
/// its own, so that no frame pays for it. A process of another's is seen only through the map; in this one the runtime and the
/// allocator add their own figures.
/// </summary>
internal sealed class ResidentWatch : IDisposable
{
    private const int Megabyte = 1 << 20;
    private const long MegabytesBetweenAccounts = 2;

    // The collector reserves far more address space than any machine has memory, and commits pieces of it as its heap grows.
    private const ulong CollectorReservation = 16UL << 30;

    // The allocator's arenas beside the main one are each a reservation of this size, aligned to it.
    private const ulong ArenaSize = 64 << 20;

    private static readonly TimeSpan Interval = TimeSpan.FromMilliseconds(100);

    private readonly int processId;
    private readonly Func<Dictionary<string, double>>? ownFigures;
    private readonly Thread sampler;
    private readonly CancellationTokenSource stopping = new();
    private readonly Lock gate = new();
    private long peakBytes;
    private Dictionary<string, double> atPeak = [];

    /// <summary>Watches this process; <paramref name="textureBytes"/> says what the renderer holds.</summary>
    public ResidentWatch(Func<long> textureBytes)
        : this(Environment.ProcessId, () => OwnFigures(textureBytes()))
    {
    }

    public ResidentWatch(int processId, Func<Dictionary<string, double>>? ownFigures = null)
    {
        (this.processId, this.ownFigures) = (processId, ownFigures);
        sampler = new Thread(Sample) { IsBackground = true, Name = "Resident memory" };
        sampler.Start();
    }

    public long PeakMb => Interlocked.Read(ref peakBytes) / Megabyte;

    /// <summary>In megabytes: the peak as sampled, and its parts then.</summary>
    public object Report()
    {
        lock (gate)
        {
            return new { sampledMb = PeakMb, atPeakMb = atPeak };
        }
    }

    public void Dispose()
    {
        stopping.Cancel();
        sampler.Join();
        stopping.Dispose();
    }

    private void Sample()
    {
        var accounted = 0L;
        while (!stopping.Token.WaitHandle.WaitOne(Interval))
        {
            if (Resident(processId) is not { } resident)
            {
                return;
            }

            if (resident > Interlocked.Read(ref peakBytes))
            {
                Interlocked.Exchange(ref peakBytes, resident);
            }

            if (resident <= accounted + MegabytesBetweenAccounts * Megabyte)
            {
                continue;
            }

            accounted = resident;
            var parts = Map(processId);
            foreach (var (name, value) in ownFigures?.Invoke() ?? [])
            {
                parts[name] = value;
            }

            lock (gate)
            {
                atPeak = parts;
            }
        }
    }

    private static long? Resident(int processId)
    {
        try
        {
            var fields = File.ReadAllText($"/proc/{processId}/statm").Split(' ');
            return long.Parse(fields[1], CultureInfo.InvariantCulture) * Environment.SystemPageSize;
        }
        catch (IOException)
        {
            return null;
        }
    }

    // Every mapping's resident size, by what it holds.
    private static Dictionary<string, double> Map(int processId)
    {
        List<Mapping> mappings = [];
        Mapping? current = null;
        try
        {
            foreach (var line in File.ReadLines($"/proc/{processId}/smaps"))
            {
                if (Mapping.TryRead(line) is { } mapping)
                {
                    // The map is read a page at a time while the process goes on, so a mapping that changed meanwhile can come again.
                    current = mappings.Count > 0 && mapping.Start < mappings[^1].End ? null : mapping;
                    if (current is not null)
                    {
                        mappings.Add(current);
                    }
                }
                else if (line.StartsWith("Rss:", StringComparison.Ordinal) && current is not null)
                {
                    current.Resident = long.Parse(line.AsSpan(4).Trim()[..^3], CultureInfo.InvariantCulture) * 1024;
                }
            }
        }
        catch (IOException)
        {
            return [];
        }

        var collector = CollectorRun(mappings);
        var parts = new Dictionary<string, double>();
        for (var i = 0; i < mappings.Count; i++)
        {
            var part = i >= collector.Start.Value && i < collector.End.Value ? "managed heap" : PartOf(mappings, i);
            parts[part] = parts.GetValueOrDefault(part) + (double)mappings[i].Resident / Megabyte;
        }

        parts["total"] = parts.Values.Sum();
        return parts.ToDictionary(pair => pair.Key, pair => Math.Round(pair.Value, 1));
    }

    private static Range CollectorRun(List<Mapping> mappings)
    {
        for (var first = 0; first < mappings.Count; first++)
        {
            var last = first;
            while (mappings[first].IsAnonymous && last + 1 < mappings.Count && mappings[last + 1].IsAnonymous && mappings[last + 1].Start == mappings[last].End)
            {
                last++;
            }

            if (mappings[last].End - mappings[first].Start > CollectorReservation)
            {
                return first..(last + 1);
            }

            first = last;
        }

        return 0..0;
    }

    private static string PartOf(List<Mapping> mappings, int index)
    {
        var (mapping, file) = (mappings[index], Path.GetFileName(mappings[index].Name));
        var isArena = mapping.Start % ArenaSize == 0 || (index > 0 && mappings[index - 1].Start % ArenaSize == 0 && mappings[index - 1].End == mapping.Start);
        return mapping switch
        {
            { IsAnonymous: true } when isArena => "native heap",
            { IsAnonymous: true } => "other anonymous: large native blocks, stacks, the runtime's own",
            { Name: "[heap]" } => "native heap",
            _ when mapping.Name.Contains("doublemapper", StringComparison.Ordinal) => "compiled code and stubs",
            _ when file.EndsWith(".dll", StringComparison.Ordinal) => "assemblies",
            _ when file.StartsWith("libLLVM", StringComparison.Ordinal) || file.Contains("_dri", StringComparison.Ordinal) => "graphics driver's libraries",
            _ when file.Contains(".so", StringComparison.Ordinal) => "other libraries",
            _ => "other files and kernel",
        };
    }

    private static Dictionary<string, double> OwnFigures(long textureBytes)
    {
        var heap = GC.GetGCMemoryInfo();
        string[] generations = ["gen0", "gen1", "gen2", "large", "pinned"];
        var figures = generations.Select((name, index) => ($"managed after the last collection: {name}", heap.GenerationInfo[index].SizeAfterBytes))
            .Append(("managed committed at the last collection", heap.TotalCommittedBytes))
            .Append(("managed now, live and garbage", GC.GetTotalMemory(forceFullCollection: false)))
            .Append(("textures", textureBytes))
            .ToDictionary(pair => pair.Item1, pair => Math.Round((double)pair.Item2 / Megabyte, 1));
        if (NativeLibrary.TryLoad("libc.so.6", out var library) && NativeLibrary.TryGetExport(library, "mallinfo2", out var address))
        {
            var native = Marshal.GetDelegateForFunctionPointer<NativeHeapInfo>(address)();
            figures["native heap in use"] = Math.Round((double)(native.InUse + native.Mapped) / Megabyte, 1);
            figures["native heap held"] = Math.Round((double)(native.Arena + native.Mapped) / Megabyte, 1);
        }

        figures["methods compiled"] = JitInfo.GetCompiledMethodCount();
        return figures;
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate NativeHeapFigures NativeHeapInfo();

    /// <summary>The allocator's own account, in bytes: its arenas, the blocks that it mapped alone, and what is in use in the arenas.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct NativeHeapFigures
    {
        public readonly nuint Arena, OrdinaryBlocks, SmallBlocks, MappedBlocks, Mapped, MaxTotal, FreeSmall, InUse, Free, TopFree;
    }

    private sealed class Mapping(ulong start, ulong end, string name)
    {
        public ulong Start => start;
        public ulong End => end;
        public string Name => name;
        public bool IsAnonymous => name.Length == 0;
        public long Resident { get; set; }

        // "start-end perms offset device inode name"
        public static Mapping? TryRead(string line)
        {
            var dash = line.IndexOf('-', StringComparison.Ordinal);
            if (dash <= 0 || !ulong.TryParse(line.AsSpan(0, dash), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var start))
            {
                return null;
            }

            var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            return fields.Length < 5 || !ulong.TryParse(fields[0].AsSpan(dash + 1), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var end)
                ? null
                : new Mapping(start, end, fields.Length == 6 ? fields[5].Trim() : "");
        }
    }
}
