/*
 * Checks the sizes and places that containers work out, and how images and text use their boxes.
 * Bounds are read straight after elements are built or changed, with no step between, so layout
 * has to happen on demand. Y grows upwards from the bottom-left corner of the screen.
 */
namespace Drevanth.Tests.Platform.Ui;

public sealed class LayoutTests : BareCanvas
{
    [Fact]
    public void ContainersFollowTheirContentWithoutAStep()
    {
        Element first, second, last, badge;
        var column = Show(Column(
            gap: 10,
            Row(gap: 20, first = Box(100, 50), second = Box(60, 30).Align(Anchor.Bottom)),
            last = Box(40, 40).Margin(top: 5),
            badge = Box(500, 500).Pin(Anchor.TopRight)).Pad(10).At(Anchor.BottomLeft));
        // Width is 100 + 20 + 60 plus a padding of 10 on both sides; height is 50 + 10 + 5 + 40
        // plus the same. The pinned badge of 500 adds nothing.
        Assert.Equal(new Rect(0, 0, 200, 125), column.WorldBounds);
        Assert.Equal(new Rect(130, 65, 60, 30), second.WorldBounds);
        Assert.Equal(new Vector2(200, 125), badge.WorldPosition);

        last.X = 7;
        first.Active = false;
        // Hiding the first box takes its gap away too and leaves the column 80 wide. The last box
        // is centred at 20 and its X moves it to 27, which does not widen the column.
        Assert.Equal(new Rect(27, 10, 40, 40), last.WorldBounds);
        Assert.Equal(new Vector2(80, 105), column.Size);
    }

    [Fact]
    public void SpareRoomIsSharedAndAHiddenScreenIsLaidOutOnDemand()
    {
        Element one, two;
        Show(Stack(Row(gap: 10, Box(100, 80), one = new Element().Grow().Tall(), two = Box(0, 20).Wide().Grow(2)).Wide().At(Anchor.Top))
            .Stretch(left: 60).Hidden());
        // The stack is 1020 wide. After the box of 100 and two gaps of 10, 900 are spare and are
        // shared 1 to 2, as 300 and 600.
        Assert.Equal(new Rect(170, 1840, 300, 80), one.WorldBounds);
        Assert.Equal(new Rect(480, 1870, 600, 20), two.WorldBounds);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.5f, 55)]
    public void AGridAlignsItsShortLastRow(float align, float lastX)
    {
        var cells = Enumerable.Range(0, 5).Select(_ => Box(100, 50)).ToList();
        // Three columns are 320 wide and the last two cells 210, so 110 are spare and an align of
        // 0.5 moves them by 55.
        Show(Grid(columns: 3, gap: 10, cells).AlignChildren(new(align, 1)).At(Anchor.BottomLeft));
        Assert.Equal(new Rect(220, 60, 100, 50), cells[2].WorldBounds);
        Assert.Equal(new Rect(lastX, 0, 100, 50), cells[3].WorldBounds);
    }

    [Fact]
    public void OnlyTextGivesWayWhenRoomIsShort()
    {
        Label price = new("1234567890", 40), story = new Label(string.Concat(Enumerable.Repeat("word ", 30)), 40).Wrap();
        Element icon = Stack(Box(100, 100)), footer = new Label("end", 40);
        var card = Show(Column(Row(icon, Stack(price)), story, footer).Size(300, 500));
        // The icon keeps its 100 and leaves 200 for ten digits that need 220 at size 40, so the
        // digits shrink.
        Assert.Equal((100, 200, 50), (icon.Size.X, MathF.Round(price.TextSize.X), footer.Size.Y));
        Assert.True(footer.WorldBounds.Y >= card.WorldBounds.Y - 0.1f);
        Assert.InRange(story.TextSize.Y, 250, 360);
        Assert.False(price.Overflows || story.Overflows);

        // Twenty digits would need 440 at full size, which is more than shrinking can make up for,
        // so the label reports an overflow while its measured width stays at 200.
        price.Text += price.Text;
        Assert.True(price.Overflows);
        Assert.Equal(200, price.TextSize.X, 1);
    }

    [Fact]
    public void ImagesKeepTheirProportionsAndFillAndTileWithinTheirBox()
    {
        var image = Show(new Image(Picture.Missing) { Fill = 0.25f }.Size(200, 100).At(Anchor.BottomLeft));
        var quad = Assert.Single(Drawn());
        // The square picture is centred in the wide box, from 50 to 150, and a fill of 0.25 draws
        // 25 of its width with the matching quarter of the texture.
        Assert.Equal((new Vector2(50, 0), 25f, 100f, new Rect(0, 0, 0.25f, 1)), (quad.Corner, quad.Across.X, quad.Up.Y, quad.Uv));

        (image.Fill, image.Fit, image.TileOffset) = (1, Fit.Tile, new(-0.25f, 3.5f));
        // Shifted tiles are cut at the edges of the box, so their areas still add up to it.
        Assert.Equal(200 * 100, Drawn().Sum(tile => tile.Across.X * tile.Up.Y));
    }

    [Fact]
    public void AScreenAtRestAllocatesNothing()
    {
        var label = new Label("<color=red>7</color> days") { Outline = 4 };
        Show(new ScrollView(Column(Traced("a").With(label), new Image(Color.Black).Size(3000))));
        var list = new DrawList();
        long allocated = 0;
        // Only the last round counts: the first two may fill caches and grow the list.
        for (var i = 0; i < 3; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            // Assigning an equal text again has to cost nothing either.
            label.Text = "<color=red>7</color> days";
            Point(Screen.Center);
            Engine.Draw(list);
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.Equal(0, allocated);
    }
}
