namespace Drevanth.Game.Run.Drops;

/// <summary>How a pickup is credited when it reaches the hero.</summary>
public enum DropItemGroup
{
    Gold = 1,
    XP = 2,
    Other = 3,
}
