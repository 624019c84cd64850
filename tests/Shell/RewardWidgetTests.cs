/*
 * Exercises the widgets that show and hand out rewards: claim popups and cells, icons flying to
 * their target, gift boxes, the BoxInfo tooltip, the counts on cells and the refund popup. Each
 * test gets a new session at home and a popup canvas on its stage, adds or raises a widget there,
 * steps time forward and reads the resulting nodes. ClaimItemEffect and BoxInfo are reached
 * through their shared Instance, so one test can check what an earlier use leaves behind.
 */
using System.Text.RegularExpressions;
using Drevanth.Game.Equipment;
using Drevanth.Game.Equipment.Recycle;
using Drevanth.Game.Progression.Achievements;
using Drevanth.Tests.Theme;

namespace Drevanth.Tests.Shell;

public sealed class RewardWidgetTests : IDisposable
{
    private static readonly BasicItemDetailData Gold = new(BasicItemType.Gold, 150), Gems = new(BasicItemType.Gem, 20);
    private static readonly BasicItemDetailData Boots = new(BasicItemType.Equipment, 1, Rarity.Epic_1, SlotType.Shoes);

    /// <summary>
    /// Field initializers run from top to bottom, so this must stay above the canvas, which is
    /// added to the stage that the session sets up.
    /// </summary>
    private readonly GameSession game = GameSession.AtHome();
    private readonly Canvas canvas = Stage.Add(new Canvas(Layers.Popup)).Blocking();

    /// <summary>
    /// Icons that have landed stay on the stage for reuse, so the list holds idle ones too. Filter
    /// by Active to see those in flight.
    /// </summary>
    private static List<ItemClaimEffect> FlyingIcons => [.. Stage.Nodes().OfType<ItemClaimEffect>()];

    public void Dispose() => game.Dispose();

    [Fact]
    public void ClaimCellsArriveOneByOneAndAnEarlyCloseStillFliesEveryTypeOnce()
    {
        // Eight gold rewards and one gem make nine cells but only two types. After 0.15 seconds
        // two of the nine cells can be seen.
        Hub.OnShowPopupWithData.Raise(KeyPopup.PopupClaim, new ReceivedData([.. Enumerable.Repeat(Gold, 8), Gems]));
        var cells = game.Find<PopupClaim>().Tree().OfType<ItemClaim>().ToList();
        game.StepSeconds(0.15);
        Assert.Equal((9, 2), (cells.Count, cells.Count(cell => cell.Opacity > 0)));

        game.Tap("PopupClaim/Close");
        Assert.False(game.Find<PopupClaim>().IsShown);
        // One flight per type, not per cell: the eight gold cells share a single Gold icon, and
        // cells that had not yet appeared count as well.
        Assert.Equal(["Object effect Gold 1", "Object effect Gem 1"], FlyingIcons.Where(icon => icon.Active).Select(icon => icon.Name));

        game.StepSeconds(2);
        // A second popup without rewards must fly nothing, which shows that the types of the first
        // claim are not carried over.
        Hub.OnShowPopupWithData.Raise(KeyPopup.PopupClaim, new ReceivedData());
        game.Tap("PopupClaim/Close");
        Assert.DoesNotContain(FlyingIcons, icon => icon.Active);
    }

    [Fact]
    public void OverlappingFlightsTakeASetEachAndLaterOnesReuseThem()
    {
        var target = new Vector2(100, 300);
        // The first flight fills an empty stage, so the count after it is the size of one set. The
        // second starts while the first is still in the air and needs a set of its own.
        ClaimItemEffect.Instance.RunObjectEffect(BasicItemType.GeneralDesign, target);
        var perSet = FlyingIcons.Count;
        ClaimItemEffect.Instance.RunObjectEffect(BasicItemType.SpecificDesign, target);
        game.StepSeconds(1);
        // After a second a set is free again, so the third flight adds no icons and the total
        // stays at two sets. Each icon must end idle and at the target, within a tenth of a unit.
        ClaimItemEffect.Instance.RunObjectEffect(BasicItemType.GeneralDesign, target);
        game.StepSeconds(2);

        Assert.Equal(2 * perSet, FlyingIcons.Count);
        Assert.All(FlyingIcons, icon => Assert.True(!icon.Active && Vector2.Distance(icon.WorldPosition, target) < 0.1f));
    }

