using Drevanth.Platform.Storage;

namespace Drevanth.Desktop.Startup;

/// <summary>The folder of saves, settings and logs, held by one process at a time.</summary>
public sealed class DataFolder : IDisposable
{
    private const string LockName = ".lock";

    private readonly FileStream hold;

    private DataFolder(string path, FileStream hold) => (Path, this.hold) = (path, hold);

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
            return new DataFolder(path, DataFiles.Open(path, System.IO.Path.Combine(path, LockName), FileMode.OpenOrCreate, FileShare.None));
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

    public void Dispose() => hold.Dispose();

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
