using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Drevanth.Platform.Storage;

/// <summary>
/// Whole-file reads and writes. A file is replaced atomically, and whoever touches it first waits for its pending writes.
/// While held, writes wait in memory and then land together: a process killed at any moment leaves all of them or none.
/// </summary>
public static class FileStore
{
    /// <summary>
    /// The most that a file of the game's may hold when read: the saves of a player who has everything are a few kilobytes, and a
    /// journal holds them all. Read whole, a file of gigabytes would run out of memory, or keep the start waiting, before it could be refused.
    /// </summary>
    public const int MaxBytes = 16 << 20;

    private const string JournalName = "landing.journal";
    private static readonly byte[] JournalMark = "DRVJ1"u8.ToArray();

    private static readonly Dictionary<string, Task> PendingWrites = [];

    // Damaged files that could not be moved aside: they may still be rescued, so nothing overwrites them.
    private static readonly HashSet<string> Untouchable = [];

    // What the disk refused, kept for another try in case it has room again.
    private static readonly ConcurrentDictionary<string, byte[]> Unwritten = [];
    private static volatile RefusedSave? lastRefused;

    // The writes since Hold, by path, the latest of each; null bytes remove the file.
    private static readonly Dictionary<string, Draft> Held = [];
    private static bool isHolding, isBehind;

    // Every background write joins one line, so that the disk only ever shows a whole number of landings.
    private static Task lastInLine = Task.CompletedTask;

    [ThreadStatic]
    private static int filesSynced;

    /// <summary>The data folder of this installation.</summary>
    public static string Folder { get; private set; } = "";

    /// <summary>Told of each landing, before any of it is written: the files and their new bytes, null for a removal.</summary>
    public static event Action<IReadOnlyDictionary<string, byte[]?>>? Landing;

    /// <summary>Whether the disk has refused saves that are still waiting for another try. May change on any thread.</summary>
    public static bool IsRefusing => !Unwritten.IsEmpty;

    /// <summary>
    /// The save that the disk refused last, and what stood in the way: known before <see cref="IsRefusing"/> turns true, so that the
    /// player is told the cause from the first. Null until the disk refuses one. May change on any thread.
    /// </summary>
    public static RefusedSave? LastRefused => lastRefused;

    /// <summary>How many files the calling thread has written through to the disk, each a wait for the disk.</summary>
    public static int FilesSyncedOnThisThread => filesSynced;

    private static string JournalPath => PathOf(JournalName);

    public static string PathOf(string fileName) => Path.Combine(Folder, fileName);

    public static bool Exists(string path)
    {
        if (Held.TryGetValue(path, out var draft))
        {
            return draft.Bytes is not null;
        }

        Finish(path);
        return File.Exists(path);
    }

    public static byte[] Read(string path)
    {
        if (Held.TryGetValue(path, out var draft))
        {
            return draft.Bytes ?? throw new FileNotFoundException("It was removed.", path);
        }

        Finish(path);
        return ReadAtMost(path, MaxBytes);
    }

    /// <summary>
    /// Parses a file if there is one. A file that cannot be read, or on which <paramref name="parse"/> throws, is moved aside, and the
    /// line that says so ends with <paramref name="inItsPlace"/> if given.
    /// </summary>
    public static bool TryLoad<T>(string path, Func<byte[], T> parse, [MaybeNullWhen(false)] out T value, string? inItsPlace = null)
    {
        value = default;
        if (!Exists(path))
        {
            return false;
        }

        try
        {
            value = parse(Read(path));
            return true;
        }
        catch (Exception error)
        {
            // Damage can trip a parser or a range check in any way at all, and none of them may keep the game from starting.
            Held.Remove(path);
            MoveAside(path, inItsPlace is null ? error.Message : $"{error.Message} {inItsPlace}");
            return false;
        }
    }

