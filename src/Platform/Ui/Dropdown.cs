namespace Drevanth.Platform.Ui;

/// <summary>Shows one of some options, and all of them in a menu when clicked. The menu's buttons are named after their options.</summary>
public class Dropdown : Button
{
    private const int MenuOrder = 1500;
    private const float RowHeight = 96;

    private readonly IReadOnlyList<string> options;
    private readonly Label caption;
    private readonly Canvas overlay;
    private readonly Element menu;

    /// <param name="label">Makes the label of a text.</param>
    /// <param name="background">Makes the plate behind the box, and that behind the menu.</param>
    public Dropdown(string name, IReadOnlyList<string> options, Func<string, Label> label, Func<Element> background) : base(name)
    {
        this.options = options;
        var rows = options.Select((option, index) => new Button(option, () => Choose(index)).Wide().Height(RowHeight).Pad(24, 0).With(label(option)));
        this.Pad(24, 8).MinSize(240, RowHeight).With(
            background().Stretch(),
            caption = label(options[0]),
            overlay = new Canvas(MenuOrder).Hidden().With(
                new Button("CloseMenu", Close).Stretch(),
                menu = Layouts.Stack(background().Stretch(), new ScrollView(Layouts.Column(rows))).At(Anchor.BottomLeft)));
        ScrollView.LayOver(menu);
    }

    /// <summary>Raised when the player picks another option, with its index.</summary>
    public event Action<int>? Changed;

    public int Selected
    {
        get;
        set => (caption.Text, field) = (options[value], value);
    }

    protected internal override void OnClicked()
    {
        var box = WorldBounds;
        menu.Width = box.Width;
        menu.Position = new Vector2(box.X, MathF.Max(box.Y - menu.Size.Y, 0));
        overlay.Active = true;
        base.OnClicked();
    }

    protected override void OnDisable() => Close();

    private void Close() => overlay.Active = false;

    private void Choose(int index)
    {
        Close();
        if (index != Selected)
        {
            Selected = index;
            Changed?.Invoke(index);
        }
    }
}
