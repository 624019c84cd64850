namespace Drevanth.Platform.Geometry;

/// <summary>Single-precision helpers. Angles are degrees, counter-clockwise from the x axis.</summary>
public static class Maths
{
    /// <summary>Halves go to the even neighbour; out of range saturates.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    /// <summary>+1 for zero too.</summary>
    public static float Sign(float value) => value >= 0 ? 1 : -1;

    /// <summary>The shortest turn from one angle to another, from -180 to 180.</summary>
    public static float Turn(float from, float to) => MathF.IEEERemainder(to - from, 360);

    /// <summary>Scales, then rotates, then moves.</summary>
    public static Matrix3x2 Placement(Vector2 position, float degrees, Vector2 scale)
    {
        var (sin, cos) = degrees == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(degrees));
        return new(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, position.X, position.Y);
    }

    extension(Vector2 vector)
    {
        public float Degrees => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));

        /// <summary>Of length 1, or zero for a vector too short to have a direction.</summary>
        public Vector2 Normalized => vector.Length() is var length and > 1e-5f ? vector / length : Vector2.Zero;

        public static Vector2 FromDegrees(float degrees)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            return new(cos, sin);
        }

        public Vector2 Rotated(float degrees)
        {
            var turn = Vector2.FromDegrees(degrees);
            return new(vector.X * turn.X - vector.Y * turn.Y, vector.X * turn.Y + vector.Y * turn.X);
        }
    }
}
