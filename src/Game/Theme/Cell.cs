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
    public const float Rim = 12;

    /// <summary>In units of the canvas, for what rounding leaves over.</summary>
    private const float Tolerance = 0.5f;

    private readonly float asked;

    /// <summary>The figure's own size on the face, before its row evens it out.</summary>
    private float figureSize;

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
    protected void GiveFigure(float width)
    {
        Figure.Pad(Figure.Outline, 0).MaxSize(width);
        figureSize = Figure.FontSize;
    }

    // The counts of one row or grid are drawn at one size, the size of the one that has to shrink most, so that a long count does
    // not read as a lesser one beside a short count.
    // A cell whose count changes sets its mates' too, since only its own line of the layout is measured again.
    protected override Vector2 MeasureContent(Vector2 room)
    {
        var (scale, own) = AloneOnCanvas();
        var mates = Mates().ToList();
        var shared = mates.Select(mate => mate.AloneOnCanvas().Figure).Append(own).Min();
        Face.Scale = new Vector2(scale);
        foreach (var cell in mates.Append(this))
        {
            cell.ShowFigureAt(shared);
        }

        return new Vector2(Side * scale);
    }

    private static bool Holds(Rect outer, Rect inner) =>
        inner.X >= outer.X - Tolerance && inner.Y >= outer.Y - Tolerance && inner.Right <= outer.Right + Tolerance && inner.Top <= outer.Top + Tolerance;

    /// <summary>
    /// The scale of the face, the least at which the figure, shrunk to its room, is still as large as the canvas asks, and the size of the
    /// figure's letters on the canvas then, as if the cell stood alone; infinite without a figure.
    /// </summary>
    private (float Scale, float Figure) AloneOnCanvas()
    {
        var least = asked / Side;
        var whole = Figure.FontSize > 0 ? Figure.WholeWidth * figureSize / Figure.FontSize : 0;
        if (!Figure.Active || whole <= 0)
        {
            return (least, float.PositiveInfinity);
        }

        var shrunk = figureSize * MathF.Min(1, (Figure.MaxSize.X - Figure.Padding.Total.X) / whole);
        var scale = MathF.Max(least, TextStyle.Least / shrunk);
        return (scale, shrunk * scale);
    }

    /// <param name="size">On the canvas.</param>
    private void ShowFigureAt(float size)
    {
        var onFace = size / AloneOnCanvas().Scale;

        // Only a real change, so that rounding does not lay the row out again at every step.
        if (float.IsFinite(onFace) && MathF.Abs(onFace - Figure.FontSize) > Tolerance / 10)
        {
            Figure.FontSize = onFace;
        }
    }

    /// <summary>The other cells of the row or grid that holds this one, at any depth below it.</summary>
    private IEnumerable<Cell> Mates()
    {
        var row = Parent;
        while (row is Element { Flow: not (Flow.Row or Flow.Grid) })
        {
            row = row.Parent;
        }

        return row is Element ? row.Tree().OfType<Cell>().Where(cell => cell != this && cell.IsActive) : [];
    }
}
