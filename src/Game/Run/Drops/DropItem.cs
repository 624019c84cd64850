namespace Drevanth.Game.Run.Drops;

/// <summary>Something on the ground. Thousands lie about late in a run, so it is a value and not a node.</summary>
public record struct DropItem(DropItemType Kind, Vector2 Position, Vector2Int GridPosition, int DropItemValue)
{
    /// <summary>Steps left of a magnet's pull.</summary>
    public int FlyTime { get; set; }
}
