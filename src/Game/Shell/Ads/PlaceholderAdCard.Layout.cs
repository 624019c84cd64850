namespace Drevanth.Game.Shell.Ads;

public sealed partial class PlaceholderAdCard
{
    private readonly Label countdown;
    private readonly ProgressBar progress;
    private readonly Label forfeit;

    // Not a Window: that springs open with a tween, and tweens wait like everything else while an ad shows.
    public PlaceholderAdCard() : base(Layers.Ad) => this.Hidden().With(
        new Image(Palette.Night).Stretch().Blocking(),
        Panel(
            Stack(Glow(760, Palette.Sky.WithAlpha(0.5f)), Icon("ad-card", 600)),
            Prose(Caption.Of("Ad.Notice")),
            countdown = Text(TextStyle.Accent),
            progress = new ProgressBar().Wide(),
            forfeit = Prose(Caption.Of("Ad.Forfeit"))).Width(976).Pad(72, 112, 72, 80).With(
            new Ribbon(Caption.Of("Ad.Title"), Hue.Blue).MaxSize(760).Pin(Anchor.Top, y: -8),
            CloseButton(() => Close(watched: false)).Named("AdClose").Pin(Anchor.TopRight, -28, -28)));
}
