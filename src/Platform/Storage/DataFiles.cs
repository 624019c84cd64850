namespace Drevanth.Platform.Storage;

/// <summary>
/// Opens files for writing in the data folder, never through a link: a link there, at the file or at a folder on the way to it, would
/// carry the write wherever it points, outside the data folder as likely as not. Every writer in the data folder opens its files here.
/// </summary>
public static class DataFiles
{
    // The error number of a write to a file system mounted read-only, which the runtime passes on as it stands.
    private const int ReadOnlyFileSystem = 30;

    private static readonly Lock Probing = new();

    /// <summary>
    /// Told of each file before it is opened for writing, and before a missing folder on the way is made. A handler that must not
    /// have it written throws an <see cref="IOException"/>, which the writer meets as a write that failed.
    /// </summary>
    public static event Action<string>? Opening;

    /// <summary>
    /// Opens a file to write, making it and the folders on the way if they are missing. <see cref="FileMode.Create"/> starts it anew,
    /// <see cref="FileMode.Append"/> writes at its end, <see cref="FileMode.OpenOrCreate"/> at its start, truncating nothing.
    /// </summary>
    /// <exception cref="LinkInTheWayException">A link is on the way, or at the file itself.</exception>
    public static FileStream Open(string folder, string path, FileMode mode, FileShare share = FileShare.Read, FileOptions options = FileOptions.None)
    {
        path = Path.GetFullPath(path);
        Opening?.Invoke(path);
        RefuseLinks(folder, path);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        if (mode == FileMode.Create)
        {
            File.Delete(path);
        }

        // Made anew, with nothing at its name: a link put there after the look above fails this instead of being followed, dangling or not.
        try
        {
            return new FileStream(path, FileMode.CreateNew, FileAccess.Write, share, bufferSize: 0, options);
        }
        catch (IOException) when (mode != FileMode.Create && IsThere(path))
        {
        }

        RefuseLink(path);
        var stream = new FileStream(path, FileMode.Open, FileAccess.Write, share, bufferSize: 0, options);
        try
        {
            // Opening an existing file may have followed a link put in its place since the look: it is let go unwritten.
            RefuseLink(path);
            if (mode == FileMode.Append && stream.CanSeek)
            {
                stream.Seek(0, SeekOrigin.End);
            }

            return stream;
        }
        catch
        {
            stream.Dispose();
            throw;
        }
    }

    /// <summary>
    /// What stood in the way of a file that could not be written, from the <paramref name="error"/> that the write met if it says, and
    /// else from the disk: a folder that takes no writes refuses even an empty file, which a full disk still makes.
    /// </summary>
    public static Refusal WhyRefused(string folder, string path, Exception? error = null)
    {
        var told = Told(error);

        // A link to a folder is no hindrance: the file is renamed over it, not written through it.
        return told is Refusal.FolderLost or Refusal.FolderReplaced ? told.Value
            : new DirectoryInfo(path) is { Exists: true, LinkTarget: null } ? Refusal.FolderInTheWay
            : told ?? Probe(folder);
    }

    private static Refusal Probe(string folder)
    {
        // One at a time: the writes that the disk refuses together would otherwise trip over each other's probes.
        lock (Probing)
        {
            try
            {
                Open(folder, Path.Combine(folder, $".probe-{Environment.ProcessId}"), FileMode.Create, options: FileOptions.DeleteOnClose).Dispose();
                return Refusal.NoRoom;
            }
            catch (Exception refused) when (refused is IOException or UnauthorizedAccessException)
            {
                return Told(refused) ?? Refusal.NoRoom;
            }
        }
    }

    private static Refusal? Told(Exception? error) => error switch
    {
        FolderLostException => Refusal.FolderLost,
        FolderReplacedException => Refusal.FolderReplaced,
        UnauthorizedAccessException or IOException { HResult: ReadOnlyFileSystem } => Refusal.ReadOnly,
        _ => null,
    };

    /// <exception cref="LinkInTheWayException">A link is on the way from the data folder to a file, or at the file itself.</exception>
    public static void RefuseLinks(string folder, string path)
    {
        if (LinkOnTheWay(folder, path) is { } link)
        {
            throw new LinkInTheWayException(link);
        }
    }

    /// <summary>The first link from the data folder down to a file, the file itself included, as "LINK -> TARGET"; null if there is none.</summary>
    public static string? LinkOnTheWay(string folder, string path)
    {
        // Before a data folder is chosen, there is no way inside it to look along.
        var root = folder is "" ? "\0" : Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;
        path = Path.GetFullPath(path);
        var folders = new Stack<string>();
        for (var inside = Path.GetDirectoryName(path); inside is not null && inside.StartsWith(root, StringComparison.Ordinal);
            inside = Path.GetDirectoryName(inside))
        {
            folders.Push(inside);
        }

        foreach (var inside in folders)
        {
            if (new DirectoryInfo(inside).LinkTarget is { } target)
            {
                return $"{inside} -> {target}";
            }
        }

        return new FileInfo(path).LinkTarget is { } link ? $"{path} -> {link}" : null;
    }

    /// <summary>A link at the file itself, with none on the way to it, as "LINK -> TARGET"; null if there is none.</summary>
    public static string? LinkAt(string folder, string path) =>
        LinkOnTheWay(folder, path) is { } link && link.StartsWith(Path.GetFullPath(path) + " -> ", StringComparison.Ordinal) ? link : null;

    private static void RefuseLink(string path)
    {
        if (new FileInfo(path).LinkTarget is { } target)
        {
            throw new LinkInTheWayException($"{path} -> {target}");
        }
    }

    // A dangling link is there too, though the file that it names is not.
    private static bool IsThere(string path) => File.Exists(path) || new FileInfo(path).LinkTarget is not null;
}
