/*
 * Builds the page of the daily events once, in the constructor: the gold mine's card above a
 * sealed one that has no button. The labels and the badge are fields because the other half of the
 * class keeps them current, Init the counts and CountDownTime the time. The page's buttons call
 * back into that half too.
 */
namespace Drevanth.Game.Progression.GoldMine;

public sealed partial class DailyEventScreen
{
    private readonly Label txtTimeLeft = Text(TextStyle.Small);
    private readonly Label txtChallengesLeft = Text(TextStyle.Body);
    private readonly Label txtChallengesLeftInBtnStart = Text(TextStyle.Body);
    /// <summary>
    /// Parent of the count on the start button, so when Init hides the badge at 0 plays the number
    /// goes with it.
    /// </summary>
    private readonly Image goNotyChallengesLeft = Icon(Art.Burst, 84).Pin(Anchor.TopRight, -12, -8);

    public DailyEventScreen() : base(Layers.Page)
    {
        var page = View.Add(Page(LocaliKey.Daily_Event, Hue.Gold, OnClickBtnBack, MineCard(), ComingSoonCard()));
        page.Backdrop.Add(new Image("progression/mine/backdrop").Stretch());
    }

    private static Image ComingSoonCard() => Card(Hue.Navy, new Image("progression/mine/sealed").With(
        Band(Text(LocaliKey.DailyEvent_BoxComingSoonTitle, TextStyle.Heading)).Pad(8).At(Anchor.Bottom, y: 16))).Pad(16, 16, 16, 24);

    /// <summary>
    /// Needs the instance, unlike ComingSoonCard, because it places the label fields and binds
    /// OnClickBtnStart. The lode's scale of -1 in x mirrors it.
    /// </summary>
    private Image MineCard() => Card(Hue.Gold,
        new Image("progression/mine/banner").With(
            new Image("foes/mine/mole").Size(230).At(Anchor.BottomLeft, 110, 40),
            new Image("foes/mine/lode") { Scale = new Vector2(-1, 1) }.Size(190).At(Anchor.BottomRight, -120, 44),
            new Sparkles(10),
            Text(LocaliKey.DailyEvent_BoxGoldMineTitle, TextStyle.Huge with { Size = 84, Color = Palette.Gold }).At(Anchor.Top, y: -8)),
        Prose(LocaliKey.DailyEvent_BoxGoldMineDes, TextStyle.Body).Margin(16, 8),
        Shade().AsRow(Spacing,
            Column(12, txtChallengesLeft.Left(), Row(8, Icon(Icons.Clock, 48), txtTimeLeft)).AlignChildren(Anchor.Left).Grow(),
            new ActionButton("StartMine", LocaliKey.DailyEvent_BoxGoldMineStart, OnClickBtnStart).Large().MinSize(360)
                .With(goNotyChallengesLeft.With(txtChallengesLeftInBtnStart))).Pad(32, 28).Wide()).Pad(16, 16, 16, 28).Width(992);
}
