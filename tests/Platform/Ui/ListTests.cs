/*
 * Drives ScrollView, RecyclingList and CircularList with simulated pointer input and checks where
 * each comes to rest. A case usually shows a view, drags it or feeds the wheel, calls Step for
 * enough frames to let the motion end, and then reads the offset or the centred entry. Clicks and
 * settled entries go into a shared trace, and AssertTrace compares what has gathered there since
 * the last check.
 */
namespace Drevanth.Tests.Platform.Ui;

public sealed class ListTests : BareCanvas
{
    /// <summary>
    /// Thirty buttons of 200 make 6000 of content in a window of 1000, so the furthest offset is
    /// 5000.
    /// </summary>
    private ScrollView Buttons() => Show(new ScrollView(Column(Enumerable.Range(0, 30).Select(i => Traced($"b{i}").Size(200)))).Height(1000));

    [Fact]
    public void ADragPassesThroughAButtonGlidesOnAndSpringsBackFromTheEnd()
    {
        var list = Buttons();
        Drag(Screen.Center, new(0, 400));
        Assert.InRange(list.Offset, 400, 450);
        Step(200);
        Assert.InRange(list.Offset, 800, 2000);

        list.Offset = 0;
        // Pulled back from offset 0, the list goes below zero and must return within 60 frames;
        // two equal readings 30 frames apart show that it has stopped there.
        Drag(Screen.Center, new(0, -400));
        Assert.True(list.Offset < 0);
        Step(60);
        var rest = list.Offset;
        Step(30);
        Assert.Equal((0, 0), (rest, list.Offset));
        AssertTrace("");
    }

    [Fact]
    public void TheWheelStopsAtTheEndAndAControlOutOfViewCanBeReached()
    {
        var list = Buttons();
        Point(Screen.Center);
        Pointer.FeedWheel(-100);
        Step(60);
        Assert.Equal(5000, list.Offset);
        // At 5000 the first 25 buttons, 25 × 200, are scrolled past, which leaves the last five.
        Assert.Equal(["b25", "b26", "b27", "b28", "b29"], Controls.Pressable().Select(found => found.Control.Name));

        Tap("b10");
        AssertTrace("b10");
        // Tap has scrolled b10 into reach: its middle lies at 2100, and less half the window, 500,
        // that gives 1600.
        Assert.Equal(1600, list.Offset);
    }

    // A window onto a grid is as long as the whole rows that fit in its room, or as it is allowed, and a drag or the wheel leaves it on whole rows.
    [Fact]
    public void AGridIsSeenAndScrolledByWholeRows()
    {
        // Fourteen boxes in three columns make five rows, 540 high with gaps of 10. Three rows
        // need 320 and a fourth would need 430, more than the 350 allowed, so 540 - 320 = 220 is
        // left to scroll.
        var view = Show(new ScrollView(Grid(3, 10, Enumerable.Range(0, 14).Select(_ => Box(100, 100)))).MaxSize(height: 350).At(Anchor.Center));
        Step();
        Assert.Equal((320, 110, 220), (view.Size.Y, view.RowPitch, view.MaxOffset));

        List<float> rests = [];
        foreach (var drag in (float[])[30, 70, -40, 200, -500])
        {
            Drag(Screen.Center, new(0, drag));
            Step(180);
            rests.Add(view.Offset);
        }

        Point(Screen.Center);
        Pointer.FeedWheel(-1);
        Step(60);
        rests.Add(view.Offset);
        Assert.Equal([0, 110, 220], rests.Distinct().Order());
        Assert.Equal(110, view.Offset);
        // Even part of a wheel notch moves the grid on by a whole row, from 110 to 220.
        Pointer.FeedWheel(-0.3f);
        Step(60);
        Assert.Equal(220, view.Offset);

        view.MostRows = 2;
        Step();
        Assert.Equal(210, view.Size.Y);
    }

    [Fact]
    public void ALongListReusesAFewViewsOfEachKindInTheRightPlaces()
    {
        var list = Show(new RecyclingList { Spacing = 10 }.Height(1000).At(Anchor.Top));
        void Reload(int count) => list.Reload(
            count, row => row % 2 == 0 ? 90 : 290, row => (row % 2 == 0 ? list.Take<Element>() : list.Take(() => new Label())).Named($"{row}"));

        Reload(1000);
        // Steps of five alternate between even and odd rows, so views of both kinds have to be
        // reused.
        for (var row = 0; row <= 500; row += 5)
        {
            list.JumpTo(row);
        }

        // Row 500 takes 90 and the gap 10, so row 501 starts 100 below the top at 1920: 1920 - 100
        // - 290 = 1530.
        Assert.Equal((500, new Rect(0, 1530, 1080, 290)), (list.FirstVisibleRow, list.Shown[501].WorldBounds));
        Assert.All(list.Shown, pair => Assert.Equal(($"{pair.Key}", pair.Key % 2 == 1), (pair.Value.Name, pair.Value is Label)));
        Assert.InRange(list.Body.Children.Count, 6, 10);

        Reload(2);
        Assert.Equal((0, 2), (list.Offset, list.Body.Children.Count(view => view.Active)));
    }

    // Through the pointer, a swipe of any ordinary length and pace moves one entry; a long slow drag rests where it was left; a fling,
    // by the speed at its release, moves more.
    [Theory]
    [InlineData(30, 10, 0)]
    [InlineData(130, 10, 1)]
    [InlineData(250, 5, 1)]
    [InlineData(300, 5, 1)]
    [InlineData(300, 20, 1)]
    [InlineData(560, 10, 1)]
    [InlineData(560, 30, 1)]
    [InlineData(1100, 60, 2)]
    [InlineData(300, 3, 2)]
    [InlineData(600, 3, 3)]
    public void ASwipeMovesTheRingOneEntryAndAFlingMoreByItsSpeed(float distance, int steps, int moved)
    {
        var ring = Show(new CircularList(pitch: 520));
        ring.AddEntries(Enumerable.Range(0, 16).Select(_ => Box(300, 300)));
        ring.Select(8, atOnce: true);
        // Speed decides between equal distances: 300 in five steps moves one entry, but 300 in
        // three steps moves two.
        Drag(Screen.Center, new(-distance, 0), steps);
        Step(90);

        Assert.Equal((8 + moved, true), (ring.CenteredIndex, ring.IsAtRest));
    }

    [Fact]
    public void ARingSnapsToAnEntryAndCrossesItsSeamTheShortWay()
    {
        var ring = Show(new CircularList(pitch: 400));
        ring.AddEntries(Enumerable.Range(0, 16).Select(_ => Box(300, 300)));
        ring.Settled += index => Trace.Add($"{index}");
        Drag(Screen.Center, new(300, 0), steps: 60);
        Step(60);
        AssertTrace("15");
        Assert.Equal(Screen.Center, ring.Entries[15].WorldPosition);

        ring.Select(1);
        // From 15 to 1 the short way crosses only 0; the long way would centre 14 down to 2.
        for (var i = 0; i < 60; i++)
        {
            Step();
            Assert.True(ring.CenteredIndex is 15 or 0 or 1);
        }

        AssertTrace("1");
    }
}
