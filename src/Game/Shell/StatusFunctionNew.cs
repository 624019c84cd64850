namespace Drevanth.Game.Shell;

/// <summary>How far a feature has come: locked, waiting to be announced, in use, or over.</summary>
public enum StatusFunctionNew
{
    Inactive,
    Ready,
    Active,
    Close,
}
