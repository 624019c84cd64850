/*
 * Fills one reward cell with a frame by rarity, an icon and a quantity, which stays blank for
 * equipment and for amounts below one.
 */
namespace Drevanth.Game.Run.Popups;

/// <summary>One reward of a run.</summary>
public sealed class EndGameItem(float size) : Cell(size)
{
    public void SetItemDisplay(BasicItemDetailData reward)
    {
        Frame.Picture = ArtManager.Instance.GetSpriteRaityItem(reward.GetRarityBackgroundWithItemType());
        Utils.SetIconItemBasic(Symbol, reward);
        Figure.Text = reward.ItemType == BasicItemType.Equipment ? "" : EndGameRewardPanel.GetQuantityString(reward.Quantity);
    }
}
