namespace Drevanth.Game.Shell;

/// <summary>The home tabs, from left to right.</summary>
public enum KeyScreen
{
    Shop,
    Equipment,
    Home,
    Trial,
    Evolve,
}
