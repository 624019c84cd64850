namespace Drevanth.Game.Theme;

/// <summary>The raised button, with a text, a symbol or both. It turns grey while it is not interactable.</summary>
public class ActionButton : PressButton
{
    private readonly Image plate = new();
    private readonly Image symbol = Icon(null);

    public ActionButton(string name, Phrase text, Action? onClick, Hue hue = Hue.Gold, Picture? icon = null) : base(name, onClick)
    {
        this.MinSize(240).Height(120).Pad(28, 8, 28, 26).AsRow(14, plate.Stretch(), symbol, Label = Text(text, TextStyle.Heading));
        (Hue, Symbol, Label.Active) = (hue, icon, text != default);
    }

    public Label Label { get; }

    public Hue Hue
    {
        get;
        set
        {
            field = value;
            OnInteractableChanged();
        }
    }

    public Picture? Symbol
    {
        get => symbol.Picture;
        set => (symbol.Picture, symbol.Active) = (value, value is not null);
    }

    /// <summary>For a row of a list or the foot of a card.</summary>
    public ActionButton Compact() => Resized(200, 100, 38, 52);

    /// <summary>For the one thing that a screen is for.</summary>
    public ActionButton Large() => Resized(440, 152, 60, 80);

    protected override void OnInteractableChanged() => plate.Picture = Art.Button(Interactable ? Hue : Hue.Grey);

    private ActionButton Resized(float width, float height, float fontSize, float iconSize)
    {
        (TextStyle.Heading with { Size = fontSize, Color = Label.Color }).Apply(Label);
        symbol.Size(iconSize);
        return this.MinSize(width).Height(height);
    }
}
