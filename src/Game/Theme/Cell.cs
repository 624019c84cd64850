namespace Drevanth.Game.Theme;

/// <summary>A picture on a square frame with a figure in the corner. Whatever its size, its face is laid out at <see cref="Side"/>.</summary>
public class Cell : Element
{
    public const float Side = 176;

    public Cell(float size = Side, Picture? frame = null, Picture? icon = null)
    {
        var scale = size / Side;

        // The figure shrinks less than the cell, to stay readable.
        var figure = TextStyle.Body with { Size = MathF.Max(40, 30 / scale) };
        this.Size(size).With(Face = Stack(
            Frame = new Image(frame ?? Art.EmptyCell).Size(Side),
            Symbol = Icon(icon, 124).Pin(Anchor.Center, y: 4),
            Figure = Text(figure).MaxSize(Side - 20).At(Anchor.BottomRight, -12, 8)).Size(Side).Pin(Anchor.Center).Scaled(scale));
    }

    /// <summary>Badges go here, to be scaled with the rest.</summary>
    public Element Face { get; }

    public Image Frame { get; }

    public Image Symbol { get; }

    public Label Figure { get; }
}
