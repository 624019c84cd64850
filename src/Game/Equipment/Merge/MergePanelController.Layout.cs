/*
 * Builds the merge page once, in the constructor: the forge with its sockets on top, the list of
 * owned items below it, and the strip of buttons at the foot. Elements that change later are kept
 * in fields, some of them assigned in the middle of the tree, and the rest live only in the tree.
 * Taps go to the controller's handlers, and choosing a filter reloads the list.
 */
using Drevanth.Game.Equipment.Inventory;

namespace Drevanth.Game.Equipment.Merge;

public sealed partial class MergePanelController
{
    /// <summary>
    /// FurnaceX lines up the result, the arrow and the target in one column, and BenchY sets the
    /// target, the plus and the fodder at one height. ResultSize serves both the result tile and
    /// its socket, so they must change together.
    /// </summary>
    private const float FurnaceX = 240, BenchY = -544, ResultSize = 216;

    private readonly InventoryScroller screen;
    private readonly MergeInventoryScroller mergeScroller;
    private readonly MergeFilter mergeFilter;
    private readonly MergePopUp mergePopUp = new();
    private readonly PopUpRewardRefund refundPopUp = new();
    private readonly MergePanelVisualTargetResultItem resultItemVisual = new(ResultSize), visualItemDecoy = new(CellRow.CellSize);
    private readonly ItemTile targetTile = new(CellRow.CellSize);
    private readonly PressButton targetMergeItemButton;
    private readonly MergePanelRequirementItemButton[] requiringButtons;
    private readonly Element requirementSlots;
    private readonly Image resultItemLightBlinkBlink = Glow(480, Color.White), plusShapeObject = Icon(Icons.Plus, 96);
    private readonly Image requireMaterialBG, requireMaterialIcon = Icon(null, 48);
    private readonly Label infoText = Prose(style: TextStyle.Body), requireMaterialText = Text(TextStyle.Small);
    private readonly ActionButton mergeButton, mergeAllButton;

    public MergePanelController(InventoryScroller screen) : base(Layers.Page)
    {
        this.screen = screen;
        // Created here because a field initializer cannot refer to the controller's own methods.
        mergeScroller = new(OnClickMemberCell);
        // The lambda reads the selection when a filter is chosen, not now, so the reloaded list
        // follows the current target.
        mergeFilter = new(slot => mergeScroller.LoadItemData(slot, selection));
        // The number passed to TakeOutFodder is the button's own position in this array, so keep
        // the two in step when reordering.
        requiringButtons = [new("Fodder1", () => TakeOutFodder(0)), new("Fodder2", () => TakeOutFodder(1))];

        View.AsColumn(0,
            new Backdrop(),
            new Image(EquipmentArt.Forge).With(
                Socket(ResultSize, resultItemLightBlinkBlink, resultItemVisual).Pin(Anchor.TopLeft, FurnaceX, -264),
                Icon(Icons.ArrowUp, 64).Pin(Anchor.TopLeft, FurnaceX, -412),
                Socket(CellRow.CellSize, targetMergeItemButton = new PressButton("Target", SetDefault).With(targetTile))
                    .Pin(Anchor.TopLeft, FurnaceX, BenchY),
                Card(Hue.Navy, infoText).Size(584, 320).Pad(32, 24, 32, 32).At(Anchor.TopRight, -28, -88),
                plusShapeObject.Pin(Anchor.Top, -16, BenchY),
                requirementSlots = Row(CellRow.Gap, requiringButtons).Pin(Anchor.TopRight, y: BenchY),
                requireMaterialBG = Pill(requireMaterialText, requireMaterialIcon).MaxSize(1016).Pad(32, 4).At(Anchor.Bottom, y: 16)),
            Strip(Text(LocaliKey.MyEquipment, TextStyle.Heading)).Pad(40, 0).Height(136).AlignChildren(Anchor.Left),
            mergeScroller.Named("MergeList").Pad(0, 8).Grow(),
            Strip(
                SquareButton("Back", Icons.Back, OnBackButtonClicked),
                Spacer(),
                mergeButton = new ActionButton("Merge", LocaliKey.Merge, OnMergeButtonClicked, ButtonRole.Main, EquipmentArt.Merge).Width(360),
                Spacer(),
                mergeAllButton = new ActionButton("MergeAll", LocaliKey.MergeAll, OnMergeAllButtonClicked, ButtonRole.Second).Width(304)).Height(176),
            mergeFilter.At(Anchor.TopRight, -32, -818),
            visualItemDecoy.Pin(Anchor.Center).Hidden());
        // These are added to the controller itself rather than to View, so they take no place in
        // the page's column.
        this.With(refundPopUp, mergePopUp);
    }

    /// <summary>
    /// Puts the content over a picture of an empty cell of the same size. Only that picture is
    /// faded, and it still marks the place while the content is hidden.
    /// </summary>
    private static Element Socket(float size, params Node[] content) => Stack([Icon(Art.EmptyCell, size).Faded(0.75f), .. content]).Size(size);
}
