namespace Drevanth.Game.Theme;

/// <summary>
/// A picture on a square frame with a figure in the corner. Whatever its size, its face is laid out at <see cref="Side"/>.
/// The figure keeps its text: it shrinks down to the canvas's least size, and beyond that the cell grows until it holds it.
/// </summary>
public class Cell : Element
{
    public const float Side = 176;

    /// <summary>How far the figure's letters keep from the sides of the face.</summary>
    private const float FigureInset = 14;

    /// <summary>The frame's rim and its inner light, on the face: letters over them look stuck to the side.</summary>
    private const float Rim = 12;

    /// <summary>In units of the canvas, for what rounding leaves over.</summary>
    private const float Tolerance = 0.5f;

    private readonly float asked;

    public Cell(float size = Side, Picture? frame = null, Picture? icon = null)
    {
        asked = size;

        // The figure shrinks less than the cell, to stay readable.
        var figure = TextStyle.Body with { Size = LeastFontSize(size, 40) };
        this.With(Face = Stack(
            Frame = new Image(frame ?? Art.EmptyCell).Size(Side),
            Symbol = Icon(icon, 124).Pin(Anchor.Center, y: 4),
            Figure = Text(figure).At(Anchor.BottomRight, -FigureInset, 8)).Size(Side).Pin(Anchor.Center).Scaled(size / Side));
        GiveFigure(Side - 2 * FigureInset);
    }

    /// <summary>Badges go here, to be scaled with the rest.</summary>
    public Element Face { get; }

    public Image Frame { get; }

    public Image Symbol { get; }

    public Label Figure { get; }

    /// <summary>The size on the face at which a figure that would like <paramref name="size"/> is still readable in a cell of this side.</summary>
    public static float LeastFontSize(float side, float size) => MathF.Max(size, TextStyle.Least * Side / side);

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
        var face = Face.LocalBounds;
        var inside = face with { X = face.X + Rim, Width = face.Width - 2 * Rim };
        return height < TextStyle.Least - Tolerance ? $"{height:0.#} units high"
            : !Holds(face.Transformed(Face.WorldTransform), ink) ? "wider than its cell"
            : !Holds(inside.Transformed(Face.WorldTransform), ink) ? "on the side of its cell"
            : null;
    }

    /// <summary>Gives the figure at most this width on the face, its outline included. Call it again after restyling the figure.</summary>
    protected void GiveFigure(float width) => Figure.Pad(Figure.Outline, 0).MaxSize(width);

    protected override Vector2 MeasureContent(Vector2 room)
    {
        var scale = MathF.Max(asked / Side, ScaleForFigure());
        Face.Scale = new Vector2(scale);
        return new Vector2(Side * scale);
    }

    private static bool Holds(Rect outer, Rect inner) =>
        inner.X >= outer.X - Tolerance && inner.Y >= outer.Y - Tolerance && inner.Right <= outer.Right + Tolerance && inner.Top <= outer.Top + Tolerance;

    /// <summary>The least scale of the face at which the figure, shrunk to its room, is still as large as the canvas asks.</summary>
    private float ScaleForFigure()
    {
        var whole = Figure.WholeWidth;
        if (!Figure.Active || whole <= 0)
        {
            return 0;
        }

        var shrink = MathF.Min(1, (Figure.MaxSize.X - Figure.Padding.Total.X) / whole);
        return TextStyle.Least / (Figure.FontSize * shrink);
    }
}
