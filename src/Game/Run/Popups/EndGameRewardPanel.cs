/*
 * Makes one cell for each reward and staggers their entrance by index. With no rewards the whole
 * panel is switched off.
 */
namespace Drevanth.Game.Run.Popups;

/// <summary>The rewards of a run, which pop into their cells one after another.</summary>
public sealed class EndGameRewardPanel : Element
{
    private const int CellsPerRow = 4, RowsInView = 2;
    private const float CellSize = Cell.Side, CellGap = 16;

    private readonly ScrollingGrid list = new(CellsPerRow, CellGap, RowsInView);

    public EndGameRewardPanel() => this.Wide().With(Inset(list.Wide()).Wide());

    /// <summary>
    /// Whole up to 9,999, then shortened to two decimals: 12,500 gives "x 12.50K" and 3,000,000
    /// gives "x 3.00M".
    /// </summary>
    public static string GetQuantityString(int quantity) => quantity switch
    {
        <= 0 => "",
        <= 9_999 => $"x {quantity}",
        <= 999_999 => $"x {quantity / 1000f:n2}K",
        _ => $"x {quantity / 1_000_000f:n2}M",
    };

    /// <summary>
    /// Cells are only added, so a second call would append to the first one's rewards.
    /// </summary>
    public void GenerateRewardItemList(IReadOnlyList<BasicItemDetailData> rewards)
    {
        Active = rewards.Count > 0;
        foreach (var (index, reward) in rewards.Index())
        {
            var cell = list.Cells.Add(new EndGameItem(CellSize));
            cell.SetItemDisplay(reward);
            // Each cell starts 0.05 s after the one before: the fourth, index 3, at 0.4 s.
            cell.Scaled(0).ScaleTo(1, 0.2f).Ease(Ease.OutBack).Delay(0.25f + index * 0.05f).RealTime();
        }
    }
}
