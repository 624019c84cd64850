namespace Drevanth.Game.Run;

/// <summary>The difficulty of a trial.</summary>
public enum TrialMode
{
    Normal,
    Cruel,
    Merciless,
}
