namespace Drevanth.Game.Theme;

/// <summary>A titled panel over a dimmer, which springs open whenever it is shown.</summary>
public sealed class PopupWindow : Element
{
    /// <summary>What is left for the content inside the panel.</summary>
    public const float InnerWidth = 864;

    /// <summary>Between the ribbon's end and the close button.</summary>
    private const float CloseGap = 8;

    private readonly PressButton? close;

    public PopupWindow(Phrase title, Action? onClose, IEnumerable<Node?> children) => this.Stretch().With(
        Dimmer = new DarkPanel(onClose),
        Body = Panel(children).Width(InnerWidth + 112).Pad(56, 112, 56, 72).With(
            Title = new Ribbon(title).Pin(Anchor.Top, y: -8),
            close = onClose is null ? null : CloseButton(onClose).Pin(Anchor.TopRight, -28, -28)));

    /// <summary>Clear its close action when a tap outside must not close the popup.</summary>
    public DarkPanel Dimmer { get; }

    public Image Body { get; }

    public Ribbon Title { get; }

    protected override void OnEnable()
    {
        FitTitle();
        CommonTweener.SpringOpen(Body);
    }

    // A title may change while the window shows.
    protected override void OnAfterUpdate() => FitTitle();

    /// <summary>
    /// Keeps the ribbon clear of the close button and in the middle of the panel, over the content that it names: a title too long
    /// to end short of the button there is shortened, so that its fold never runs under the button and the ribbon never stands aside.
    /// </summary>
    private void FitTitle()
    {
        if (close is null)
        {
            return;
        }

        // From the middle of the panel to the farthest that the ribbon's end may reach, on either side alike.
        var end = Body.ToLocal(close.WorldPoint(Anchor.Left)).X - CloseGap;
        Title.MaxSize(2 * end);
        Title.X = 0;
    }
}
