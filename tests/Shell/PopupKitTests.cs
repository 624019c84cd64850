/*
 * Checks the parts that popups are built from: keyed popups, toasts, reports, closing panels, an
 * orbiting light, toggles and tab bars. Tests put their elements on the stage or on a blocking
 * canvas in the popup layer above home, then move time on by steps and look at the state left
 * behind. The waits are chosen to fall inside or just past a phase of an animation, so a changed
 * duration can fail a test here.
 */
namespace Drevanth.Tests.Shell;

public sealed class PopupKitTests : IDisposable
{
    private static readonly Vector2 Middle = Screen.Size / 2, Corner = new(20, 960);

    private readonly GameSession game = GameSession.AtHome();
    /// <summary>
    /// Field initialisers run in the order they are written, so this must stay below the session,
    /// which sets up the stage the canvas joins.
    /// </summary>
    private readonly Canvas canvas = Stage.Add(new Canvas(Layers.Popup)).Blocking();

    public void Dispose() => game.Dispose();

    [Fact]
    public void APopupAnswersOnlyItsOwnKeyAndKindOfDataAndTheLastOpenedIsInFront()
    {
        var (first, second) = (Stage.Add(new Sample()), Stage.Add(new Sample()));
        // Three raises that must open nothing: the right key without data, the right key with a
        // string where an int is expected, and an int under another key.
        Hub.OnShowPopup.Raise(KeyPopup.TestPopup);
        Hub.OnShowPopupWithData.Raise(KeyPopup.TestPopup, "text");
        Hub.OnShowPopupWithData.Raise(KeyPopup.SmallDarkPopup, 7);
        Assert.False(first.IsShown);

        Hub.OnShowPopupWithData.Raise(KeyPopup.TestPopup, 7);
        // The raise above opened both samples, as both listen to the same key. Showing the first
        // again brings it to the front, so Close reaches it before the second.
        first.Show();
        game.StepSeconds(0.5);
        game.Tap(Middle);
        Assert.Equal((true, true), (first.IsShown, second.IsShown));
        game.Tap("Close");
        Assert.Equal((false, true), (first.IsShown, second.IsShown));
        game.Tap(Corner);
        Assert.False(second.IsShown);
    }

    [Fact]
    public void AToastIsDroppedWhileAnotherRisesButNotWhileItFades()
    {
        SmallDarkPopup.Toast("first toast");
        // At 0.4 seconds the first toast is still rising, so the next is dropped; at 0.6 it is
        // fading, and a new one is let in beside it.
        game.StepSeconds(0.4);
        SmallDarkPopup.Toast("dropped toast");
        game.StepSeconds(0.2);
        SmallDarkPopup.Toast("second toast");
        Assert.Equal(["first toast", "second toast"], game.Texts.Where(text => text.EndsWith("toast")));

        game.StepSeconds(1.1);
        Assert.Empty(Stage.Nodes().OfType<ObjectCoreSmallDarkPopupItem>());
    }

    // A name lies just where each kind of toast would come to rest, as an item's name lies under its properties' notice, bare or on
    // a ribbon: a toast that rests on the ribbon, or touching the name, reads as stacked on it. It keeps a step clear of both.
    [Theory]
    [InlineData(false, 200, false)]
    [InlineData(true, 450, false)]
    [InlineData(false, 200, true)]
    [InlineData(true, 450, true)]
    public void AToastComesToRestWhereItHidesNoTextOfTheScreenAndStandsClearOfIt(bool isReport, float meant, bool onARibbon)
    {
        var name = canvas.Add(onARibbon ? (Element)new Ribbon("Legendary").At(Anchor.Center, y: meant) : Text("Swift Amulet", TextStyle.Heading).At(Anchor.Center, y: meant));
        var report = canvas.Add(new SmallReportTextPopUp());
        if (isReport)
        {
            report.Show("Not enough materials!");
        }
        else
        {
            SmallDarkPopup.Toast("Not enough materials!");
        }

        game.StepSeconds(0.6);
        Element toast = isReport ? report : Stage.Nodes().OfType<ObjectCoreSmallDarkPopupItem>().Single();
        var clear = toast.WorldBounds;
        // Grows the toast's bounds by one step less half a unit on each side, so text exactly a
        // step away does not count as touching. With a step of 10, a width of 100 becomes 100 + 20
        // - 1 = 119.
        clear = new Rect(clear.X - Clearance.Step + 0.5f, clear.Y - Clearance.Step + 0.5f, clear.Width + (2 * Clearance.Step) - 1, clear.Height + (2 * Clearance.Step) - 1);
        // A plain name is already among the labels, but a ribbon reaches beyond its text, so its
        // whole bounds are added. Otherwise the default adds an empty rectangle, which covers no
        // area.
        var near = Controls.LabelsInSight(node => node == toast).Select(label => label.TextBounds).Append(onARibbon ? name.WorldBounds : default)
            .Select(text => text.Intersect(clear)).Where(covered => covered.Width * covered.Height > 0);

        // A hidden name or toast would leave nothing to overlap, and the check below would pass
        // without testing anything.
        Assert.True(name.IsActive && toast.IsActive);
        Assert.Empty(near);
    }

