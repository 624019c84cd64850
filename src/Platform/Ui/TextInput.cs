namespace Drevanth.Platform.Ui;

/// <summary>One line of typed text. A click gives it the keyboard; a press elsewhere or the return key takes it away.</summary>
public class TextInput : Button
{
    private const int BlinkSteps = 30;

    private readonly Image caret = new Image(Color.White).Width(4).Tall().Pin(Anchor.Right, 6).Hidden();

    /// <param name="caption">Shows the text, in its own style.</param>
    public TextInput(string name, Label caption, Element? background = null) : base(name)
    {
        Caption = caption.With(caret);
        Caption.ReadsTags = false;
        this.Pad(24, 8).MinSize(240, 96).With(background?.Stretch(), caption.Left());
    }

    /// <summary>Raised by typing only, so a handler may correct <see cref="Text"/>.</summary>
    public event Action<string>? Changed;

    public Label Caption { get; }

    public string Text { get => Caption.Text; set => Caption.Text = value; }

    public int MaxLength { get; set; } = 64;

    public bool HasFocus { get; private set; }

    protected internal override void OnClicked()
    {
        HasFocus = true;
        base.OnClicked();
    }

    protected override void OnDisable() => HasFocus = false;

    protected override void OnUpdate()
    {
        HasFocus &= Interactable && (!Pointer.Pressed || IsHovered);
        foreach (var character in Pointer.Typed)
        {
            Type(character);
        }

        caret.Active = HasFocus && Time.Step / BlinkSteps % 2 == 0;
        caret.Color = Caption.Color;
    }

    private void Type(char character)
    {
        HasFocus &= character is not ('\r' or '\n');
        var typed = character == '\b' ? Text[..Math.Max(Text.Length - 1, 0)]
            : char.IsControl(character) || Text.Length >= MaxLength ? Text
            : Text + character;
        if (HasFocus && typed != Text)
        {
            Text = typed;
            Changed?.Invoke(typed);
        }
    }
}
