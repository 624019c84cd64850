namespace Drevanth.Game.Skills;

/// <summary>How a hit was rolled.</summary>
public enum DamageType
{
    Normal,
    Critical,
    Divine,
    InstantKill,
}
