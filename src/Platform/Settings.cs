namespace Drevanth.Platform;

/// <summary>The shipped defaults; settings.json in the data folder is read over them.</summary>
public sealed class Settings
{
    /// <summary>A server whose Date header gives the time. Empty: the system's clock.</summary>
    public string TimeServer { get; set; } = "";
}
