using System.Globalization;
using System.Xml.Linq;

namespace Drevanth.Platform.Drawing;

/// <summary>
/// The areas of a picture that its art names with <c>data-surface</c>: a rect, an ellipse, a filled path, or a stroked path's band. A shape
/// lies over those before it, as it is painted, so a road drawn over a lawn cuts the lawn where it runs.
/// </summary>
public sealed class Surfaces
{
    // Fine enough for the narrowest kerb or lane that a picture names, and coarse enough to be looked up once for a whole picture.
    private const float Cell = 8;
    private const int CurveSteps = 8;

    private readonly List<string> names = [];
    // Each in parts that it covers only within their bounds, in the art's units: a band is painted segment by segment.
    private readonly List<(int Name, (Rect Near, Func<Vector2, bool> Covers)[] Parts)> shapes = [];
    // Where the picture's corner lies about its pivot, y down, and where its art's coordinates start.
    private readonly Vector2 corner, origin, size;
    private byte[]? grid;

    // Sums from the grid's corner of the seams where a cell differs from the next across, and from the next down: a box of cells with none
    // inside it is all one area, which four lookups of each tell.
    private int[]? seamsAcross, seamsDown;

    private Surfaces(Vector2 corner, Vector2 origin, Vector2 size) => (this.corner, this.origin, this.size) = (corner, origin, size);

    public IReadOnlyList<string> Names => names;

    private int Columns => (int)MathF.Ceiling(size.X / Cell);

    private int Rows => (int)MathF.Ceiling(size.Y / Cell);

    /// <summary>
    /// The named areas of a picture's element, with the picture's bounds and where its view box starts, and of what it uses in place;
    /// none if it names none.
    /// </summary>
    internal static Surfaces? Of(XElement root, Rect bounds, Vector2 origin, Func<string, XElement?> definition)
    {
        var marked = root.Descendants()
            .SelectMany(element => element.Name.LocalName == "use" && element.Attributes().All(attribute => attribute.Name.LocalName == "href")
                ? definition(element.Attribute("href")!.Value.TrimStart('#'))?.DescendantsAndSelf() ?? []
                : [element])
            .Where(element => element.Attribute("data-surface") is not null).ToList();
        if (marked.Count == 0)
        {
            return null;
        }

        var surfaces = new Surfaces(bounds.Min with { Y = -bounds.Top }, origin, bounds.Size);
        foreach (var element in marked)
        {
            var name = element.Attribute("data-surface")!.Value;
            var index = surfaces.names.IndexOf(name);
            if (index < 0)
            {
                index = surfaces.names.Count;
                surfaces.names.Add(name);
            }

            surfaces.shapes.Add((index + 1, Shape(element)));
        }

        return surfaces;
    }

    /// <summary>Has the areas found for every part of the picture, as the first look at them would; whether it had to.</summary>
    public bool Prepare()
    {
        if (grid is not null)
        {
            return false;
        }

        grid = Paint();
        return true;
    }

    /// <summary>The area at a point, in the picture's units around its pivot, y up; none off the picture or where nothing is named.</summary>
    public string? At(Vector2 point) => Index(point) is > 0 and var index ? names[index - 1] : null;

    /// <summary>The one area that a rect, turned by so many degrees about its centre, lies on as a whole; none if it lies on more or off the picture.</summary>
    public string? Beneath(Vector2 centre, Vector2 halfSize, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * MathF.PI / 180);
        if (halfSize is { X: > 0, Y: > 0 } && AllOneArea(centre, halfSize, sin, cos) is { } whole)
        {
            return whole > 0 ? names[whole - 1] : null;
        }

        var (across, up) = (new Vector2(cos, sin), new Vector2(-sin, cos));
        int stepsX = (int)MathF.Ceiling(2 * halfSize.X / (Cell / 2)), stepsY = (int)MathF.Ceiling(2 * halfSize.Y / (Cell / 2));

        // Its corners and middle first: most rects that lie on more than one area show it there, before the whole rect is looked at.
        var found = At(0, 0);
        if (found <= 0 || At(stepsX, 0) != found || At(0, stepsY) != found || At(stepsX, stepsY) != found || At(stepsX / 2, stepsY / 2) != found)
        {
            return null;
        }

        for (var i = 0; i <= stepsX; i++)
        {
            for (var j = 0; j <= stepsY; j++)
            {
                if (At(i, j) != found)
                {
                    return null;
                }
            }
        }

        return names[found - 1];

