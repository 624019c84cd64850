using System.Globalization;
using Serilog;
using Serilog.Core;
using Serilog.Events;
using Log = Drevanth.Platform.Log;

namespace Drevanth.Desktop.Startup;

/// <summary>Keeps the log in a few files of bounded size. Warnings and errors also reach the terminal, once each and without their stacks.</summary>
public sealed class LogFile : IDisposable
{
    private const int MaxFileBytes = 1024 * 1024;
    private const int FilesKept = 3;
    private const int MaxTold = 100;

    private readonly HashSet<string> told = [];
    private readonly Logger logger;

    public LogFile(string dataFolder)
    {
        logger = new LoggerConfiguration().WriteTo.File(
            Path.Combine(dataFolder, "logs", "drevanth.log"), formatProvider: CultureInfo.InvariantCulture,
            fileSizeLimitBytes: MaxFileBytes, rollOnFileSizeLimit: true, retainedFileCountLimit: FilesKept).CreateLogger();
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        logger.Dispose();
    }

    private void Write(LogLevel level, string message, Exception? cause)
    {
        var severity = level switch
        {
            LogLevel.Error => LogEventLevel.Error,
            LogLevel.Warning => LogEventLevel.Warning,
            _ => LogEventLevel.Information,
        };
        logger.Write(severity, cause, "{Text:l}", message);
        lock (told)
        {
            if (level != LogLevel.Info && told.Count < MaxTold && told.Add(message))
            {
                Console.Error.WriteLine(message);
            }
        }
    }
}
