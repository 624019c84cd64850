namespace Drevanth.Game.Theme;

/// <summary>The raised button, with a text, a symbol or both. Its role gives its colour; it turns grey while it is not interactable or not available.</summary>
public class ActionButton : PressButton
{
    private readonly Image plate = new();
    private readonly Image symbol = Icon(null);

    public ActionButton(string name, Phrase text, Action? onClick, ButtonRole role = ButtonRole.Main, Picture? icon = null) : base(name, onClick)
    {
        this.MinSize(240).Height(120).Pad(28, 8, 28, 26).AsRow(14, plate.Stretch(), symbol, Label = Text(text, TextStyle.Heading));
        (Role, Symbol, Label.Active) = (role, icon, text != default);
    }

    public Label Label { get; }

    public ButtonRole Role
    {
        get;
        set
        {
            field = value;
            OnInteractableChanged();
        }
    }

    /// <summary>False greys the button while it still answers a press, to say what is missing.</summary>
    public bool Available
    {
        get;
        set
        {
            field = value;
            OnInteractableChanged();
        }
    } = true;

    /// <summary>The colour that it shows now.</summary>
    public Hue Hue => Interactable && Available ? HueOf(Role) : Hue.Grey;

    public Picture? Symbol
    {
        get => symbol.Picture;
        set => (symbol.Picture, symbol.Active) = (value, value is not null);
    }

    /// <summary>For a row of a list or the foot of a card.</summary>
    public ActionButton Compact() => Resized(200, 100, 38, 52);

    /// <summary>For the one thing that a screen is for.</summary>
    public ActionButton Large() => Resized(440, 152, 60, 80);

    /// <summary>The one place where a role becomes a colour.</summary>
    public static Hue HueOf(ButtonRole role) => role switch
    {
        ButtonRole.Main => Hue.Gold,
        ButtonRole.Second => Hue.Blue,
        ButtonRole.Free => Hue.Green,
        ButtonRole.Danger => Hue.Red,
        _ => Hue.Navy,
    };

    protected override void OnInteractableChanged() => plate.Picture = Art.Button(Hue);

    private ActionButton Resized(float width, float height, float fontSize, float iconSize)
    {
        (TextStyle.Heading with { Size = fontSize, Color = Label.Color }).Apply(Label);
        symbol.Size(iconSize);
        return this.MinSize(width).Height(height);
    }
}
