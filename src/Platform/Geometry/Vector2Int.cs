/*
 * Adds, subtracts and scales integer grid points, and gives a Vector2 when the factor is a float.
 */
namespace Drevanth.Platform.Geometry;

/// <summary>A point of an integer grid; cheap as a dictionary key.</summary>
public readonly record struct Vector2Int(int X, int Y)
{
    public static Vector2Int Zero => default;

    public static Vector2Int operator +(Vector2Int a, Vector2Int b) => new(a.X + b.X, a.Y + b.Y);

    public static Vector2Int operator -(Vector2Int a, Vector2Int b) => new(a.X - b.X, a.Y - b.Y);

    public static Vector2Int operator *(Vector2Int a, int factor) => new(a.X * factor, a.Y * factor);

    public static Vector2 operator *(Vector2Int a, float factor) => new(a.X * factor, a.Y * factor);

    public int LengthSquared() => X * X + Y * Y;

    /// <summary>
    /// (0, 7919) and (1, 0) share a hash; the record's own equality still tells them apart.
    /// </summary>
    public override int GetHashCode() => X * 7919 + Y;
}
