using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;
using System.Text;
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

    // Where the lock was when it was taken, links resolved; null where the system does not say, and then all that is known is whether
    // the lock's file stands in the folder.
    private string? heldAt;

    // The link that the folder itself was, if it was one, as it reads: a folder reached through a link is the player's, and a link
    // that goes while what it led to stays is put back as it was.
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
        // Without the separator that a shell's completion leaves at the end: the files inside are told from others by their start.
        path = System.IO.Path.TrimEndingDirectorySeparator(System.IO.Path.GetFullPath(path));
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
    /// The folder is the one whose lock this game holds, wherever the path and the links on the way to it lead. Before anything is
    /// written there, the path must still lead to it: the hold goes with its file when the folder is deleted under the game, and a
    /// second start could then take the folder anew, so the hold is taken again first, and where another start has it, this one
    /// writes no more. Where the path leads to something else while the held folder is still there, nothing is written until it
    /// leads back.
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
            if (lost is null && IsHeld())
            {
                // Back in its place, if it was away: the saves that waited go in, and the saves themselves tell the player so.
                told = null;
            }
            else if (lost is null && (refusal = InThePlace()) is null)
            {
                (news, told) = (TakeAgain(), null);
            }
            else if (refusal is not null && refusal != told)
            {
                news = told = refusal;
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
            // Not for good: once the folder can be made again, or its own is back, the next save goes in.
            throw new FolderReplacedException(refusal);
        }
    }

    private string TakeAgain()
    {
        var ours = Ours();
        try
        {
            if (CanPutBack(ours))
            {
                // The link went and what it led to stays, still held: put back, it leads there again, and the hold is as it was.
                Directory.CreateSymbolicLink(Path, link);
                return $"The data folder {Path}, a link to {link}, was removed while Drevanth ran: the link is made anew, and the saves go on in {ours}.";
            }

            // A link that leads nowhere now is the player's way to the folder, which is made anew where it leads.
            if (new FileInfo(Path).LinkTarget is not null && new DirectoryInfo(Path).ResolveLinkTarget(returnFinalTarget: true) is { Exists: false } target)
            {
                Directory.CreateDirectory(target.FullName);
            }

            var again = Hold(Path);
            hold.Dispose();
            (hold, heldAt) = (again, NameOf(again));
            return ours is null
                ? $"The data folder {Path} was deleted while Drevanth ran: it is made anew and held again, and keeps what is saved from now on."
                : $"The data folder {Path} was moved away while Drevanth ran, to {ours}: it is made anew and held again, and keeps what is saved from now on.";
        }
        catch (Exception taken) when (taken is IOException or UnauthorizedAccessException)
        {
            var why = taken is not (UnauthorizedAccessException or LinkInTheWayException) && File.Exists(LockPath)
                ? "another start of Drevanth holds it now, so this one saves no more progress. Close it, and play on in the other."
                : $"it cannot be held again ({taken.Message}), so this one saves no more progress. Close it, and start it again.";
            return lost = $"The data folder {Path} was {(ours is null ? "deleted" : "moved away")} while Drevanth ran, and {why}";
        }
    }

    /// <summary>
    /// Why nothing can be saved in the folder's place while what stands there now does; null where the folder can be made or held
    /// again: nothing stands there, or the held folder is deleted, or the folder was a link that went and can be put back.
    /// </summary>
    private string? InThePlace()
    {
        if (new DirectoryInfo(Path).LinkTarget is { } target && target != link)
        {
            return $"The data folder {Path} was replaced by a link while Drevanth ran ({Path} -> {target}), which is not followed: nothing is saved until a folder stands there again.";
        }

        // Resolved first, since a dangling link counts as a file to the runtime.
        if (Resolved(Path) is { } file && File.Exists(file))
        {
            return $"The data folder {Path} was replaced by a file while Drevanth ran: nothing is saved until the file is gone and the folder can be made again.";
        }

        if (Ours() is not { } ours)
        {
            return null;
        }

        if (Directory.Exists(Path))
        {
            var leads = Resolved(Path) is { } here && here != Path ? $" ({Path} leads to {here} now)" : "";
            return $"The data folder {Path} was replaced by another folder while Drevanth ran{leads}, and its own is at {ours}: nothing is saved in the other, nor at all until its own is back in its place.";
        }

        // Where the held folder still stands where it stood, the way to it changed: a link on it went or leads nowhere now.
        return System.IO.Path.Join(ours, LockName) == heldAt && !CanPutBack(ours)
            ? $"The way to the data folder {Path} was changed while Drevanth ran, and leads nowhere now, while its own still stands at {ours}: nothing is saved until the way leads there again."
            : null;
    }

    // Whether the folder was a link that went, and put back as it read, would lead to the held folder again.
    [MemberNotNullWhen(true, nameof(link))]
    private bool CanPutBack([NotNullWhen(true)] string? ours) =>
        link is not null && ours is not null && !Exists(Path) && Resolved(System.IO.Path.GetFullPath(link, Parent)) == ours;

    private string LockPath => System.IO.Path.Combine(Path, LockName);

    private string Parent => System.IO.Path.GetDirectoryName(Path)!;

    // Whether the path, every link on the way resolved, leads to the folder whose lock is held: on Linux the held file's own name
    // says where that folder is now, so a folder deleted, moved or replaced, or a link anywhere on the way pointed elsewhere, shows.
    private bool IsHeld() => heldAt is null
        ? File.Exists(LockPath)
        : NameOf(hold) is { } held && Resolved(Path) is { } here && held == System.IO.Path.Join(here, LockName);

    // Where the held folder is now, links resolved; null once it or its lock is deleted or moved, or where the system does not say.
    private string? Ours() =>
        NameOf(hold) is { } held && held.EndsWith(System.IO.Path.DirectorySeparatorChar + LockName, StringComparison.Ordinal)
            ? System.IO.Path.GetDirectoryName(held)
            : null;

    // The lock's name as the system knows it, every link on the way resolved; null where the system does not say.
    private static string? NameOf(FileStream held) => new FileInfo($"/proc/self/fd/{held.SafeFileHandle.DangerousGetHandle()}").LinkTarget;

    // A dangling link is there too, though what it names is not.
    private static bool Exists(string path) => System.IO.Path.Exists(path) || new FileInfo(path).LinkTarget is not null;

    // The path with every link on it resolved, as the system walks it; null where it leads to nothing. Where the system has no such
    // call, the path is taken as it stands.
    private static string? Resolved(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            return System.IO.Path.Exists(path) ? path : null;
        }

        var resolved = new byte[4096];
        return RealPath(path, resolved) == 0 ? null : Encoding.UTF8.GetString(resolved, 0, Array.IndexOf(resolved, (byte)0));
    }

    [DllImport("libc", EntryPoint = "realpath")]
    private static extern nint RealPath([MarshalAs(UnmanagedType.LPUTF8Str)] string path, byte[] resolved);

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
