namespace Drevanth.Game.Progression.Chapters;

/// <summary>The saved progress through the chapters.</summary>
public sealed class MapProgressData
{
    /// <summary>Counts from 1, and passes the last chapter once that is cleared.</summary>
    public int CurrentMapChapterUnlocked { get; set; } = 1;

    /// <summary>Counts from 0.</summary>
    public int CurrentMapIDSelectedAtHomePage { get; set; }

    public float CurrentUnlockedChapterSurvivalTimeInSeconds { get; set; }

    public bool IsValid() =>
        CurrentMapChapterUnlocked is >= 1 and <= MapProgressSystem.MaxItem + 1
        && CurrentMapIDSelectedAtHomePage >= 0
        && CurrentMapIDSelectedAtHomePage < Math.Min(CurrentMapChapterUnlocked, MapProgressSystem.MaxItem)
        && CurrentUnlockedChapterSurvivalTimeInSeconds is >= 0 and < int.MaxValue;
}
