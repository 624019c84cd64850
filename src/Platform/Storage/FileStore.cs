using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;

namespace Drevanth.Platform.Storage;

/// <summary>Whole-file reads and writes. A file is replaced atomically, and whoever touches it first waits for its pending writes.</summary>
public static class FileStore
{
    private static readonly Dictionary<string, Task> PendingWrites = [];

    // Damaged files that could not be moved aside: they may still be rescued, so nothing overwrites them.
    private static readonly HashSet<string> Untouchable = [];

    // What the disk refused, kept for another try in case it has room again.
    private static readonly ConcurrentDictionary<string, byte[]> Unwritten = [];

    /// <summary>The data folder of this installation.</summary>
    public static string Folder { get; private set; } = "";

    public static string PathOf(string fileName) => Path.Combine(Folder, fileName);

    public static bool Exists(string path)
    {
        Finish(path);
        return File.Exists(path);
    }

    public static byte[] Read(string path)
    {
        Finish(path);
        return File.ReadAllBytes(path);
    }

    /// <summary>Parses a file if there is one. A file that cannot be read, or on which <paramref name="parse"/> throws, is moved aside.</summary>
    public static bool TryLoad<T>(string path, Func<byte[], T> parse, [MaybeNullWhen(false)] out T value)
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
            MoveAside(path, error.Message);
            return false;
        }
    }

    /// <summary>Replaces a file before returning. A failure is logged and leaves the old file.</summary>
    public static bool Write(string path, byte[] bytes)
    {
        Finish(path);
        return !Untouchable.Contains(path) && Replace(path, bytes);
    }

    /// <summary>Replaces a file off the main thread, after the earlier writes of the same file.</summary>
    public static void WriteInBackground(string path, byte[] bytes)
    {
        if (Untouchable.Contains(path))
        {
            return;
        }

        var earlier = PendingWrites.GetValueOrDefault(path, Task.CompletedTask);
        PendingWrites[path] = earlier.ContinueWith(_ => Replace(path, bytes), TaskScheduler.Default);
    }

    /// <summary>Removes a file if there is one.</summary>
    public static void Delete(string path)
    {
        Finish(path);
        File.Delete(path);
    }

    /// <summary>Waits until every background write is on disk, and tries the failed writes once more.</summary>
    public static void Flush()
    {
        Task.WaitAll(PendingWrites.Values);
        PendingWrites.Clear();
        foreach (var (path, bytes) in Unwritten)
        {
            Replace(path, bytes, isRetry: true);
        }
    }

    internal static void Open(string folder)
    {
        Unwritten.Clear();
        Flush();
        Untouchable.Clear();
        Folder = folder;
    }

    private static void Finish(string path)
    {
        if (PendingWrites.Remove(path, out var write))
        {
            write.Wait();
        }
    }

    private static bool Replace(string path, byte[] bytes, bool isRetry = false)
    {
        var draft = path + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            using (var stream = File.Create(draft))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            File.Move(draft, path, overwrite: true);
            Unwritten.TryRemove(path, out _);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Unwritten[path] = bytes;
            if (!isRetry)
            {
                Log.Error($"Could not write {path}: {error.Message}");
            }

            return false;
        }
    }

    /// <summary>Keeps a file that cannot be used as NAME.bad, so that the next start finds it neither used nor lost.</summary>
    public static void MoveAside(string path, string reason)
    {
        var aside = path + ".bad";
        for (var number = 2; File.Exists(aside); number++)
        {
            aside = $"{path}.bad{number}";
        }

        try
        {
            File.Move(path, aside);
            Log.Warning($"{path} cannot be used and was kept as {Path.GetFileName(aside)}: {reason}");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Untouchable.Add(path);
            Log.Error($"{path} cannot be used ({reason}) or moved ({error.Message}). It will not be saved over.");
        }
    }
}
