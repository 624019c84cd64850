/*
 * Checks which control receives a press, a hover, a drag or typed text when controls overlap, are
 * hidden, disabled or lifted above others. Handlers write words into the shared trace as the
 * pointer acts, so AssertTrace proves both which events came and in what order. Controls is asked
 * as well for what can be reached, and Drawn for what lies on top.
 */
namespace Drevanth.Tests.Platform.Ui;

public sealed class PointerTests : BareCanvas
{
    /// <summary>
    /// The button reaches 100 to each side of its centre. A release at 95 + 10 = 105 is outside and
    /// gives no click, a wobble of 60 stays inside but counts as a drag, and a press begun at 105
    /// belongs to nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 10, "down up ok")]
    [InlineData(0, 60, "down up")]
    [InlineData(95, 10, "down up")]
    [InlineData(105, -10, "")]
    public void AClickIsAPressAndAReleaseOnTheButtonWithNoDrag(float x, float wobble, string expected)
    {
        var button = Show(Traced("ok").Size(200));
        (button.PointerDown, button.PointerUp) = (() => Trace.Add("down"), () => Trace.Add("up"));
        Drag(Screen.Center + new Vector2(x, 0), new(wobble, 0));
        AssertTrace(expected);
    }

    [Fact]
    public void HidingAControlEndsItsHoverAndItsPress()
    {
        var button = Traced("ok").Size(200);
        var panel = Show(Stack(button));
        (panel.PointerEntered, panel.PointerLeft, button.PointerUp) = (() => Trace.Add("enter"), () => Trace.Add("leave"), () => Trace.Add("up"));
        Point(Screen.Center, down: true);
        // Hiding the panel must end the press as well as the hover, yet without a click, so "ok"
        // is missing from the trace.
        panel.Active = false;
        Step();
        AssertTrace("enter leave up");

        panel.Active = true;
        Point(Screen.Center);
        AssertTrace("enter");
    }

    [Fact]
    public void PanelsAndDisabledButtonsCoverWhatIsBeneath()
    {
        Show(Traced("backdrop").Stretch().With(Box(600, 600).Blocking()));
        var off = Show(Traced("off").Size(200).At(Anchor.Top));
        off.Interactable = false;
        Tap(Screen.Center);
        Tap(off.WorldPosition);
        AssertTrace("");

        // The backdrop is still pressable beside the box, and the point returned with it is one
        // where a tap gets through.
        var (control, point) = Assert.Single(Controls.Pressable());
        Tap(point);
        AssertTrace(control.Name);
    }

    [Fact]
    public void ALiftedControlIsDrawnAndPressedAboveAnOverlayAndOutsideItsMask()
    {
        var button = Traced("lifted").Size(200).With(new Image(Color.White).Stretch());
        var list = Show(new ScrollView(Column(button, Box(10, 1000))).Size(100));
        Stage.Add(new Canvas(5).With(new Image(Color.Black).Stretch().Blocking()));
        Assert.Null(Controls.Reach("lifted"));

        button.Lift(6);
        // The last thing drawn is the topmost, and a clip as large as the screen shows that the
        // list's mask no longer cuts the button.
        Assert.Equal((Color.White, Screen.Bounds), (Drawn()[^1].Tint, Drawn()[^1].Clip));
        Tap(button.WorldPoint(new(0.1f, 0.1f)));
        // A drag that starts on the lifted button neither clicks it again nor scrolls the list it
        // came from.
        Drag(button.WorldPosition, new(0, 300));
        AssertTrace("lifted");
        Assert.Equal(0, list.Offset);

        button.Lower();
        Assert.Equal(Color.Black, Drawn()[^1].Tint);
        Assert.Empty(Controls.Pressable());
    }

    [Fact]
    public void TypingGoesToTheFocusedInputAndADropdownReportsAnotherChoice()
    {
        var input = new TextInput("level", new Label()) { MaxLength = 2 };
        var dropdown = new Dropdown("weapon", ["axe", "bolt"], text => new Label(text), () => new Element());
        dropdown.Changed += index => Trace.Add($"chose{index}");
        Show(Column(dropdown, input));

        Tap("level");
        // With room for two characters the 3 is dropped, the backspace leaves 1, and the 4 makes
        // 14.
        Type("123\b4");
        Tap("weapon");
        // Opening the dropdown has taken the focus from the input, so this backspace must leave 14
        // as it is.
        Type("\b");
        Tap("weapon/bolt");
        AssertTrace("chose1");
        Assert.Equal(["bolt", "14"], Controls.Texts());

        static void Type(string text)
        {
            text.ToList().ForEach(Pointer.FeedText);
            Step();
        }
    }
}
