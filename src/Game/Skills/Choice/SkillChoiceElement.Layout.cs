/*
 * Builds the parts of a skill card once and animates its arrival. The constructor creates the
 * elements that Show later fills or switches on and off, so the same card serves deal after deal.
 * For each showing the popup calls Deal first, which only moves, fades and activates the card, and
 * then sets its contents.
 */
namespace Drevanth.Game.Skills.Choice;

public sealed partial class SkillChoiceElement
{
    private readonly Image background, icon, aura, newTag, evolveTag;
    private readonly Element splendour;
    private readonly Label nameText, descText;
    private readonly GradeStars stars;
    private readonly EvoIndicator evoIndicator;

    /// <param name="titles">The names of the cards dealt beside this one, which read at one size.</param>
    public SkillChoiceElement(int place, SizeGroup titles) : base($"SkillChoice{place}") => this.Size(336, 742).OnClick(OnSelectSkill).With(
        aura = new Rays(1100, Palette.Gold.WithAlpha(0.8f)),
        background = new Image().Stretch(),
        nameText = Text(TextStyle.Body with { Size = 36 }).SizedWith(titles).Size(276, 104).At(Anchor.Top, 0, -40).Foreseeing(() => Names),
        Stack(
            splendour = Stack(new Rays(400, Color.White), new Sparkles(6)).Stretch().Masked(),
            icon = Icon(null, 224)).Size(272, 236).At(Anchor.Top, 0, -152),
        descText = Text(TextStyle.Small with { FontStyle = LocalizeFontStyle.Normal }).Wrap().Size(256, 208).At(Anchor.Top, 0, -412)
            .Foreseeing(() => Descriptions),
        stars = new GradeStars(48).At(Anchor.Bottom, 0, 50),
        newTag = Tag(Caption.Of("SkillChoice.New")).Rotated(6).At(Anchor.TopLeft, -4, 28),
        evolveTag = Tag(Caption.Of("SkillChoice.Evolve")).Rotated(6).At(Anchor.TopLeft, -4, 28),
        evoIndicator = new EvoIndicator().Pin(Anchor.Bottom, 0, -56));

    /// <summary>Deals the card in from below.</summary>
    public void Deal(float delay)
    {
        // A card may be dealt again while its last deal still runs; the old tweens would then pull
        // against the new ones.
        this.KillTweens();
        (Active, Y, Opacity) = (true, -160, 0);
        // Runs in real time because the popup has paused the run before it deals.
        this.MoveYTo(0, 0.3f).Ease(Ease.OutBack).Delay(delay).RealTime();
        this.FadeTo(1, 0.12f).Delay(delay).RealTime();
        // The icon has tweens of its own to end. It follows its card by 0.08 s: with a delay of
        // 0.12 it grows from 0.2 s on.
        icon.KillTweens();
        icon.Scaled(0.4f).ScaleTo(1, 0.4f).Ease(Ease.OutBack).Delay(delay + 0.08f).RealTime();
    }
}
