namespace Drevanth.Game.Shell.Rewards;

/// <summary>The state of a milestone gift box.</summary>
public enum BoxGiftStatus
{
    Close,
    CanOpen,
    Open,
}