    [Fact]
    public void AReusedCellShowsOnlyWhatBelongsToItsItem()
    {
        // Equipment shows its slot and, with a count of 1, no number.
        var cell = canvas.Add(new ItemClaim()).Init(Boots, isShakeScale: true);
        Assert.Equal((true, false), (cell.SlotItemObject.IsActive, cell.TxtValue.IsActive));

        // Three frames leave the first cell's scaling under way when Init is called again. The
        // scale must still end at exactly 1, not at whatever the broken-off animation had reached.
        game.Step(3);
        cell.Init(Gold, isShakeScale: true);
        game.StepSeconds(0.2);
        Assert.Equal((false, true, "x150", 1f), (cell.SlotItemObject.IsActive, cell.TxtValue.IsActive, cell.TxtValue.Text, cell.Cell.Scale.X));

        cell.Init(new(BasicItemType.Point, 5));
        Assert.Same(Icons.Gold, cell.ImgItem.Picture);
    }

    [Fact]
    public void AGiftBoxOpensOnceAndOtherwiseShowsItsContentsUntilATapOutside()
    {
        // The index passed to Init becomes part of the control's name, so index 2 is tapped as
        // "Gift2".
        var (box, opened) = (canvas.Add(new GiftBox()), 0);
        box.Init1(BoxGiftStatus.Open, 2, 60, [Gold, Gems], _ => opened++);
        var openPicture = box.BoxImage.Picture;
        box.Init3(BoxGiftStatus.CanOpen, 2, 60, [Gold, Gems], TypeTabAchievements.Weekly, (_, items, _) => opened += items.Length);
        // Open and CanOpen share one picture, so the picture alone does not tell a player whether
        // the box was emptied.
        Assert.Same(openPicture, box.BoxImage.Picture);

        game.Tap("Gift2");
        // One tap runs both callbacks: Init1's adds 1 and Init3's adds the 2 items, which makes 3.
        // A later Init of the other kind therefore does not replace the callback of the earlier
        // one.
        Assert.Equal((3, false, openPicture), (opened, BoxInfo.Instance.IsShown, box.BoxImage.Picture));

        game.Tap("Gift2");
        // A tap on the tooltip itself must not close it; the tap at (20, 400), clear of it, does.
        game.Tap(BoxInfo.Instance.BoxRect.WorldBounds.Center);
        Assert.Equal((3, true, true), (opened, game.Shows("x150"), game.Shows("x20")));
        game.Tap(new Vector2(20, 400));
        Assert.False(BoxInfo.Instance.IsShown);
    }

    [Fact]
    public void AWideTooltipStaysOnTheScreenAndGoesWithTheScene()
    {
        // Seven items centred near x = 1000 would run past the right edge, so the panel has to
        // shift inwards to fit.
        BoxInfo.Instance.ShowBox(new Vector2(1000, 900), [.. Enumerable.Repeat(Gold, 7)], isLastBox: true);
        var bounds = BoxInfo.Instance.BoxRect.WorldBounds;
        Assert.True(bounds.X >= 0 && bounds.Right <= Screen.Width);
        Assert.Empty(game.OverflowingLabels);

        game.GoHome();
        Assert.False(BoxInfo.Instance.IsShown);
    }

    // A timer just under where the panel would stand, which it can rise clear of; and a column of letters down the middle of the
    // screen, which it cannot, and so hides whole.
    [Theory]
    [InlineData("Next Reward In: 04d 11h 59m", 48, -140)]
    [InlineData("A\nB\nC\nD", 120, -60)]
    public void ATooltipLeavesNoFragmentOfTheTextThatItStandsOver(string text, float size, float y)
    {
        var under = canvas.Add(Text(text, TextStyle.Body with { Size = size }).At(Anchor.Center, y: y));
        // The text needs a frame on the stage before the tooltip is placed, so that its bounds are
        // known.
        game.Step();
        BoxInfo.Instance.ShowBox(new Vector2(540, 900), [Gold, Gems], isLastBox: false);
        game.Step();

        // The covered text stays active even where it is hidden, so IsActive does not tell whether
        // it is drawn.
        Assert.True(under.IsActive && BoxInfo.Instance.IsShown);
        Assert.Empty(Fragments.LeftBy(BoxInfo.Instance));
    }