        int At(int i, int j) =>
            Index(centre + (across * ((((2f * i) / stepsX) - 1) * halfSize.X)) + (up * ((((2f * j) / stepsY) - 1) * halfSize.Y)));
    }

    // The one area of every cell that the rect's bounds touch, with a margin that no rounding of a point within it crosses; none where
    // they touch more than one or leave the grid, where each point must be looked at.
    private int? AllOneArea(Vector2 centre, Vector2 halfSize, float sin, float cos)
    {
        const float Rounding = 0.5f;
        var reach = new Vector2(
            (halfSize.X * MathF.Abs(cos)) + (halfSize.Y * MathF.Abs(sin)) + Rounding, (halfSize.X * MathF.Abs(sin)) + (halfSize.Y * MathF.Abs(cos)) + Rounding);
        var (first, last) = (CellOf(centre + (reach * new Vector2(-1, 1))), CellOf(centre + (reach * new Vector2(1, -1))));
        if (!(first.X >= 0 && first.Y >= 0 && last.X < Columns && last.Y < Rows))
        {
            return null;
        }

        grid ??= Paint();
        return Seams(seamsAcross!, first.X, first.Y, last.X - 1, last.Y) == 0 && Seams(seamsDown!, first.X, first.Y, last.X, last.Y - 1) == 0
            ? grid[(first.Y * Columns) + first.X]
            : null;
    }

    // Over the cells from one to another, both within; nought for an empty span.
    private int Seams(int[] sums, int fromColumn, int fromRow, int toColumn, int toRow)
    {
        if (toColumn < fromColumn || toRow < fromRow)
        {
            return 0;
        }

        var width = Columns + 1;
        return sums[((toRow + 1) * width) + toColumn + 1] - sums[(fromRow * width) + toColumn + 1]
            - sums[((toRow + 1) * width) + fromColumn] + sums[(fromRow * width) + fromColumn];
    }

    private (int X, int Y) CellOf(Vector2 point) => ((int)MathF.Floor((point.X - corner.X) / Cell), (int)MathF.Floor((-point.Y - corner.Y) / Cell));

    private int Index(Vector2 point)
    {
        var (column, row) = CellOf(point);
        return column < 0 || row < 0 || column >= Columns || row >= Rows ? 0 : (grid ??= Paint())[(row * Columns) + column];
    }

    private byte[] Paint()
    {
        // From the first shape up, each over the cells within its parts' bounds, so that a later one lies over it.
        var cells = new byte[Columns * Rows];
        foreach (var (name, parts) in shapes)
        {
            foreach (var (near, covers) in parts)
            {
                int fromColumn = Math.Max(0, (int)MathF.Floor((near.X - origin.X) / Cell) - 1), toColumn = Math.Min(Columns - 1, (int)MathF.Ceiling((near.Right - origin.X) / Cell));
                int fromRow = Math.Max(0, (int)MathF.Floor((near.Y - origin.Y) / Cell) - 1), toRow = Math.Min(Rows - 1, (int)MathF.Ceiling((near.Top - origin.Y) / Cell));
                for (var row = fromRow; row <= toRow; row++)
                {
                    for (var column = fromColumn; column <= toColumn; column++)
                    {
                        if (covers(origin + new Vector2((column + 0.5f) * Cell, (row + 0.5f) * Cell)))
                        {
                            cells[(row * Columns) + column] = (byte)name;
                        }
                    }
                }
            }
        }

        (seamsAcross, seamsDown) = (new int[(Columns + 1) * (Rows + 1)], new int[(Columns + 1) * (Rows + 1)]);
        for (var row = 0; row < Rows; row++)
        {
            for (var column = 0; column < Columns; column++)
            {
                var cell = (row * Columns) + column;
                var (across, down) = (column + 1 < Columns && cells[cell] != cells[cell + 1] ? 1 : 0, row + 1 < Rows && cells[cell] != cells[cell + Columns] ? 1 : 0);
                var sum = ((row + 1) * (Columns + 1)) + column + 1;
                seamsAcross[sum] = across + seamsAcross[sum - 1] + seamsAcross[sum - Columns - 1] - seamsAcross[sum - Columns - 2];
                seamsDown[sum] = down + seamsDown[sum - 1] + seamsDown[sum - Columns - 1] - seamsDown[sum - Columns - 2];
            }
        }

        return cells;
    }

    private static (Rect Near, Func<Vector2, bool> Covers)[] Shape(XElement element)
    {
        float Number(string name) => float.Parse(element.Attribute(name)?.Value ?? "0", CultureInfo.InvariantCulture);
        switch (element.Name.LocalName)
        {
            case "rect":
                var rect = new Rect(Number("x"), Number("y"), Number("width"), Number("height"));
                return [(Near([rect.Min, rect.Max], 0), rect.Contains)];
            case "ellipse" or "circle":
                var (centre, radii) = (new Vector2(Number("cx"), Number("cy")), element.Name.LocalName == "circle" ? new Vector2(Number("r")) : new(Number("rx"), Number("ry")));
                return [(Near([centre - radii, centre + radii], 0), point => ((point - centre) / radii).LengthSquared() <= 1)];
            case "path" when element.Attribute("fill")?.Value == "none":
                var (lines, half) = (Outlines(element.Attribute("d")?.Value ?? ""), Number("stroke-width") / 2);
                return [.. lines.SelectMany(line => line.Zip(line.Skip(1)))
                    .Select(segment => (Near([segment.First, segment.Second], half), (Func<Vector2, bool>)(point => DistanceToSegment(point, segment.First, segment.Second) <= half)))];
            case "path":
                var outlines = Outlines(element.Attribute("d")?.Value ?? "").Select(outline => (Points: outline, Near: Near(outline, 0))).ToArray();
                return [(Near([.. outlines.SelectMany(outline => outline.Points)], 0), point =>
                {
                    // Beyond an outline's bounds a point crosses it an even number of times.
                    var inside = false;
                    foreach (var (outline, near) in outlines)
                    {
                        inside ^= near.Contains(point) && Crossings(point, outline) % 2 == 1;
                    }

                    return inside;
                })];
            default:
                throw new InvalidDataException($"A {element.Name.LocalName} cannot name a surface: only a rect, an ellipse, a circle or a path can.");
        }
    }

    // The bounds of some points, grown by a reach and by more than any rounding of what is measured against them: a point outside lies
    // beyond the reach of all of them.
    private static Rect Near(IReadOnlyCollection<Vector2> points, float reach)
    {
        const float Rounding = 1;
        var (least, most) = (points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
        return Rect.Between(least - new Vector2(reach + Rounding), most + new Vector2(reach + Rounding));
    }

    private static float DistanceToSegment(Vector2 point, Vector2 a, Vector2 b)
    {
        var along = b - a;
        var t = along == Vector2.Zero ? 0 : Math.Clamp(Vector2.Dot(point - a, along) / along.LengthSquared(), 0, 1);
        return Vector2.Distance(point, a + (along * t));
    }

    private static int Crossings(Vector2 point, List<Vector2> outline)
    {
        var crossings = 0;
        for (int i = 0, j = outline.Count - 1; i < outline.Count; j = i++)
        {
            var (a, b) = (outline[i], outline[j]);
            if ((a.Y > point.Y) != (b.Y > point.Y) && point.X < a.X + ((point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X)))
            {
                crossings++;
            }
        }

        return crossings;
    }

    /// <summary>A path's subpaths as lines, its curves cut into short straight steps.</summary>
    private static List<List<Vector2>> Outlines(string data)
    {
        var tokens = Tokens(data).ToList();
        var outlines = new List<List<Vector2>>();
        List<Vector2>? current = null;
        var (at, start, control) = (Vector2.Zero, Vector2.Zero, Vector2.Zero);
        var (index, command) = (0, ' ');
        while (index < tokens.Count)
        {
            if (tokens[index] is string letter)
            {
                command = letter[0];
                index++;
            }

            var relative = char.IsLower(command);
            var from = relative ? at : Vector2.Zero;
            float Next() => (float)tokens[index++];
            Vector2 Point() => from + new Vector2(Next(), Next());
            var previousControl = control;
            control = at;
            switch (char.ToUpperInvariant(command))
            {
                case 'M':
                    outlines.Add(current = [at = start = Point()]);
                    command = relative ? 'l' : 'L';
                    break;
                case 'L':
                    current!.Add(at = Point());
                    break;
                case 'H':
                    current!.Add(at = at with { X = from.X + Next() });
                    break;
                case 'V':
                    current!.Add(at = at with { Y = from.Y + Next() });
                    break;
                case 'Q' or 'T':
                    var bend = char.ToUpperInvariant(command) == 'Q' ? Point() : (2 * at) - previousControl;
                    var end = Point();
                    for (var step = 1; step <= CurveSteps; step++)
                    {
                        var t = (float)step / CurveSteps;
                        current!.Add(((1 - t) * (1 - t) * at) + (2 * (1 - t) * t * bend) + (t * t * end));
                    }

                    (control, at) = (bend, end);
                    break;
                case 'Z':
                    current!.Add(at = start);
                    break;
                default:
                    throw new InvalidDataException($"A path that names a surface cannot use its \"{command}\" command.");
            }
        }

        return outlines;
    }

    private static IEnumerable<object> Tokens(string data)
    {
        var number = new System.Text.StringBuilder();
        foreach (var character in data + " ")
        {
            var startsNew = character == '-' && number.Length > 0 && number[^1] is not ('e' or 'E');
            if (char.IsDigit(character) || character is '.' or 'e' or 'E' || (character == '-' && !startsNew))
            {
                if (character == '.' && number.ToString().Contains('.'))
                {
                    yield return float.Parse(number.ToString(), CultureInfo.InvariantCulture);
                    number.Clear();
                }

                number.Append(character);
                continue;
            }

            if (number.Length > 0)
            {
                yield return float.Parse(number.ToString(), CultureInfo.InvariantCulture);
                number.Clear();
            }

            if (startsNew)
            {
                number.Append(character);
            }
            else if (char.IsLetter(character))
            {
                yield return character.ToString();
            }
        }
    }
}
