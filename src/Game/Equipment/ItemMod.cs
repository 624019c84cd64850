namespace Drevanth.Game.Equipment;

/// <summary>A percentage that an item adds to the hero's entrance stats.</summary>
public enum ItemMod
{
    IncreaseAttack,
    IncreaseHP,
}
