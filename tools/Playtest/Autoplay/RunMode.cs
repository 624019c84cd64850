namespace Drevanth.Playtest.Autoplay;

/// <summary>A chapter, the gold mine, or a trial of one of the three difficulties.</summary>
public enum RunMode
{
    Chapter,
    Gold,
    Normal,
    Cruel,
    Merciless,
}