    /// <exception cref="FileTooLargeException">It holds more than <paramref name="bound"/> bytes.</exception>
    private static byte[] ReadAtMost(string path, int bound)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);

        // A device or a pipe tells no length, and is read as far as the bound.
        var told = stream.CanSeek ? stream.Length : 0;
        if (told > bound)
        {
            throw new FileTooLargeException(told, bound);
        }

        var bytes = new byte[told + 1];
        var count = 0;
        for (int read; (read = stream.Read(bytes, count, bytes.Length - count)) > 0;)
        {
            count += read;
            if (count == bytes.Length && count > bound)
            {
                throw new FileTooLargeException(null, bound);
            }

            if (count == bytes.Length)
            {
                Array.Resize(ref bytes, (int)Math.Min(2L * count, bound + 1L));
            }
        }

        Array.Resize(ref bytes, count);
        return bytes;
    }

    /// <summary>Replaces a file before returning, or when held, at the landing. A failure is logged and leaves the old file.</summary>
    public static bool Write(string path, byte[] bytes)
    {
        if (Untouchable.Contains(path))
        {
            return false;
        }

        var draft = new Draft(bytes, InBackground: false);
        if (!isHolding)
        {
            return Commit(new() { [path] = draft });
        }

        Held[path] = draft;
        return true;
    }

    /// <summary>
    /// Replaces a file before returning, whatever is held, and is not tried again: for what is not the player's, where a failure
    /// must be known at once.
    /// </summary>
    public static bool WriteNow(string path, byte[] bytes)
    {
        // What was held for it is older, and must not land over it.
        Held.Remove(path);
        Landing?.Invoke(new Dictionary<string, byte[]?> { [path] = bytes });
        WaitForLine();
        return !Untouchable.Contains(path) && Replace(path, bytes, isKept: false);
    }

    /// <summary>Replaces a file off the main thread, after the earlier writes.</summary>
    public static void WriteInBackground(string path, byte[] bytes)
    {
        if (Untouchable.Contains(path))
        {
            return;
        }

        Keep(path, new(bytes, InBackground: true));
    }

    /// <summary>Removes a file if there is one.</summary>
    public static void Delete(string path) => Keep(path, new(null, InBackground: false));

    /// <summary>From now until <see cref="Land"/>, writes wait in memory. Reads see them.</summary>
    public static void Hold() => isHolding = true;

    /// <summary>Writes all that waited, as one: after a kill at any moment, either every file has its new content or none has.</summary>
    public static void Land()
    {
        isHolding = false;
        LandHeld();
        isBehind = false;
    }

    /// <summary>
    /// What is held from now until <see cref="Land"/> lands off the main thread, whole and after the landings before it, as background
    /// writes do: for saves that nothing outside the game waits on, so that a kill which loses them leaves the files as the last landing did.
    /// </summary>
    public static void LandBehind() => isBehind = isHolding;

    /// <summary>
    /// Lands what is held so far and goes on holding. Once it returns true, no kill can lose what it landed; false if the disk
    /// refused it, which then waits in memory for another try.
    /// </summary>
    public static bool LandSoFar()
    {
        if (Held.Count == 0 && Unwritten.IsEmpty)
        {
            return true;
        }

        var drafts = new Dictionary<string, Draft>(Held);
        Held.Clear();
        return Commit(drafts, isAwaited: true);
    }

    /// <summary>Lands what is held, waits until every background write is on disk, and tries the failed writes once more.</summary>
    public static void Flush()
    {
        LandHeld();
        WaitForLine();
        if (!Unwritten.IsEmpty)
        {
            var retry = Unwritten.ToDictionary(unwritten => unwritten.Key, unwritten => new Draft(unwritten.Value, InBackground: false));
            Commit(retry, isRetry: true);
            WaitForLine();
        }
    }

    internal static void Open(string folder)
    {
        Unwritten.Clear();
        Held.Clear();
        (isHolding, isBehind, lastRefused) = (false, false, null);
        Flush();
        Untouchable.Clear();
        Folder = folder;
        FinishLanding();
    }

    private static void Keep(string path, Draft draft)
    {
        if (isHolding)
        {
            Held[path] = draft;
        }
        else
        {
            Commit(new() { [path] = draft });
        }
    }

    private static void LandHeld()
    {
        if (Held.Count > 0)
        {
            var drafts = new Dictionary<string, Draft>(Held);
            Held.Clear();
            Commit(drafts);
        }
    }

    /// <summary>False if the disk refused what is written before returning. <paramref name="isAwaited"/> writes it so, whatever else holds.</summary>
    private static bool Commit(Dictionary<string, Draft> drafts, bool isRetry = false, bool isAwaited = false)
    {
        isRetry |= drafts.All(draft => IsRefused(draft.Key, draft.Value.Bytes));

        // What the disk refused before goes along, so that the journal always holds all that is not yet in its place.
        foreach (var (refused, bytes) in Unwritten)
        {
            drafts.TryAdd(refused, new(bytes, InBackground: false));
        }

        var files = drafts.ToDictionary(pair => pair.Key, pair => pair.Value.Bytes);
        Landing?.Invoke(new Dictionary<string, byte[]?>(files));
        var isBehindNow = !isAwaited && (isBehind || drafts.Values.All(draft => draft.InBackground));
        if (drafts.Count == 1 && drafts.Single() is var (path, draft))
        {
            if (isBehindNow)
            {
                Enqueue([path], () => PutBesideTheRefused(path, draft.Bytes, isRetry));
                return true;
            }

            WaitForLine();
            return PutBesideTheRefused(path, draft.Bytes, isRetry);
        }

        if (isBehindNow)
        {
            Enqueue(files.Keys, () => Apply(files, isRetry));
        }
        else
        {
            // Once the journal is whole on the disk the landing cannot be lost: a start that finds it finishes it. So the caller waits
            // for the journal alone, and the files follow behind it; whoever reads one of them first waits for it.
            WaitForLine();
            if (!WriteJournal(files, isRetry))
            {
                return false;
            }

            Enqueue(files.Keys, () => WriteFilesAndEndJournal(files, isRetry));
        }

        return true;
    }

    // The journal is written whole before any file is touched, and gone only once all of them are in place, so a start finds it
    // whenever a landing was cut short, and finishes it.
    private static void Apply(Dictionary<string, byte[]?> files, bool isRetry)
    {
        if (WriteJournal(files, isRetry))
        {
            WriteFilesAndEndJournal(files, isRetry);
        }
    }

    // The journal replaces the one before it, which may still hold what the disk refused of an earlier landing since this one was
    // made: that goes along, and is written with it, or nothing on the disk would hold it any more.
    private static bool WriteJournal(Dictionary<string, byte[]?> files, bool isRetry)
    {
        foreach (var (refused, bytes) in Unwritten)
        {
            files.TryAdd(refused, bytes);
        }

        if (Replace(JournalPath, Encode(files), isRetry, isKept: false))
        {
            return true;
        }

        files.Where(file => file.Value is not null).ToList().ForEach(file => Unwritten[file.Key] = file.Value!);
        return false;
    }

    private static void WriteFilesAndEndJournal(Dictionary<string, byte[]?> files, bool isRetry)
    {
        if (WriteFiles(files, isRetry))
        {
            File.Delete(JournalPath);
        }
    }

    // Each file waits for the disk on a thread of its own, so that a landing waits about as long as for one file, not for each
    // in turn. The journal is already whole on the disk, so the order in which they land does not matter.
    private static bool WriteFiles(Dictionary<string, byte[]?> files, bool isRetry = false)
    {
        foreach (var (path, _) in files.Where(file => file.Value is null))
        {
            File.Delete(path);
        }

        var (before, synced, refused) = (filesSynced, 0, 0);
        Parallel.ForEach(files.Where(file => file.Value is not null), file =>
        {
            var mine = filesSynced;
            if (!Replace(file.Key, file.Value!, isRetry))
            {
                Interlocked.Increment(ref refused);
            }

            Interlocked.Add(ref synced, filesSynced - mine);
        });

        // They were all written through while this thread waited.
        filesSynced = before + synced;
        return refused == 0;
    }

    private static void FinishLanding()
    {
        if (TryLoad(JournalPath, Decode, out var files))
        {
            Log.Info($"Finishing a landing of {files.Count} files that was cut short.");
            if (WriteFiles(files))
            {
                File.Delete(JournalPath);
            }
        }
    }

    private static byte[] Encode(Dictionary<string, byte[]?> files)
    {
        using var buffer = new MemoryStream();
        using (var writer = new BinaryWriter(buffer, Encoding.UTF8, leaveOpen: true))
        {
            writer.Write(JournalMark);
            writer.Write(files.Count);
            foreach (var (path, bytes) in files)
            {
                writer.Write(Path.GetRelativePath(Folder, path));
                writer.Write(bytes?.Length ?? -1);
                writer.Write(bytes ?? []);
            }

            writer.Write(JournalMark);
        }

        return buffer.ToArray();
    }

    private static Dictionary<string, byte[]?> Decode(byte[] journal)
    {
        using var reader = new BinaryReader(new MemoryStream(journal), Encoding.UTF8);
        var files = new Dictionary<string, byte[]?>();
        if (!reader.ReadBytes(JournalMark.Length).SequenceEqual(JournalMark))
        {
            throw new InvalidDataException("It is not a journal.");
        }

        for (var count = reader.ReadInt32(); files.Count < count;)
        {
            var path = InFolder(reader.ReadString());
            var length = reader.ReadInt32();
            files[path] = length < 0 ? null : reader.ReadBytes(length);
        }

        return reader.ReadBytes(JournalMark.Length).SequenceEqual(JournalMark) ? files : throw new InvalidDataException("It is cut short.");
    }

    // The journal is read back from the disk, so a damaged or planted one must not write anywhere but the data folder.
    private static string InFolder(string name)
    {
        var path = Path.GetFullPath(PathOf(name));
        if (!path.StartsWith(Path.GetFullPath(Folder) + Path.DirectorySeparatorChar, StringComparison.Ordinal))
        {
            throw new InvalidDataException($"It names a file outside the data folder: {name}");
        }

        return LinkOnTheWay(path) is { } link ? throw new InvalidDataException($"It names a file through a link: {link}") : path;
    }

    // The draft is what is opened; the file is only renamed over, which replaces a link in its place instead of following it. A link at
    // the draft itself is removed before the draft is made.
    private static string? LinkOnTheWay(string path) => DataFiles.LinkAt(Folder, path + ".tmp") is null ? DataFiles.LinkOnTheWay(Folder, path + ".tmp") : null;

    private static void Enqueue(IEnumerable<string> paths, Action write)
    {
        // Queued for all workers alike: a write queued on a worker's own queue would be run by that worker when it waits for it,
        // and be counted as its own.
        lastInLine = lastInLine.ContinueWith(_ => write(), CancellationToken.None, TaskContinuationOptions.PreferFairness, TaskScheduler.Default);
        foreach (var path in paths)
        {
            PendingWrites[path] = lastInLine;
        }
    }

    private static void WaitForLine()
    {
        lastInLine.Wait();
        PendingWrites.Clear();
    }

    private static void Finish(string path)
    {
        if (PendingWrites.Remove(path, out var write))
        {
            write.Wait();
        }
    }

    // While a journal holds what the disk refused, it would put a file written alone back as it was at the next start: so the file
    // goes into the journal before it is written, and the journal goes once nothing that it holds is still refused.
    private static bool PutBesideTheRefused(string path, byte[]? bytes, bool isRetry)
    {
        if (Unwritten.IsEmpty)
        {
            return Put(path, bytes, isRetry);
        }

        WriteJournal(new() { [path] = bytes }, isRetry);
        var isPut = Put(path, bytes, isRetry);
        if (Unwritten.IsEmpty)
        {
            File.Delete(JournalPath);
        }

        return isPut;
    }

    private static bool Put(string path, byte[]? bytes, bool isRetry)
    {
        if (bytes is not null)
        {
            return Replace(path, bytes, isRetry);
        }

        File.Delete(path);
        return true;
    }

    private static bool Replace(string path, byte[] bytes, bool isRetry = false, bool isKept = true)
    {
        var draft = path + ".tmp";
        try
        {
            ClearDraft(path, draft);
            using (var stream = DataFiles.Open(Folder, draft, FileMode.Create))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
                filesSynced++;
            }

            File.Move(draft, path, overwrite: true);
            Unwritten.TryRemove(path, out _);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            var isNews = !isRetry && !IsRefused(path, bytes) && error is not (FolderLostException or FolderReplacedException);

            // What is not the player's, written at once and not tried again, says nothing of why their progress waits.
            if (isKept || path == JournalPath)
            {
                lastRefused = new(path, DataFiles.WhyRefused(Folder, path, error));
            }

            if (isKept)
            {
                Unwritten[path] = bytes;
            }

            if (isNews)
            {
                Log.Error($"Could not write {path}: {error.Message}");
            }

            return false;
        }
    }

    // The draft is the game's own scratch file, so whatever else stands at its name, which would refuse every save of the file, is put
    // out of the way: a link is removed, taking nothing where it points, and so is an empty folder; a folder that holds something is
    // renamed and kept. A link on the way to the draft is another matter, and is refused as ever.
    private static void ClearDraft(string path, string draft)
    {
        if (DataFiles.LinkAt(Folder, draft) is { } link)
        {
            File.Delete(draft);
            Log.Warning($"The draft of {path} was a link, which is not followed ({link}). The link was removed with nothing written through it, and the file is saved as ever.");
        }
        else if (DataFiles.LinkOnTheWay(Folder, draft) is null && Directory.Exists(draft))
        {
            if (Directory.EnumerateFileSystemEntries(draft).Any())
            {
                var aside = FreeName(draft + ".bad");
                Directory.Move(draft, aside);
                Log.Warning($"The draft of {path} was a folder with something in it, which was kept as {Path.GetFileName(aside)}. The file is saved as ever.");
            }
            else
            {
                Directory.Delete(draft);
                Log.Warning($"The draft of {path} was an empty folder, which was removed. The file is saved as ever.");
            }
        }
    }

    private static bool IsRefused(string path, byte[]? bytes) => Unwritten.TryGetValue(path, out var refused) && ReferenceEquals(refused, bytes);

    /// <summary>
    /// Keeps a file that cannot be used as NAME.bad, so that the next start finds it neither used nor lost. Unless
    /// <paramref name="isLogged"/> is false, for a caller that tells of many files in one line, it says so in the log.
    /// </summary>
    public static void MoveAside(string path, string reason, bool isLogged = true)
    {
        var aside = FreeName(path + ".bad");
        try
        {
            File.Move(path, aside);
            if (isLogged)
            {
                Log.Warning($"{path} cannot be used and was kept as {Path.GetFileName(aside)}: {reason}");
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Untouchable.Add(path);
            Log.Error($"{path} cannot be used ({reason}) or moved ({error.Message}). It will not be saved over.");
        }
    }

    // The name, or the first of NAME2, NAME3 and so on at which nothing stands.
    private static string FreeName(string name)
    {
        var free = name;
        for (var number = 2; Path.Exists(free) || new FileInfo(free).LinkTarget is not null; number++)
        {
            free = $"{name}{number}";
        }

        return free;
    }

    private sealed record Draft(byte[]? Bytes, bool InBackground);
}
