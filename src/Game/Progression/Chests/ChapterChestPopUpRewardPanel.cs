/*
 * Holds reward cells in a row, where SetReward adds the cell its template builds. A click removes
 * the first cell and hides the panel.
 */
namespace Drevanth.Game.Progression.Chests;

/// <summary>A band of chest rewards that a click puts away.</summary>
public sealed class ChapterChestPopUpRewardPanel : Button
{
    private readonly Element gridContainer = Row(Spacing);

    public ChapterChestPopUpRewardPanel() : base("RewardPanel") =>
        this.Wide().With(Band(Heading(LocaliKey.ChapterChest_RewardsText), gridContainer));

    public void SetReward(Func<ChapterChestRewardVisual> template) => gridContainer.Add(template());

    /// <summary>
    /// On an empty row ElementAtOrDefault gives null and nothing happens.
    /// </summary>
    public void ClearReward() => gridContainer.Children.ElementAtOrDefault(0)?.Destroy();

    protected override void OnClicked()
    {
        ClearReward();
        Active = false;
    }
}
