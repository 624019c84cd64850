namespace Drevanth.Game.Theme;

/// <summary>A title on a banner with folded tails, as long as its text needs. Every ribbon letters its title alike, whatever its colour.</summary>
public sealed class Ribbon : Image
{
    public Ribbon(Phrase title, Hue hue = Hue.Gold) : this(title, Art.Ribbon(hue))
    {
    }

    /// <summary>On a banner of another family, such as a rarity's.</summary>
    public Ribbon(Phrase title, Picture art) : base(art) =>
        this.Height(132).MinSize(600).MaxSize(1000).Pad(120, 4, 120, 36).With(Label = Text(title, TextStyle.Title with { Size = 54 }));

    public Label Label { get; }
}
