namespace Drevanth.Game.Theme;

/// <summary>A titled panel over a dimmer, which springs open whenever it is shown.</summary>
public sealed class PopupWindow : Element
{
    /// <summary>What is left for the content inside the panel.</summary>
    public const float InnerWidth = 864;

    public PopupWindow(Phrase title, Action? onClose, IEnumerable<Node?> children) => this.Stretch().With(
        Dimmer = new DarkPanel(onClose),
        Body = Panel(children).Width(InnerWidth + 112).Pad(56, 112, 56, 72).With(
            Title = new Ribbon(title).Pin(Anchor.Top, y: -8),
            onClose is null ? null : CloseButton(onClose).Pin(Anchor.TopRight, -28, -28)));

    /// <summary>Clear its close action when a tap outside must not close the popup.</summary>
    public DarkPanel Dimmer { get; }

    public Image Body { get; }

    public Ribbon Title { get; }

    protected override void OnEnable() => CommonTweener.SpringOpen(Body);
}
