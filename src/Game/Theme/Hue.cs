namespace Drevanth.Game.Theme;

/// <summary>The colours that buttons, cards, ribbons, tags and bars come in.</summary>
public enum Hue
{
    /// <summary>The main action.</summary>
    Gold,

    /// <summary>The second action.</summary>
    Blue,

    /// <summary>Free, or for an ad.</summary>
    Green,

    /// <summary>Giving up or losing something.</summary>
    Red,

    /// <summary>Not available.</summary>
    Grey,
    Navy,
    Purple,
    Teal,
}
