namespace Drevanth.Desktop.Rendering;

/// <summary>Cuts quads to their masks on the processor, because a scissor change would cost a draw call.</summary>
internal static class Clipper
{
    public const int MaxCorners = 12;

    /// <summary>Cuts the quad in the first four corners down to the rectangle, in place. Returns how many corners are left.</summary>
    public static int Clip(Span<Corner> polygon, Vector2 min, Vector2 max)
    {
        Span<Corner> spare = stackalloc Corner[MaxCorners];
        var count = Cut(polygon[..4], spare, Vector2.UnitX, min.X);
        count = Cut(spare[..count], polygon, -Vector2.UnitX, -max.X);
        count = Cut(polygon[..count], spare, Vector2.UnitY, min.Y);
        return Cut(spare[..count], polygon, -Vector2.UnitY, -max.Y);
    }

    private static int Cut(ReadOnlySpan<Corner> polygon, Span<Corner> result, Vector2 inward, float edge)
    {
        var count = 0;
        for (var i = 0; i < polygon.Length; i++)
        {
            Corner from = polygon[i], to = polygon[(i + 1) % polygon.Length];
            float fromDepth = Vector2.Dot(from.Position, inward) - edge, toDepth = Vector2.Dot(to.Position, inward) - edge;
            if (fromDepth >= 0)
            {
                result[count++] = from;
            }

            if (fromDepth >= 0 != toDepth >= 0)
            {
                result[count++] = from.Towards(to, fromDepth / (fromDepth - toDepth));
            }
        }

        return count;
    }
}
