namespace Drevanth.Platform;

public enum LogLevel
{
    Info,

    /// <summary>Something outside the game went wrong (a bad file, a dead server) and the game coped.</summary>
    Warning,

    /// <summary>A fault of the game or its content. Tests and playtests fail on it.</summary>
    Error,
}

/// <summary>The developer's log. The player never sees it.</summary>
public static class Log
{
    /// <summary>May be raised on any thread.</summary>
    public static event Action<LogLevel, string, Exception?>? Written;

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message, null);

    public static void Warning(string message, Exception? cause = null) => Written?.Invoke(LogLevel.Warning, message, cause);

    public static void Error(string message, Exception? cause = null) => Written?.Invoke(LogLevel.Error, message, cause);

    /// <summary>Runs a callback whose failure must not take the step down with it.</summary>
    public static void Guard(Action callback)
    {
        try
        {
            callback();
        }
        catch (Exception e)
        {
            Error("A callback failed.", e);
        }
    }
}