    // The weekly tasks' timer stands on a pill just under the boxes, its words in a row with the clock: a panel that keeps clear of
    // the words alone still rests on the pill's rim and reads as stacked on it. It keeps a step clear of the pill.
    [Fact]
    public void ATooltipStandsAStepClearOfThePillUnderATimer()
    {
        // The first showing, with nothing beneath, only measures where the panel's foot stands by
        // itself. It is hidden again before the pill is put there.
        BoxInfo.Instance.ShowBox(new Vector2(540, 900), [Gold, Gems], isLastBox: false);
        var foot = BoxInfo.Instance.BoxRect.WorldBounds.Y;
        BoxInfo.Instance.HideBox();
        var pill = canvas.Add(Pill(new Amount(Icons.Clock, "Next Reward In: 04d 11h 59m", TextStyle.Small)).At(Anchor.Center));
        game.Step();
        // The pill stands at offset 0, so adding the missing distance puts its top 2 units above
        // the foot. With a foot at 700 and a top at 990 the offset is -288 and the top lands at
        // 702. The overlap forces the panel to move.
        pill.At(Anchor.Center, y: foot + 2 - pill.WorldBounds.Top);
        game.Step();

        BoxInfo.Instance.ShowBox(new Vector2(540, 900), [Gold, Gems], isLastBox: false);
        game.Step();
        var (panel, under) = (BoxInfo.Instance.BoxRect.WorldBounds, pill.WorldBounds);
        Assert.True(under.Top > foot, $"The pill's top stands at {under.Top}, the panel's foot at {foot}.");
        Assert.True(panel.Y >= under.Top + Clearance.Step - 0.5f, $"The panel's foot stands at {panel.Y}, the pill's top at {under.Top}.");
    }

    [Fact]
    public void AnEquipmentGiftAsksForItsDetailsExceptWhenItCanBeOpened()
    {
        var (gift, seen) = (canvas.Add(new GiftEqpt()), new List<object>());
        Hub.OnShowPopupWithData.Listen(gift, (key, data) => seen.Add((key, data)));
        // The gift's own callback and the popup request write to one list, so their order is
        // checked as well: the first tap opens, the second asks for details.
        gift.Init(BoxGiftStatus.CanOpen, 3, 80, Boots, index => seen.Add(index));

        game.Tap("Gift3");
        game.Tap("Gift3");

        // The cast makes the expected tuple a (KeyPopup, object) pair, the type that the listener
        // records. A pair typed with the item's own class would be a different tuple type and not
        // equal.
        Assert.Equal([3, (KeyPopup.EquipmentInfoPopup, (object)Boots)], seen);
    }

    // The counts of the victory popup, the growth fund, the refunds, the rookie gifts and the patrol's pile, at the sizes of their cells.
    [Theory]
    [InlineData(152, "x 12.24K")]
    [InlineData(152, "x 999.99K")]
    [InlineData(156, "x10000")]
    [InlineData(176, "x 3977K")]
    [InlineData(112, "x15K")]
    [InlineData(100, "X4.5K")]
    [InlineData(176, "x3")]
    public void ACountReadsAtTheCanvasSizeInsideItsFrameAndItsCellGrowsForIt(float size, string count)
    {
        var cell = canvas.Add(new Cell(size).Pin(Anchor.Center));
        cell.Figure.Text = count;
        game.Step();

        Assert.Null(cell.FigureFault());
        Assert.Empty(game.OverflowingLabels);
        Assert.Equal(cell.Size.X, cell.Size.Y);
        // A count of fewer than four characters, such as "x3", must leave the cell at its given
        // size. A longer one may widen it up to double.
        Assert.InRange(cell.Size.X, size, count.Length < 4 ? size : 2 * size);
    }

