namespace Drevanth.Game.Foundation.Profile;

/// <summary>The experience curve. It saturates where it would overflow.</summary>
public static class ExpTable
{
    /// <summary>One short of the saturated entries, so that the top level never ends.</summary>
    public const int TopExp = int.MaxValue - 1;

    private const int Levels = 299;
    private const int FirstLevelExp = 500;
    private const int BaseStep = 8600;

    /// <summary>Entry L - 1 is the total experience at which level L ends.</summary>
    public static IReadOnlyList<int> MaxExpLevels { get; } = Build();

    public static int TopLevel { get; } = MaxExpLevels.Count(end => end <= TopExp) + 1;

    private static int[] Build()
    {
        var ends = new int[Levels];
        ends[0] = FirstLevelExp;
        for (var level = 2; level <= Levels; level++)
        {
            long tier = (level + 1) / 3;
            ends[level - 1] = int.CreateSaturating(ends[level - 2] + tier * tier * BaseStep);
        }

        return ends;
    }
}
