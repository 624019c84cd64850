/*
 * Fills a reward cell with its pictures and amount; SetData returns the cell itself, so that a
 * template can create and fill it in one expression.
 */
namespace Drevanth.Game.Progression.Chests;

/// <summary>One reward of the <see cref="ChapterChestPopUpRewardPanel"/>.</summary>
public sealed class ChapterChestRewardVisual : RewardVisualBase
{
    public ChapterChestRewardVisual SetData(Picture background, Picture picture, int amount)
    {
        SetVisual(background, picture);
        SetTextAmount(amount);
        return this;
    }

    public void SetVisual(Picture background, Picture picture) => (Frame.Picture, Symbol.Picture) = (background, picture);
}
