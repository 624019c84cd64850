/*
 * Lays out the window that the endings share, with the summary and confirm buttons below the
 * panel. A derived class passes its title, hue and crest to the constructor, then adds its own
 * lines to Headline.
 */
namespace Drevanth.Game.Run.Popups;

public abstract partial class EndGamePopup
{
    /// <summary>
    /// Kept apart from the DarkPanel, so that Open can scale the window without scaling the
    /// backdrop.
    /// </summary>
    private readonly Element selfPopup;
    private readonly AutoLocalizationTextWithParams chapterText =
        TextStyle.Title.Apply(new AutoLocalizationTextWithParams(LocaliKey.Gameplay_Chapter));
    private readonly Label killCountText = Text(TextStyle.Heading);
    private readonly EndGameRewardPanel rewardPanel = new();
    private readonly ActionButton analyticButton, confirmButton;

    /// <summary>
    /// Headline is still empty when it is placed here: a derived constructor's body runs after this
    /// one and fills it in place.
    /// </summary>
    protected EndGamePopup(Phrase title, Hue hue, Element crest) : base(Layers.Dialog) => View.With(
        new DarkPanel(),
        selfPopup = Column(
            crest,
            Panel(
                chapterText,
                Headline,
                Pill(Icon(Icons.Skull), killCountText).Pad(40, 8).MinSize(280).Gap(16, 0),
                rewardPanel).Width(976).Pad(56, 112, 56, 64).With(new Ribbon(title, hue).Scaled(1.2f).Pin(Anchor.Top)),
            Row(gap: 32,
                analyticButton = SquareButton("Summary", Icons.Chart, ShowAnalyticPanel).Large().MinSize().Size(152),
                confirmButton = new ActionButton("Confirm", LocaliKey.Gameplay_Confirm, ExitToMainHome).Large()).Margin(top: 48)));

    /// <summary>The place under the chapter's name for what only one of the endings says.</summary>
    protected Element Headline { get; } = Column();
}
