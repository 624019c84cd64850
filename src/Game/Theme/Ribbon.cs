namespace Drevanth.Game.Theme;

/// <summary>A title on a banner with folded tails, as long as its text needs. Every ribbon letters its title alike, whatever its colour.</summary>
public sealed class Ribbon : Image
{
    public Ribbon(Phrase title, Hue hue = Hue.Gold) : this(title, Art.Ribbon(hue))
    {
    }

    /// <summary>
    /// The longest that a ribbon grows for its title, which shrinks only beyond it. A window's ribbon stops short of the window's close
    /// button, moved aside from the middle where it must.
    /// </summary>
    public const float Longest = 1000;

    /// <summary>From either end to where the title may start: the tail and the studs at the ends of the face, and a gap.</summary>
    private const float Ends = 100;

    /// <summary>On a banner of another family, such as a rarity's.</summary>
    public Ribbon(Phrase title, Picture art) : base(art) =>
        this.Height(132).MinSize(600).MaxSize(Longest).Pad(Ends, 4, Ends, 36).With(Label = Text(title, TextStyle.Title with { Size = 54 }));

    public Label Label { get; }
}
