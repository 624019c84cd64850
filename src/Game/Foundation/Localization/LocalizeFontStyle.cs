namespace Drevanth.Game.Foundation.Localization;

/// <summary>The variants of the lettering: plain, and outlined in three weights.</summary>
public enum LocalizeFontStyle
{
    Normal,
    Outline1,
    Outline2,
    Outline3,
}
