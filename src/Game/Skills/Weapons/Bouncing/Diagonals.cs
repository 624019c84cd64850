namespace Drevanth.Game.Skills.Weapons.Bouncing;

internal static class Diagonals
{
    /// <summary>A direction 30 to 60 degrees from the horizontal, into any of the four quadrants.</summary>
    public static Vector2 Random()
    {
        var sine = Rng.Rules.Range(0.5f, 0.866f);
        var (up, right) = (RandomSign(), RandomSign());
        return new(MathF.Sqrt(1 - sine * sine) * right, sine * up);
    }

    private static int RandomSign() => 2 * Rng.Rules.Range(0, 2) - 1;
}
