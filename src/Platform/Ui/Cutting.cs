namespace Drevanth.Platform.Ui;

/// <summary>
/// How an element fares where something stands over part of it: a panel laid over the screen, or what stands over the edge of a
/// list whose content runs on past it.
/// </summary>
public enum Cutting
{
    /// <summary>Cut, as a picture that passes beneath.</summary>
    Allowed,

    /// <summary>Whole or not at all: a word, a badge or a heading cut in part leaves a fragment that reads as another.</summary>
    Whole,

    /// <summary>Whole, and not at all past a list's edge: a notice there stands beside what stands over the edge, and reads as its own.</summary>
    Never,
}
