using Drevanth.Platform.Storage;

namespace Drevanth.Desktop.Startup;

/// <summary>The folder of saves, settings and logs, held by one process at a time.</summary>
public sealed class DataFolder : IDisposable
{
    private const string LockName = ".lock";

    private readonly Lock gate = new();
    private FileStream hold;

    // Why this game may no longer write in its folder, once another start of it holds the folder.
    private string? lost;

    // Where the lock really is, links resolved, and the link that the folder itself was, if it was one: a folder reached through a
    // link is the player's, and only a change from what stood there at the start means that the folder went.
    private string? heldAt;
    private readonly string? link;

    // What stands in the folder's place, said once for as long as it stands there.
    private string? told;

    private DataFolder(string path, FileStream hold)
    {
        (Path, this.hold) = (path, hold);
        (heldAt, link) = (NameOf(hold), new DirectoryInfo(path).LinkTarget);
        DataFiles.Opening += Keep;
    }

    public static string Default => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Drevanth");

    public string Path { get; }

    /// <summary>The system drops the hold when the process ends, however it ends, so a crash leaves nothing to clear away.</summary>
    public static DataFolder Open(string path)
    {
        RequireWritable(path);
        path = System.IO.Path.GetFullPath(path);
        try
        {
            return new DataFolder(path, Hold(path));
        }
        catch (LinkInTheWayException refused)
        {
            // Held through a link, or not at all, the lock could let a second game into the folder: so none starts until it is mended.
            throw new StartupException(
                $"Drevanth cannot make sure that it alone uses the data folder {path}: its lock is a link, which is not followed ({refused.Link}). Remove the link, or choose another folder with --data-dir.",
                refused);
        }
        catch (IOException held)
        {
            throw new StartupException($"Drevanth is already running with the data folder {path}. Close it, or choose another with --data-dir.", held);
        }
        catch (UnauthorizedAccessException denied)
        {
            throw Unwritable(path, denied);
        }
    }

    public void Dispose()
    {
        DataFiles.Opening -= Keep;
        hold.Dispose();
    }

    private static FileStream Hold(string path) => DataFiles.Open(path, System.IO.Path.Combine(path, LockName), FileMode.OpenOrCreate, FileShare.None);

    /// <summary>
    /// The hold goes with its file when the folder is deleted under the game, and a second start could then take the folder anew:
    /// so before anything is written there again, the hold is taken again, and where another start has it, this one writes no more.
    /// </summary>
    private void Keep(string file)
    {
        if (!file.StartsWith(Path + System.IO.Path.DirectorySeparatorChar, StringComparison.Ordinal) || file == LockPath)
        {
            return;
        }

        string? news = null, refusal = null;
        lock (gate)
        {
            if (lost is null && !IsHeld())
            {
                refusal = InThePlace();
                if (refusal is null)
                {
                    (news, told) = (TakeAgain(), null);
                }
                else if (refusal != told)
                {
                    news = told = refusal;
                }
            }
        }

        // Outside the gate: the log's own file is opened through here.
        if (news is not null && lost is null && refusal is null)
        {
            Log.Warning(news);
        }
        else if (news is not null)
        {
            Log.Error(news);
        }

        if (lost is not null)
        {
            throw new FolderLostException(lost);
        }

        if (refusal is not null)
        {
            // Not for good: once the folder can be made again, the next save makes it.
            throw new FolderReplacedException(refusal);
        }
    }

    private string TakeAgain()
    {
        try
        {
            if (link is not null && new DirectoryInfo(Path).ResolveLinkTarget(returnFinalTarget: true) is { Exists: false } target)
            {
                Directory.CreateDirectory(target.FullName);
            }

            var again = Hold(Path);
            hold.Dispose();
            (hold, heldAt) = (again, NameOf(again));
            return $"The data folder {Path} was deleted while Drevanth ran: it is made anew and held again, and keeps what is saved from now on.";
        }
        catch (Exception taken) when (taken is IOException or UnauthorizedAccessException)
        {
            return lost = $"The data folder {Path} was deleted while Drevanth ran, and {Holder(taken)}, so this one saves no more progress. Close it, and play on in the other.";
        }
    }

    /// <summary>Why nothing can be saved in the folder's place while what stands there now does; null if a folder stands there or can be made.</summary>
    private string? InThePlace()
    {
        var place = new DirectoryInfo(Path);
        if (place.LinkTarget is { } target && target != link)
        {
            return $"The data folder {Path} was replaced by a link while Drevanth ran ({Path} -> {target}), which is not followed: nothing is saved until a folder stands there again.";
        }

        return File.Exists(Path)
            ? $"The data folder {Path} was replaced by a file while Drevanth ran: nothing is saved until the file is gone and the folder can be made again."
            : null;
    }

    private static string Holder(Exception taken) => taken is UnauthorizedAccessException or LinkInTheWayException
        ? "it cannot be held again"
        : "another start of Drevanth holds it now";

    private string LockPath => System.IO.Path.Combine(Path, LockName);

    // Whether the lock file is still the one held, where it was: on Linux the held file's own name says whether it, or a folder on the
    // way to it, was deleted, renamed or replaced.
    private bool IsHeld() => heldAt is null
        ? File.Exists(LockPath)
        : NameOf(hold) == heldAt && new DirectoryInfo(Path).LinkTarget == link;

    // The lock's name as the system knows it, every link on the way resolved; null where the system does not say.
    private static string? NameOf(FileStream held) => new FileInfo($"/proc/self/fd/{held.SafeFileHandle.DangerousGetHandle()}").LinkTarget;

    private static void RequireWritable(string path)
    {
        try
        {
            Directory.CreateDirectory(path);
            DataFiles.Open(path, System.IO.Path.Combine(path, $".probe-{Environment.ProcessId}"), FileMode.Create, options: FileOptions.DeleteOnClose).Dispose();
        }
        catch (LinkInTheWayException refused)
        {
            throw new StartupException(
                $"Drevanth will not write in the data folder {path} through a link, which is not followed ({refused.Link}). Remove the link, or choose another folder with --data-dir.",
                refused);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw Unwritable(path, fault);
        }
    }

    private static StartupException Unwritable(string path, Exception cause) =>
        new($"The data folder {path} cannot be written, so progress could not be saved. Mend it, or choose another with --data-dir.", cause);
}
