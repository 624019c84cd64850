namespace Drevanth.Game.Equipment;

/// <summary>Where an item is worn. The names are keys in the save file.</summary>
public enum SlotType
{
    Weapon,
    Clothing,
    Necklake,
    Belt,
    Gloves,
    Shoes,
}
