namespace Drevanth.Game.Progression.Chapters;

/// <summary>How a chapter looks from home: its island, the colour of its sky, the creatures on it and its trial picture.</summary>
public sealed record ChapterArt(Picture Island, Picture? Trial, Color Sky, ChapterArt.Resident[] Cast)
{
    /// <summary>By chapter id. The entry after the last chapter is the challenge that is still to come.</summary>
    public static IReadOnlyList<ChapterArt> All { get; } = Content.Table<ChapterArt[]>("chapter-art");

    /// <summary>A creature and where its feet are, from the middle of the island's picture.</summary>
    public sealed record Resident(Picture Picture, Vector2 At);
}
