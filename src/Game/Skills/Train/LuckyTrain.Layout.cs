/*
 * Builds the lucky train's element tree: the machine with its ring of slots, the spin button, and
 * the result displayer above them. The fields are filled in as the tree is built, for the spin to
 * animate later.
 */
namespace Drevanth.Game.Skills.Train;

public sealed partial class LuckyTrain
{
    private const float SlotPitch = 178;

    /// <summary>
    /// The index is the position on the ring, the same one that slotData and choiceIndexList use.
    /// </summary>
    private readonly LuckySlot[] slotList = [.. Enumerable.Range(0, TrainRing.Slots).Select(RingSlot)];
    private readonly Element machine, currencySlot;
    private readonly Marquee marquee;
    private readonly Locomotive locomotive;
    private readonly Label goldText;
    private readonly ActionButton spinButton;
    private readonly LuckyResultDisplayer displayer;

    public LuckyTrain() => View.With(
        new DarkPanel(),
        machine = Stack(
            new Rays(1900, Palette.Gold.WithAlpha(0.4f)),
            new Image("skills/train/cabinet"),
            Stack(
                marquee = new Marquee(halfSide: 482),
                locomotive = new Locomotive(),
                new Image("skills/train/window"),
                currencySlot = Pill(Icon(Icons.Gold, 64), goldText = Text(TextStyle.Accent)).MinSize(240, 72).Pin(Anchor.Center, 0, -208))
                .With(slotList).Pin(Anchor.Center, 0, 8),
            Stack(new Ribbon(Caption.Of("LuckyTrain.Title")), new Sparkles(5)).Scaled(1.15f).Pin(Anchor.Top, 0, 96)).Pin(Anchor.Center, 0, 40),
        spinButton = new ActionButton("Spin", Caption.Of("LuckyTrain.Spin"), Spin).Large().At(Anchor.Bottom, 0, 232),
        displayer = new LuckyResultDisplayer(Close),
        LuckyResult.Letters().Of(displayer).Pin(Anchor.Center));

    // Clockwise from the upper left corner, four slots to a side.
    private static LuckySlot RingSlot(int position)
    {
        // The remainder gives the place along a side, and the whole quotient turns it by quarter
        // circles. Position 0 lands at (-356, 356), and position 5 turns from (-1, 2) to (2, 1),
        // which is (356, 178).
        var place = new Vector2(position % 4 - 2, 2).Rotated(position / 4 * -90) * SlotPitch;
        return new LuckySlot().Pin(Anchor.Center, place.X, place.Y);
    }
}
