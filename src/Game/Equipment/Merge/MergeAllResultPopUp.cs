/*
 * Shows the results of a merge-all in a scrolling grid that drops into place. The constructor
 * builds it hidden, ShowVisual fills and opens it, and Clear empties it for the next showing.
 */
namespace Drevanth.Game.Equipment.Merge;

/// <summary>The panel that lists what a merge-all made.</summary>
public sealed class MergeAllResultPopUp : Element
{
    private const int TilesPerRow = 5;
    private const int RowsInView = 5;
    private const float TileSize = 160, TileGap = 16;
    private const float StartY = 500, RestY = 103, DropSeconds = 0.4f;

    private readonly ScrollingGrid list = new(TilesPerRow, TileGap, RowsInView);

    /// <param name="onTap">The list takes the pointer in order to scroll, and passes its taps on.</param>
    public MergeAllResultPopUp(Action onTap) => this.Pin(Anchor.Center).Hidden().With(
        new Rays(1300).Faded(0.6f),
        new Image(Art.Panel).Width(1000).Pad(48, 104, 48, 64).With(
            list.Pad(0, TileGap).OnClick(onTap),
            new Ribbon(LocaliKey.Success).Pin(Anchor.Top, y: -8)));

    public void ShowVisual(List<BaseItem> resultItems)
    {
        // Three results get three columns and twelve get five; the lower bound keeps one column
        // for an empty list.
        list.Cells.Columns = Math.Clamp(resultItems.Count, 1, TilesPerRow);
        list.Cells.With(resultItems.Select(item => new MergePanelVisualTargetResultItem(TileSize).SetVisualData(item)));
        // Undoes any scrolling left from the last showing.
        list.Offset = 0;
        (Active, Y) = (true, StartY);
        this.MoveYTo(RestY, DropSeconds).Ease(Ease.InBounce);
    }

    public void Clear()
    {
        // The drop may still be running when the panel is closed.
        this.KillTweens();
        list.Cells.DestroyChildren();
        Active = false;
    }
}
