/*
 * Stacks a plate, a label and a red dot into a button that does not select itself: TabBar adds the
 * press action and sets IsSelected across its tabs.
 */
namespace Drevanth.Game.Theme;

/// <summary>One choice of a <see cref="TabBar"/>.</summary>
public sealed class Tab : PressButton
{
    private readonly Image plate = new();

    public Tab(string name, Phrase text) : base(name)
    {
        this.Grow().Height(104).Pad(20, 8, 20, 16).With(plate.Stretch(), Label = Text(text), Dot = RedDot());
        // Gives the plate, created without a picture, its unselected look.
        IsSelected = false;
    }

    public Label Label { get; }

    public Image Dot { get; }

    public bool IsSelected
    {
        // Read back from the plate's picture, so no separate flag can disagree with what is drawn.
        get => plate.Picture == Art.TabOn;
        set => (plate.Picture, Label.Color) = value ? (Art.TabOn, Color.White) : (Art.TabOff, Palette.Muted);
    }
}
