namespace Drevanth.Game.Theme;

/// <summary>A symbol and a figure side by side: a price tag, a stat, a time left.</summary>
public sealed class Amount : Element
{
    public Amount(Picture? icon, Phrase text = default, TextStyle? style = null)
    {
        Label = Text(text, style);
        this.AsRow(8, Symbol = Icon(icon, Label.FontSize * 1.4f), Label);
    }

    public Image Symbol { get; }

    public Label Label { get; }
}
