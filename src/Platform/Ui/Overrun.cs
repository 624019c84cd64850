namespace Drevanth.Platform.Ui;

/// <summary>How an element shows where a list's content runs on past the view's edge, beside what stands over that edge.</summary>
public enum Overrun
{
    /// <summary>Cut at the edge, as a picture that passes beneath.</summary>
    Cut,

    /// <summary>Whole or not at all: a word or a badge cut in part leaves a fragment that reads as another.</summary>
    Whole,

    /// <summary>Not at all: a notice there stands beside what stands over the edge, and reads as its own.</summary>
    Never,
}
