using Drevanth.Platform.Storage;
using Serilog;
using Serilog.Core;
using Serilog.Events;
using Log = Drevanth.Platform.Log;

namespace Drevanth.Desktop.Startup;

/// <summary>
/// Keeps the log in a few files of bounded size. Warnings and errors also reach the terminal, once each and without their stacks.
/// A disk that refuses the log, or a link on the way to its files, never stops the game: the terminal is told once, and the game goes
/// on without its file.
/// </summary>
public sealed class LogFile : IDisposable
{
    private const int MaxFileBytes = 1024 * 1024;
    private const int FilesKept = 3;
    private const int MaxTold = 100;

    private readonly HashSet<string> told = [];
    private readonly string path;
    private readonly Logger? logger;

    public LogFile(string dataFolder)
        : this(dataFolder, Path.Combine(dataFolder, "logs", "drevanth.log"))
    {
    }

    /// <param name="dataFolder">Where no write follows a link.</param>
    /// <param name="path">The log's first file, if not in its place in the data folder.</param>
    public LogFile(string dataFolder, string path)
    {
        this.path = path;
        logger = Attempt(() => new LoggerConfiguration()
            .WriteTo.Sink(new RollingLog(dataFolder, path, MaxFileBytes, FilesKept, refused: Refused, passedOver: PassedOver))
            .CreateLogger());
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;

        // Closing flushes what the file still buffers, which a full disk refuses.
        Attempt(() =>
        {
            logger?.Dispose();
            return true;
        });
    }

    private void Write(LogLevel level, string message, Exception? cause)
    {
        var severity = level switch
        {
            LogLevel.Error => LogEventLevel.Error,
            LogLevel.Warning => LogEventLevel.Warning,
            _ => LogEventLevel.Information,
        };
        Attempt(() =>
        {
            logger?.Write(severity, cause, "{Text:l}", message);
            return true;
        });
        if (level != LogLevel.Info)
        {
            Tell(message);
        }
    }

    private T? Attempt<T>(Func<T> write)
    {
        try
        {
            return write();
        }
        catch (Exception fault)
        {
            // Whatever the sink met, a log that fails must not be what ends the game.
            Refused(fault);
            return default;
        }
    }

    private void Refused(Exception fault) => Tell(fault switch
    {
        LinkInTheWayException => $"The log cannot be written to {path}: {fault.Message}. The game goes on, with its warnings and errors told here only.",
        FolderLostException or FolderReplacedException => $"The log cannot be written to {path}: the data folder is not this game's to write in now. The game goes on, with its warnings and errors told here only.",
        _ when FileInTheWay() is { } file => $"The log cannot be written to {path}: {file} is a file, where the log's folder belongs. The game goes on; move that file away to have a log again.",
        _ => $"The log cannot be written to {path}: its disk is full or refuses it. The game goes on; free some space there to have a log again.",
    });

    private void PassedOver(string file, Exception fault, string next) => Tell(fault is LinkInTheWayException
        ? $"The log cannot be written to {file}: {fault.Message}. It goes on in {Path.GetFileName(next)}."
        : $"The log cannot be written to {file}: a folder is in its place. It goes on in {Path.GetFileName(next)}.");

    // A file where a folder on the way belongs, which no free space would mend.
    private string? FileInTheWay()
    {
        for (var folder = Path.GetDirectoryName(Path.GetFullPath(path)); folder is not null; folder = Path.GetDirectoryName(folder))
        {
            if (File.Exists(folder))
            {
                return folder;
            }
        }

        return null;
    }

    private void Tell(string message)
    {
        lock (told)
        {
            if (told.Count < MaxTold && told.Add(message))
            {
                Terminal.Say(message);
            }
        }
    }
}
