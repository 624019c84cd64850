/*
 * Builds the patrol window once, in the constructor, and keeps in fields the parts that change
 * afterwards. Init refills the pile, SetText rewrites the labels and the two buttons, and
 * AddTimePatrolClaim flips the scene. The buttons are wired here to OpenQuickEarning and Claim.
 */
using static Drevanth.Game.Shop.OfferWidgets;

namespace Drevanth.Game.Shop.Patrol;

public sealed partial class PopupPatrol
{
    private readonly PatrolScene animPatrol;
    private readonly Label txtPatrolTime;
    private readonly Amount txtContentGoldPerHour;
    private readonly Amount txtContentEXPPerHour;
    private readonly PatrolPile pile;
    private readonly ActionButton btnQuickEarnings;
    private readonly ActionButton btnClaim;

    /// <summary>
    /// The rate pills and the claim button start with empty text, because SetText supplies it
    /// before the numbers mean anything. TestButton may return null, hence the conditional placing.
    /// </summary>
    public PopupPatrol() => View.Add(Window(LocaliKey.StringPatrolPopupTitle, Hide,
        Framed(animPatrol = new PatrolScene()).With(
            TestButton("AddTimePatrolClaim", Icons.Clock, AddTimePatrolClaim)?.At(Anchor.TopLeft, 16, -16)),
        Column(4, Row(12, Icon(Icons.Clock, 60), txtPatrolTime = Text(TextStyle.Heading)), Prose(LocaliKey.StringPatrolDes)).Wide(),
        Row(Spacing,
            Pill(txtContentGoldPerHour = new Amount(Icons.Gold, "", TextStyle.Accent)).Height(88).Grow(),
            Pill(txtContentEXPPerHour = new Amount(Icons.Exp, "", TextStyle.Accent with { Color = Palette.Sky })).Height(88).Grow()).Wide(),
        pile = new PatrolPile(),
        Text(() => LocaliKey.StringPatrolMaxHourAFK.Text(limits.MaxPatrolHours), TextStyle.Hint),
        Row(Spacing,
            btnQuickEarnings = new ActionButton("QuickEarnings", LocaliKey.StringPatrolButtonQuickEarnings, OpenQuickEarning, ButtonRole.Second).Width(420),
            btnClaim = new ActionButton("Claim", "", Claim).Width(420))));
}
