namespace Drevanth.Game.Equipment;

/// <summary>One piece of equipment, as a value. Levels start at 1.</summary>
public readonly record struct BaseItem(SlotType SlotType, Rarity Rarity, int ItemKindIndex, int ItemLevel);
