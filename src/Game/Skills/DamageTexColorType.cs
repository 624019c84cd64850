namespace Drevanth.Game.Skills;

/// <summary>The colour of a damage or heal number.</summary>
public enum DamageTexColorType
{
    White,
    Yellow,
    Orange,
    Red,
    Green,
}
