namespace Drevanth.Game.Skills.Choice;

/// <summary>What the reroll button does now.</summary>
public enum RerollStatus
{
    NoReroll,
    RerollByEvo,
    RerollByAds,
}
