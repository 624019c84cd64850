namespace Drevanth.Platform.Ui;

/// <summary>
/// Draws nothing on screen. A popup that makes some of its labels only as it shows, such as a panel for each prize, or that keeps a part
/// hidden until later in the showing, holds one: drawn as the popup would show, it adds the letters that those labels may hold, each in
/// its label's style and at the popup's own size, and that hidden part, so that they are painted ahead of the showing.
/// </summary>
public sealed class Foresight : Element
{
    private readonly List<(Label Style, Func<IEnumerable<string>> Texts)> foreseen = [];
    private readonly List<Element> hidden = [];

    /// <param name="style">A label made as the popup makes the one to come: only its style counts.</param>
    public Foresight Of(Label style, Func<IEnumerable<string>> texts)
    {
        foreseen.Add((style, texts));
        return this;
    }

    /// <summary>A part of the popup that stays hidden until later in the showing, such as the results after a draw.</summary>
    public Foresight Of(Element later)
    {
        hidden.Add(later);
        return this;
    }

    protected override void Draw(DrawList list, in DrawState state)
    {
        if (state.AsShown)
        {
            foreach (var (style, texts) in foreseen)
            {
                style.DrawLettersOf(list, state, texts());
            }

            hidden.ForEach(later => later.DrawAsShown(list));
        }
    }
}
