namespace Drevanth.Game.Theme;

/// <summary>A screen of its own over the home screen.</summary>
public sealed class FullPage : Element
{
    public FullPage(Phrase title, Hue hue, Action onBack, IEnumerable<Node?> children) => this.Stretch().AsColumn(0,
        Backdrop = new Backdrop(hue),
        Body = Column(Spacing, children).Wide().Grow().Pad(32, 184, 32, 16).AlignChildren(Anchor.Top),
        Footer = Strip(SquareButton("Back", Icons.Back, onBack)).Height(176).AlignChildren(Anchor.Left),
        Title = new Ribbon(title).At(Anchor.Top, y: -32));

    /// <summary>An illustration goes here, behind the content.</summary>
    public Backdrop Backdrop { get; }

    public Ribbon Title { get; }

    public Element Body { get; }

    /// <summary>The row of the back button; tabs go beside it.</summary>
    public Image Footer { get; }

    protected override void OnEnable()
    {
        Body.KillTweens();
        Body.Y = -48;
        Body.MoveYTo(0, 0.25f).Ease(Ease.OutCubic).RealTime();
        Body.Faded(0.3f).FadeTo(1, 0.2f).RealTime();
    }
}
