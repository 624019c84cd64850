namespace Drevanth.Game.Shop.Chapters;

/// <summary>The cell of one item in a chapter pack.</summary>
public sealed class ItemChapterPack() : Cell(128)
{
    public void Init(ChapterPackItemDetailData item)
    {
        Figure.Text = $"x{Utils.ConvertNumber(item.Quantity)}";
        Frame.Picture = ArtManager.Instance.GetSpriteRaityItem(item.GetRarityBackgroundWithItemType());
        Utils.SetIconItemBasic(Symbol, item.ToReward());
    }
}
