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
            return new DataFolder(path, File.Open(System.IO.Path.Combine(path, LockName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None));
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
            File.Create(System.IO.Path.Combine(path, $".probe-{Environment.ProcessId}"), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw Unwritable(path, fault);
        }
    }

    private static StartupException Unwritable(string path, Exception cause) =>
        new($"The data folder {path} cannot be written, so progress could not be saved. Mend it, or choose another with --data-dir.", cause);
}
