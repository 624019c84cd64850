namespace Drevanth.Game.Equipment;

/// <summary>The order of the items that are not worn.</summary>
public enum InventorySortType
{
    BySlot,
    ByQuality,
    ByLevel,
}
