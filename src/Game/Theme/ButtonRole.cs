namespace Drevanth.Game.Theme;

/// <summary>What a raised button does for the player. Its colour follows from this alone, so that one kind of action looks the same on every screen.</summary>
public enum ButtonRole
{
    /// <summary>What the screen or the row is for: claim, start, buy, merge, level up. Gold.</summary>
    Main,

    /// <summary>Another way on, beside the main action. Blue.</summary>
    Second,

    /// <summary>It costs nothing, or an ad. Green.</summary>
    Free,

    /// <summary>Giving up or losing something. Red.</summary>
    Danger,

    /// <summary>A small tool beside the content: pause, a filter, a copy. Navy.</summary>
    Plain,
}
