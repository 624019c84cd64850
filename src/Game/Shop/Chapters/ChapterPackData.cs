namespace Drevanth.Game.Shop.Chapters;

/// <summary>The chapter packs. Once saved, they keep the contents that they had then.</summary>
public sealed record ChapterPackData(ChapterPackItemData[] ChapterPackItemDatas);
