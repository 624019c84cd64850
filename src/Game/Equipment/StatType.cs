namespace Drevanth.Game.Equipment;

/// <summary>What an item's main stat raises; fixed for each slot.</summary>
public enum StatType
{
    HP,
    Attack,
}
