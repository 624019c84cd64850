namespace Drevanth.Game.Skills.Weapons;

/// <summary>Which of the two damage events a hit goes out on.</summary>
public enum Receivers
{
    /// <summary>The swarm and the crates.</summary>
    Normal,

    /// <summary>Elites and bosses.</summary>
    Tough,
}
