/*
 * Lays out the level-up popup and its tutorial hint. The cards, the two rows of owned skills, the
 * reroll button and the hint are created once, and each showing only refills or toggles them.
 * ShowHint and HideHint work as a pair around the list of hands.
 */
using Drevanth.Game.Skills.Offers;

namespace Drevanth.Game.Skills.Choice;

public sealed partial class SkillChoicePopup
{
    /// <summary>
    /// One card for each offer that can be drawn at most. Three cards of 336 with two gaps of 16
    /// take 1040 units.
    /// </summary>
    private readonly SkillChoiceElement[] cards = Deck(new SizeGroup());
    private readonly SizeGroup slotNames = new();
    /// <summary>
    /// The hands now on the cards, kept so that HideHint can find and destroy them.
    /// </summary>
    private readonly List<Image> hands = [];
    private readonly SkillRow weaponRow, passiveRow;
    private readonly ActionButton rerollButton;
    private readonly Image hint;
    private readonly Label hintText;

    public SkillChoicePopup() => View.With(
        new DarkPanel(),
        Stack(new Rays(900, Palette.Gold.WithAlpha(0.35f)), new Ribbon(LocaliKey.Gameplay_SkillChoice), new Sparkles(5)).At(Anchor.Top, 0, -168),
        Card(Hue.Navy,
            Taken(LocaliKey.Gameplay_ActiveSkill, weaponRow = new SkillRow(104), slotNames),
            Taken(LocaliKey.Gameplay_PassiveSkill, passiveRow = new SkillRow(104), slotNames)).Gap(8, 8).At(Anchor.Top, 0, -320),
        Row(16, cards).At(Anchor.Top, 0, -656),
        Text(LocaliKey.Gameplay_SelectSkill, TextStyle.Heading).MaxSize(960).At(Anchor.Top, 0, -1560),
        hint = Paper(hintText = Prose(style: TextStyle.Ink)).Width(984).At(Anchor.Top, 0, -1520).Hidden(),
        rerollButton = new ActionButton("Reroll", LocaliKey.Gameplay_Refresh, RerollSkill, ButtonRole.Free, Icons.Refresh).MinSize(360).At(Anchor.Bottom, 0, 88));

    private static SkillChoiceElement[] Deck(SizeGroup titles) => [.. Enumerable.Range(0, SkillOffers.MostOffers).Select(place => new SkillChoiceElement(place, titles))];

    /// <summary>
    /// Both rows pass the same size group, so their titles read at one size.
    /// </summary>
    private static Element Taken(Phrase title, SkillRow row, SizeGroup names) => Row(16, Text(title, TextStyle.Small).Wrap().SizedWith(names).Size(176, 104), row);

    private void ShowHint(Caption text, SkillChoiceElement[] about)
    {
        (hint.Active, hintText.Text) = (true, text.Text());
        hands.AddRange(about.Select(card => card.Add(new Pulse(Icons.Hand, 0.12f).Size(112).Rotated(24).At(Anchor.Right, 0, 16))));
    }

    /// <summary>
    /// Does no harm when no hint is on show, so rerolling and closing call it without asking.
    /// </summary>
    private void HideHint()
    {
        hint.Active = false;
        hands.ForEach(hand => hand.Destroy());
        hands.Clear();
    }
}
