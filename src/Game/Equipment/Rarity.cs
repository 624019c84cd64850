namespace Drevanth.Game.Equipment;

/// <summary>The grade of an item. A numbered grade is a plus grade of the tier before it.</summary>
public enum Rarity
{
    Common,
    Uncommon,
    Rare,
    Epic,
    Epic_1,
    Epic_2,
    Legendary,
    Legendary_1,
    Legendary_2,
    Legendary_3,
    Mythical,
    Mythical_1,
    Mythical_2,
    Mythical_3,
}
