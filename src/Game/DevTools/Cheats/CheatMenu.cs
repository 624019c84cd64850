/*
 * Builds the cheat window once, in the constructor, and opens it from a button that it adds to
 * itself. The panels are grouped into three scrolling pages, of which Turn leaves one active.
 * Trying the claim popup closes this window first and then drives the shared PopupClaim instance.
 */
using static Drevanth.Game.DevTools.DevWidgets;

namespace Drevanth.Game.DevTools.Cheats;

/// <summary>The DEV button of the home screen, and the window in which the cheat panels are tabs.</summary>
public sealed class CheatMenu : Popup
{
    public CheatMenu() : base(Layers.DevTools)
    {
        // This takes over a button that FeatureInHomeManager owns, so that instance must exist
        // before the menu is constructed.
        var newDay = FeatureInHomeManager.Instance.BtnNewDay.Compact().Grow();
        (newDay.Active, newDay.Role) = (true, ButtonRole.Second);
        var ease = Choice<Ease>("ClaimEase");
        // Turn picks a page by its index, so the pages must stay in the order of the tabs below.
        ScrollView[] pages =
        [
            PageOf(new TestClass()),
            PageOf(new TessikTest(), new GenDataTest()),
            PageOf(
                new TessikTest2(),
                Section("Energy and time", Line(new TestManager(isTest: true), newDay)),
                Section("Claim popup", Line(ease, Operation("ShowTest", "Try this blink", () => TryClaimPopup(ease.Chosen<Ease>()))))),
        ];

        void Turn(int shown) => Array.ForEach(pages, page => page.Active = page == pages[shown]);
        Turn(0);

        // Index 0 puts the button ahead of its siblings, whatever was added before it.
        Add(new PressButton("Dev", Show).Pad(8, 16).At(Anchor.BottomLeft, y: 168).With(Tag("DEV", Hue.Purple))).SetSiblingIndex(0);
        View.Add(Window("Cheats", Hide,
            new TabBar(Turn, new Tab("PlayerCheats", "Player"), new Tab("EquipmentCheats", "Equipment"), new Tab("ProgressCheats", "Progress")),
            Stack(pages).Wide(),
            new LogView().Height(220),
            new TestChangeScene().Wide()));
    }

    private static ScrollView PageOf(params Element[] panels) => new ScrollView(Column(16, panels).Wide()).Wide().Height(960);

    // The sample is not granted, so it is of a kind that moves no counter.
    private void TryClaimPopup(Ease blink)
    {
        Hide();
        var popup = SingletonComponent<PopupClaim>.Instance!;
        popup.ShowTest(new ReceivedData([new(BasicItemType.SilverKey, 1)]));
        popup.SetTypeEaseText(blink);
    }
}
