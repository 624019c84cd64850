namespace Drevanth.Game.Skills;

/// <summary>What a slot of the lucky train pays.</summary>
public enum TrainSlotType
{
    Skill,
    Passive,
    Gold_Small,
    Gold_Med,
    Gold_Large,
    Gold_Bag,
    Meat,
}
