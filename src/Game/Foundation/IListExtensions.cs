/*
 * Shuffles a list in place with the Fisher-Yates method, drawing its numbers from Rng.Rules.
 */
namespace Drevanth.Game.Foundation;

public static class IListExtensions
{
    public static void Shuffle<T>(this IList<T> list)
    {
        // Stops before the last slot, which has nothing left to swap with; lists of zero or one
        // item stay as they are.
        for (var i = 0; i < list.Count - 1; i++)
        {
            var other = Rng.Rules.Range(i, list.Count);
            (list[i], list[other]) = (list[other], list[i]);
        }
    }
}
