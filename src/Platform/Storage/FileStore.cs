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

    // Each content given to a file is a version, numbered in the order in which they are made. What is in place on the disk, what the
    // disk refused and the newest made of each file are kept here, and every write of a file asks here first: so no landing, retry or
    // journal ever puts a file's content over a newer one, whichever of them carries it.
    private static readonly Lock Versions = new();
    private static readonly Dictionary<string, long> InPlace = [];
    private static readonly Dictionary<string, Version> Newest = [];
    private static readonly Dictionary<string, Version> Refused = [];
    private static long versionsMade;
    private static volatile RefusedSave? lastRefused;

    // The files that a journal still standing on the disk names, which the next start would put back as it holds them: so until it
    // is gone with all of them in place, every landing goes through a journal of its own, which replaces it, and so does a file
    // written at once that it names.
    private static volatile HashSet<string>? journalNames;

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
    public static bool IsRefusing
    {
        get
        {
            lock (Versions)
            {
                return Refused.Count > 0;
            }
        }
    }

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
        if (Untouchable.Contains(path))
        {
            return false;
        }

        // Made apart from the newest of the file, which a refusal must leave as it was.
        Version version;
        lock (Versions)
        {
            version = new(++versionsMade, bytes, IsKept: false);
        }

        return journalNames?.Contains(path) is true
            ? Land(new() { [path] = version }, isRetry: false, areFilesBehind: false) && IsInPlace(path, version)
            : Place(path, version, isRetry: false);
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
    /// Lands what is held so far and goes on holding. Once it returns true, no kill can lose what it landed, and nothing older than it
    /// of any of its files is ever written after it: what may be told to the store. False if the disk refused it, which then waits in
    /// memory for another try.
    /// </summary>
    public static bool LandSoFar()
    {
        if (Held.Count == 0 && !IsRefusing)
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
        if (IsRefusing)
        {
            Commit([], isRetry: true);
            WaitForLine();
        }
    }

    internal static void Open(string folder)
    {
        Held.Clear();
        (isHolding, isBehind, lastRefused) = (false, false, null);
        WaitForLine();
        lock (Versions)
        {
            InPlace.Clear();
            Newest.Clear();
            Refused.Clear();
        }

        journalNames = null;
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
        var files = Make(drafts);
        Landing?.Invoke(files.ToDictionary(file => file.Key, file => file.Value.Bytes));
        isRetry |= drafts.Count == 0;
        if (!isAwaited && (isBehind || drafts.Values.All(draft => draft.InBackground)))
        {
            Enqueue(files.Keys, () => Land(files, isRetry, areFilesBehind: false));
            return true;
        }

        // Once the journal is whole on the disk the landing cannot be lost: a start that finds it finishes it. So the caller waits
        // for the journal alone, and the files follow behind it; whoever reads one of them first waits for it.
        WaitForLine();
        return Land(files, isRetry, areFilesBehind: true);
    }

    // A landing's files at a number of its own, newer than all before it; and what the disk refused goes along, at the newest made of
    // it, so that the journal always holds all that is not yet in its place.
    private static Dictionary<string, Version> Make(Dictionary<string, Draft> drafts)
    {
        lock (Versions)
        {
            var number = ++versionsMade;
            var files = drafts.ToDictionary(draft => draft.Key, draft => new Version(number, draft.Value.Bytes));
            foreach (var (path, version) in files)
            {
                Newest[path] = version;
            }

            foreach (var (path, refused) in Refused)
            {
                files.TryAdd(path, Newest.GetValueOrDefault(path) ?? refused);
            }

            return files;
        }
    }

    // Writes a landing in its turn in the line. What the disk refused since it was made goes along, at what was refused, which is no
    // newer than the landing; and of each file only a content newer than the one in place is written. A single file is replaced as it
    // stands unless a journal is on the disk; otherwise the journal is written whole before any file is touched, and gone only once all
    // of them are in place, so a start finds it whenever a landing was cut short, and finishes it.
    private static bool Land(Dictionary<string, Version> files, bool isRetry, bool areFilesBehind)
    {
        lock (Versions)
        {
            foreach (var (path, refused) in Refused)
            {
                if (!files.TryGetValue(path, out var mine) || mine.Number < refused.Number)
                {
                    files[path] = refused;
                }
            }

            files.Where(file => file.Value.Number <= InPlace.GetValueOrDefault(file.Key)).ToList().ForEach(file => files.Remove(file.Key));
        }

        if (files.Count == 0)
        {
            return true;
        }

        if (files.Count == 1 && journalNames is null && files.Single() is var (single, version))
        {
            return Place(single, version, isRetry);
        }

        if (!WriteJournal(files, isRetry))
        {
            return false;
        }

        if (areFilesBehind)
        {
            Enqueue(files.Keys, () => PlaceAndEndJournal(files, isRetry));
        }
        else
        {
            PlaceAndEndJournal(files, isRetry);
        }

        return true;
    }

    // The journal replaces the one before it: whatever that held which is not yet in place was refused, and is in this one too.
    private static bool WriteJournal(Dictionary<string, Version> files, bool isRetry)
    {
        if (Replace(JournalPath, Encode(files.ToDictionary(file => file.Key, file => file.Value.Bytes)), isRetry, isKept: false))
        {
            journalNames = [.. files.Keys];
            return true;
        }

        foreach (var (path, version) in files)
        {
            Refuse(path, version);
        }

        return false;
    }

    private static void PlaceAndEndJournal(Dictionary<string, Version> files, bool isRetry)
    {
        if (!PlaceAll(files, isRetry))
        {
            return;
        }

        try
        {
            File.Delete(JournalPath);
            journalNames = null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // It holds nothing that is not in place, and the next journal replaces it.
        }
    }

    // Each file waits for the disk on a thread of its own, so that a landing waits about as long as for one file, not for each
    // in turn. The journal is already whole on the disk, so the order in which they land does not matter.
    private static bool PlaceAll(Dictionary<string, Version> files, bool isRetry)
    {
        var removed = files.Where(file => file.Value.Bytes is null).Count(file => !Place(file.Key, file.Value, isRetry));
        var (before, synced, refused) = (filesSynced, 0, removed);
        Parallel.ForEach(files.Where(file => file.Value.Bytes is not null), file =>
        {
            var mine = filesSynced;
            if (!Place(file.Key, file.Value, isRetry))
            {
                Interlocked.Increment(ref refused);
            }

            Interlocked.Add(ref synced, filesSynced - mine);
        });

        // They were all written through while this thread waited.
        filesSynced = before + synced;
        return refused == 0;
    }

    // The one way a file's content reaches the disk: never over a newer one, and, refused, kept for another try unless a newer one waits.
    private static bool Place(string path, Version version, bool isRetry)
    {
        bool isRepeat;
        lock (Versions)
        {
            if (version.Number <= InPlace.GetValueOrDefault(path))
            {
                return true;
            }

            isRepeat = Refused.TryGetValue(path, out var refused) && refused.Number == version.Number;
        }

        var isPut = version.Bytes is null ? Remove(path) : Replace(path, version.Bytes, isRetry || isRepeat, version.IsKept);
        if (!isPut)
        {
            Refuse(path, version);
            return false;
        }

        lock (Versions)
        {
            InPlace[path] = version.Number;
            if (Refused.TryGetValue(path, out var refused) && refused.Number <= version.Number)
            {
                Refused.Remove(path);
            }

            if (Newest.TryGetValue(path, out var newest) && newest.Number <= version.Number)
            {
                Newest.Remove(path);
            }
        }

        return true;
    }

    private static void Refuse(string path, Version version)
    {
        lock (Versions)
        {
            if (version.IsKept && version.Number > InPlace.GetValueOrDefault(path) && !(Refused.TryGetValue(path, out var refused) && refused.Number >= version.Number))
            {
                Refused[path] = version;
            }
        }
    }

    private static bool IsInPlace(string path, Version version)
    {
        lock (Versions)
        {
            return InPlace.GetValueOrDefault(path) >= version.Number;
        }
    }

    private static bool Remove(string path)
    {
        File.Delete(path);
        return true;
    }

    private static void FinishLanding()
    {
        if (TryLoad(JournalPath, Decode, out var found))
        {
            Log.Info($"Finishing a landing of {found.Count} files that was cut short.");
            journalNames = [.. found.Keys];
            Dictionary<string, Version> files;
            lock (Versions)
            {
                var number = ++versionsMade;
                files = found.ToDictionary(file => file.Key, file => new Version(number, file.Value));
            }

            PlaceAndEndJournal(files, isRetry: false);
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
        // Taken before the write may run: a landing adds to its files what was refused meanwhile.
        var named = paths.ToList();

        // Queued for all workers alike: a write queued on a worker's own queue would be run by that worker when it waits for it,
        // and be counted as its own.
        lastInLine = lastInLine.ContinueWith(_ => write(), CancellationToken.None, TaskContinuationOptions.PreferFairness, TaskScheduler.Default);
        foreach (var path in named)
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

    // Refused again, the same content is not told again.
    private static bool Replace(string path, byte[] bytes, bool isRepeat, bool isKept)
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
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            var isNews = !isRepeat && error is not (FolderLostException or FolderReplacedException);

            // What is not the player's, written at once and not tried again, says nothing of why their progress waits.
            if (isKept || path == JournalPath)
            {
                lastRefused = new(path, DataFiles.WhyRefused(Folder, path, error));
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

    /// <summary>A content of a file, numbered in the order in which they were made; one not kept is not tried again when refused.</summary>
    private sealed record Version(long Number, byte[]? Bytes, bool IsKept = true);
}