    /// <summary>
    /// The second call comes once early in the first report and once near its end. Either way the
    /// report must be whole 1.4 seconds after that call and gone by 2.1, so the first call's timing
    /// may not cut it short.
    /// </summary>
    [Theory]
    [InlineData(0.2)]
    [InlineData(1.8)]
    public void AReportShownAgainKeepsItsTrueSizeAndItsWholeTime(double after)
    {
        var report = canvas.Add(new SmallReportTextPopUp().Scaled(1.2f));
        report.Show("one");
        game.StepSeconds(after);
        report.Show("two");

        game.StepSeconds(1.4);
        Assert.Equal((true, 1.2f, 1f, 450f), (report.Active, report.Scale.X, report.Opacity, report.Y));
        game.StepSeconds(0.7);
        Assert.False(report.Active);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APanelClosesOnAPressOutsideUnlessToldToStay(bool stays)
    {
        var panel = canvas.Add(new Note { IsNotUsedFuncHide = stays }.Size(400).With(new Button("Inner").Size(100)));
        game.Tap(Middle);
        // The panel reaches 200 from its middle and the inner button 50, so a point 150 away is on
        // the panel but off the button.
        game.Tap(Middle + new Vector2(150));
        Assert.True(panel.Active);

        game.Tap(Corner);
        Assert.Equal(stays, panel.Active);
    }

    [Fact]
    public void AnOrbitSpiralsInAndEnds()
    {
        var light = canvas.Add(new CircularMovingObjectUI().Size(100));
        light.SetUp(canvas, new Vector2(-1, 0), 1.5f);
        game.Step();
        Assert.InRange(Vector2.Distance(Middle + new Vector2(0, 384), light.WorldPosition), 0, 0.1);

        // StepUntil returns the number of steps it took. Over 40 or 41 of them the light closes in
        // from 384 units to within 10 of the middle.
        Assert.InRange(game.StepUntil(() => !light.Active), 40, 41);
        Assert.InRange(Vector2.Distance(Middle, light.WorldPosition), 0, 10);
        Assert.Equal(0.9f, light.LightPanel.Opacity);
    }

    [Fact]
    public void ButtonsAndTogglesWorkAndMoveInAPause()
    {
        var (on, chosen) = (false, -1);
        var tabs = new TabBar(index => chosen = index, new Tab("A", "a"), new Tab("B", "b"));
        var window = canvas.Add(Window("Paused", null, tabs, new Toggle("Switch", () => on, () => on = !on)));
        // With game time stopped, the window can reach its full scale of 1 only if its opening
        // animation does not run on scaled time.
        Time.Scale = 0;

        game.Tap("B");
        game.Tap("Switch");
        game.StepSeconds(0.5);

        Assert.Equal((1, 1, true, 1f), (chosen, tabs.Selected, on, window.Body.Scale.X));
    }

    // The long name of one tab leaves none of its neighbours larger.
    [Fact]
    public void TheTabsOfABarAreNamedAtOneSize()
    {
        Tab[] tabs = [new("A", "Daily"), new("B", "Weekly"), new("C", "Weekly missions and more")];
        canvas.Add(Window("Tabs", null, new TabBar(_ => { }, tabs)));
        game.Step();

        var sizes = tabs.Select(tab => tab.Label.ShownFontSize).ToList();
        // Makes sure the long name really was shrunk; if all three fitted at full size, the
        // equality below would prove nothing.
        Assert.True(sizes[2] < tabs[2].Label.FontSize - 1);
        Assert.All(sizes, size => Assert.Equal(sizes[2], size, 0.01f));
    }

    private sealed class Note : PanelPopUp;

    private sealed class Sample : Popup
    {
        public Sample() => View.Add(Window("Sample", Hide, Stack().Height(300)));

        /// <summary>
        /// The subscription is tied to both the key and the int type, which is why raises with a
        /// string or with no data pass it by.
        /// </summary>
        protected override void OnCreate() => OpensOn<int>(KeyPopup.TestPopup, _ => Show());
    }
}
