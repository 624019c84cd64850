namespace Drevanth.Game.Run;

/// <summary>The approximations that steer the swarm and the pickups. Flight times are rounded from them, so their error is part of the rules.</summary>
public static class FastMath
{
    /// <summary>Within 0.2 % of the true value; huge but finite for zero.</summary>
    public static float FastInverseSquareRoot(float value)
    {
        var guess = BitConverter.UInt32BitsToSingle(0x5F3759DF - (BitConverter.SingleToUInt32Bits(value) >> 1));
        return guess * (1.5f - 0.5f * value * guess * guess);
    }

    /// <summary>Zero stays zero.</summary>
    public static Vector2 FastNormalize(Vector2 vector) => vector * FastInverseSquareRoot(vector.X * vector.X + vector.Y * vector.Y);
}
