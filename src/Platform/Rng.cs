namespace Drevanth.Platform;

/// <summary>A seeded random source. Outcomes draw from <see cref="Rules"/> and effects from <see cref="Looks"/>, so an effect never changes an outcome.</summary>
public sealed class Rng(int seed)
{
    private readonly Random source = new(Scramble(seed));

    public static Rng Rules { get; private set; } = new(0);

    public static Rng Looks { get; private set; } = new(~0);

    /// <summary>From 0 to 1, both included.</summary>
    public float Value => (float)source.NextDouble();

    /// <summary>The upper end is excluded; an empty range gives its lower end.</summary>
    public int Range(int min, int max) => max <= min ? min : source.Next(min, max);

    /// <summary>Both ends are included.</summary>
    public float Range(float min, float max) => min + (max - min) * Value;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector2 Direction() => Vector2.FromDegrees(Range(0f, 360f));

    internal static void Seed(int seed) => (Rules, Looks) = (new(seed), new(~seed));

    // Random's streams for neighbouring seeds start out alike.
    private static int Scramble(int seed)
    {
        var x = (uint)seed * 0x9E3779B9u + 0x7F4A7C15u;
        x = (x ^ (x >> 16)) * 0x85EBCA6Bu;
        return (int)((x ^ (x >> 13)) >> 1);
    }
}
