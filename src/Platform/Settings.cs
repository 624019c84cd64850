namespace Drevanth.Platform;

/// <summary>The shipped defaults; settings.json in the data folder is read over them.</summary>
public sealed class Settings
{
    /// <summary>A server whose Date header gives the time. Empty: the system's clock.</summary>
    public string TimeServer { get; set; } = "";

    /// <summary>What the local remote-configuration service delivers. An absent key keeps the game's built-in value.</summary>
    public Dictionary<string, string> RemoteConfig { get; } = new() { ["drevanth_is_rw_more"] = "true" };

    public AdSettings Ads { get; } = new();

    public PromptSettings Prompts { get; } = new();

    public DevSettings Dev { get; } = new();
}
