namespace Drevanth.Platform.Scenes;

/// <summary>A scene on its way. It replaces the current one at the end of the first step in which activation is allowed.</summary>
public sealed class SceneLoad(string name)
{
    public const float Held = 0.9f;

    public string Name => name;

    public bool AllowActivation { get; set; }

    /// <summary>0 when asked for, <see cref="Held"/> while it waits for activation, then 1.</summary>
    public float Progress { get; internal set; }
}
