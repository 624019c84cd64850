/*
 * Holds a rectangle as one corner and a size, and works out the opposite corner and the centre on
 * each call. Between sorts two opposite corners, so Transformed still gets a size that is not
 * negative when the transform mirrors.
 */
namespace Drevanth.Platform.Geometry;

/// <summary>An upright rectangle from its lower left corner; y is up.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y)
    {
    }

    public static Rect Unit => new(0, 0, 1, 1);

    public float Right => X + Width;

    public float Top => Y + Height;

    public Vector2 Min => new(X, Y);

    public Vector2 Max => new(Right, Top);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => Min + Size / 2;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, size);

    public static Rect Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(b - a));

    /// <summary>
    /// Points on an edge count as inside, so a rectangle of zero size still contains its corner.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X <= Right && point.Y >= Y && point.Y <= Top;

    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        // Spans 0 to 2 and 5 to 6 do not meet: 2 - 5 = -3, which is raised to a size of 0.
        return new(min, Vector2.Max(Vector2.Zero, Vector2.Min(Max, other.Max) - min));
    }

    /// <summary>Exact for transforms that do not rotate.</summary>
    public Rect Transformed(in Matrix3x2 transform) => Between(Vector2.Transform(Min, transform), Vector2.Transform(Max, transform));
}
