/*
 * Builds the revive popup's view: a backdrop, a panel with the countdown over its art, and the two
 * revive buttons side by side. The constructor assigns the panel and buttons while nesting the
 * tree, and the other half of the class animates, fills and locks them.
 */
namespace Drevanth.Game.Run.Popups;

public sealed partial class RevivePopup
{
    private readonly Element selfPopup;
    private readonly Label countdownText = Text(TextStyle.Huge with { Size = 128 });
    private readonly PressButton closeButton;
    private readonly ReviveAdButton adsButton;
    private readonly ReviveItemButton itemButton;

    /// <summary>
    /// The backdrop is given no action here; Surrender hangs on the corner button.
    /// </summary>
    public RevivePopup() : base(Layers.Dialog) => View.With(
        new DarkPanel(),
        selfPopup = Panel(
            Stack(
                new Rays(720, Palette.Sky),
                new Pulse("run/endings/revive", depth: 0.02f),
                countdownText.Pin(Anchor.Center, y: -20),
                new Sparkles()),
            Prose(LocaliKey.Gameplay_Revival_Desc, TextStyle.Heading),
            Row(gap: 32,
                adsButton = new ReviveAdButton(WatchAdsForReviving),
                itemButton = new ReviveItemButton(ReviveByItem)).Margin(top: 16)).Width(976).Pad(56, 104, 56, 72).With(
            new Ribbon(LocaliKey.Gameplay_Revival).Pin(Anchor.Top, y: -8),
            closeButton = CloseButton(Surrender).Named("Surrender").Pin(Anchor.TopRight, -28, -28)));
}
