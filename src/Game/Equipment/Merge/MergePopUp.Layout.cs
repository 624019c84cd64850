/*
 * Builds the element tree that the merge presentations animate. The target, its rays, the fodder,
 * the effect and the orbiting lights share one centred stack, with the name and result lines
 * placed apart from it. Single merges and merge-all use the same tree, and each presentation
 * switches on the elements it needs.
 */
namespace Drevanth.Game.Equipment.Merge;

public sealed partial class MergePopUp
{
    private const int LightCount = 6;

    private readonly MergePanelVisualTargetResultItem targetVisual = new(264);
    private readonly Element targetItemSlot, fodderTiles = new();
    private readonly Rays rays = new(1100);
    private readonly Rig mergeFx = new("merge-effect");
    private readonly Label itemHeaderName = Text(TextStyle.Title with { Size = 80 });
    private readonly Label itemMaxLevelText = Text(TextStyle.Heading), itemStatText = Text(TextStyle.Heading);
    private readonly Label itemModText = Prose(style: TextStyle.Heading), tapToCloseText = TapHint(LocaliKey.Trial_TapToClose);
    private readonly Element[] resultLines;
    private readonly (CircularMovingObjectUI Orbit, ItemTile Tile)[] lights = [.. Enumerable.Range(0, LightCount).Select(_ => Light())];
    private readonly MergeAllResultPopUp mergeAllItemsResultPopUp;

    // In front of the merge's refund, which is seen once this closes.
    public MergePopUp() : base(Layers.Claim + 1)
    {
        // The order here is the order in which PlayNormal reveals the lines.
        resultLines = [Band(itemMaxLevelText).Pad(20), Band(itemStatText).Pad(20), Stack(itemModText).Wide().Pad(64, 16)];
        // The full-screen button takes taps from the start; OnTapToClose decides whether they
        // count.
        View.With(
            new Backdrop(),
            new Image(Palette.Dimmer.WithAlpha(0.55f)).Stretch(),
            new Button("MergeResult", OnTapToClose).Stretch(),
            targetItemSlot = Stack(rays, targetVisual, fodderTiles.Stretch(), Stack(mergeFx.Scaled(1.3f)))
                .With(lights.Select(light => light.Orbit)).Size(560, 800).Pin(Anchor.Center, y: 256),
            itemHeaderName.MaxSize(1000).Pin(Anchor.Center, y: 560),
            Column(24, resultLines).Wide().At(Anchor.Top, y: -968),
            mergeAllItemsResultPopUp = new(OnTapToClose),
            tapToCloseText.At(Anchor.Bottom, y: 160));
    }

    private static (CircularMovingObjectUI, ItemTile) Light()
    {
        var tile = new MergePanelVisualTargetResultItem();
        // The tile is returned beside its orbit so that PlayMergeAll can give it a new item on
        // each run.
        return (new CircularMovingObjectUI(Glow(400, Palette.Sky), tile).Pin(Anchor.Center).Hidden(), tile);
    }
}
