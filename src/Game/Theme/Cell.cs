namespace Drevanth.Game.Theme;

/// <summary>A picture on a square frame with a figure in the corner. Whatever its size, its face is laid out at <see cref="Side"/>.</summary>
public class Cell : Element
{
    public const float Side = 176;

    /// <summary>The frame's rim and its inner light, on the face: letters over them look stuck to the side.</summary>
    private const float Rim = 12;

    /// <summary>In units of the canvas, for what rounding leaves over.</summary>
    private const float Tolerance = 0.5f;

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

    /// <summary>Why the figure does not read on the canvas, or null: its letters are under the least size, or on the frame's sides.</summary>
    public string? FigureFault()
    {
        if (!Figure.IsActive || Figure.PlainText.Trim().Length == 0)
        {
            return null;
        }

        var toCanvas = Figure.WorldTransform;
        var height = Figure.ShownFontSize * new Vector2(toCanvas.M11, toCanvas.M12).Length();
        var ink = Figure.InkBounds.Transformed(toCanvas);
        var (outer, inner) = (Face.LocalBounds, Face.LocalBounds with { X = Face.LocalBounds.X + Rim, Width = Face.LocalBounds.Width - 2 * Rim });
        return height < TextStyle.Least - Tolerance ? $"{height:0.#} units high"
            : !Holds(outer.Transformed(Face.WorldTransform), ink) ? "wider than its cell"
            : !Holds(inner.Transformed(Face.WorldTransform), ink) ? "on the side of its cell"
            : null;
    }

    private static bool Holds(Rect outer, Rect inner) =>
        inner.X >= outer.X - Tolerance && inner.Y >= outer.Y - Tolerance && inner.Right <= outer.Right + Tolerance && inner.Top <= outer.Top + Tolerance;
}