    // The counts of one row or grid read at one size, however deep each cell sits in it, and follow when one of them changes.
    [Fact]
    public void TheCountsOfARowOrGridShareOneSize()
    {
        // The second cell sits one level deeper, inside a Stack, and holds the longest count. The
        // third has an empty count and takes no part in the comparison.
        Cell[] cells = [new(152), new(152), new(152), new(152)];
        canvas.Add(Grid(2, Spacing, cells[0], Stack(cells[1]), cells[2], cells[3]).Pin(Anchor.Center));
        (cells[0].Figure.Text, cells[1].Figure.Text, cells[2].Figure.Text, cells[3].Figure.Text) = ("x 1000", "x 13.24K", "", "x 1");
        game.Step();

        var shrunk = OnCanvas(cells[1]);
        Assert.All(new[] { cells[0], cells[3] }, cell => Assert.Equal(shrunk, OnCanvas(cell), 0.01f));
        // The upper bound proves that the long count really shrank the shared size, since equal
        // sizes alone would also pass if nothing had changed.
        Assert.InRange(shrunk, TextStyle.Least, 40 * 152 / Cell.Side - 1);

        cells[1].Figure.Text = "x 5";
        game.Step();
        Assert.All(cells[..2], cell => Assert.Equal(OnCanvas(cells[3]), OnCanvas(cell), 0.01f));
        Assert.True(OnCanvas(cells[3]) > shrunk + 1);
        Assert.Empty(game.OverflowingLabels);

        // The length of the matrix's first row is the horizontal scale, whatever the rotation. A
        // font of 40 under a scale of 0.6 reads as 24 on the canvas.
        static float OnCanvas(Cell cell) => cell.Figure.ShownFontSize * new Vector2(cell.Figure.WorldTransform.M11, cell.Figure.WorldTransform.M12).Length();
    }

    [Fact]
    public void TheGallerySeesACountTooSmallForTheCanvasOrOnTheSideOfItsCell()
    {
        // Three cells with the same count, each with one fault: scaled down to 0.6, moved to the
        // right-hand side, or moved out past the edge. Exactly three reports show that no cell is
        // named twice.
        var (small, onSide, outside) = (new Cell(), new Cell(), new Cell());
        canvas.Add(Row(Spacing, Stack(small).Scaled(0.6f), onSide, outside).Pin(Anchor.Center));
        foreach (var cell in new[] { small, onSide, outside })
        {
            cell.Figure.Text = "x 3977K";
        }

        onSide.Figure.At(Anchor.BottomRight, -6, 8);
        outside.Figure.At(Anchor.BottomRight, 24, 8);
        game.Step();

        var faults = game.OverflowingLabels;
        Assert.Equal(3, faults.Count);
        Assert.Contains(faults, fault => Regex.IsMatch(fault, @"^""x 3977K"" in .*: 2\d(\.\d)? units high$"));
        Assert.Contains(faults, fault => fault.EndsWith(": on the side of its cell", StringComparison.Ordinal));
        Assert.Contains(faults, fault => fault.EndsWith(": wider than its cell", StringComparison.Ordinal));
    }

    [Fact]
    public void TheRefundPopupShowsOnlyWhatWasRefunded()
    {
        var (popup, closed) = (Stage.Add(new PopUpRewardRefund()), 0);
        var data = new RecycleRefundItemData(Icons.Gold, Art.EmptyCell, 1999);
        // The amount is the first argument: 0 leaves nothing to show and the popup stays closed,
        // though the data carries 1999.
        popup.SetItems([PopUpRewardRefund.AddGoldRefundVisual(0, data)]);
        Assert.False(popup.IsShown);

        popup.SetItems([null, PopUpRewardRefund.AddGoldRefundVisual(1999, data)], () => closed++);
        // 1999 is shown as 1K: thousands are cut, not rounded up to 2K. The null entry beside it
        // is skipped.
        Assert.True(game.Shows("x 1K"));
        game.Tap("PopUpRewardRefund/Close");
        Assert.Equal((false, 1), (popup.IsShown, closed));
    }
}
