/*
 * Plays a rich player's game at random and breaks it off after a random number of steps, twelve
 * times in one session. The step hook throws to end play; the test then notes what is owned,
 * restarts, and compares holdings and payment records with those notes. The store's callbacks keep
 * a separate account of what was paid and delivered.
 */
using Drevanth.Game.Shop.Purchases;
using Drevanth.Playtest.Sturdiness;

namespace Drevanth.Tests.Sturdiness;

public sealed class ClosingTests
{
    private const int Closes = 12;
    private const int MostStepsBetweenCloses = 900;

    /// <summary>
    /// The window can be closed between any two steps: amid a claim, a purchase, its store dialog or a run. Whatever the player owned
    /// then is there at the next start, and every payment is owned once, granted or waiting to be.
    /// </summary>
    [Fact]
    public void ClosingTheGameAtAnyMomentLosesNothingGrantedAndPaysNothingTwice()
    {
        // The fixed seed repeats the same play and closes, so a failure can be reproduced.
        var random = new Random(13);
        var (steps, closeAt, paid, delivered) = (0, int.MaxValue, new Dictionary<string, string>(), new HashSet<string>());
        // A delivery names only its product, so it is matched to the latest sale of that product.
        var options = new SessionOptions
        {
            Customise = WitnessedStore.Installer(
                product => paid[product.TransactionId] = product.Id,
                productId => delivered.Add(paid.Last(sale => sale.Value == productId).Key)),
            AfterStep = () =>
            {
                if (++steps >= closeAt)
                {
                    throw new ClosedByThePlayer();
                }
            },
        };
        using var game = Fortune.RichPlayer(options, chapters: 14);

        for (var close = 0; close < Closes; close++)
        {
            // Next excludes its upper bound, so the close comes 1 to 900 steps ahead.
            closeAt = steps + 1 + random.Next(MostStepsBetweenCloses);
            Assert.Throws<ClosedByThePlayer>(() => PlayOn(game, random));
            // Disarmed first, because the restart and the way home take steps too and would throw.
            closeAt = int.MaxValue;
            var owned = Holdings.Count();
            var granted = IAPManager.Instance.PendinpIAPDatas.Where(record => record.IsGranted).Select(record => record.PurchaseToken).ToHashSet();

            game.Restart();
            game.GoHome();

            Assert.DoesNotContain(game.Warnings, warning => warning.Contains("cannot be used"));
            Assert.Empty(Holdings.LostSince(owned));
            var waiting = IAPManager.Instance.PendinpIAPDatas.Where(record => !record.IsGranted).Select(record => record.PurchaseToken).ToHashSet();
            Assert.All(paid.Keys.Except(delivered), token => Assert.True(waiting.Contains(token) || granted.Contains(token), $"{paid[token]} is lost."));
            Assert.All(waiting, token => Assert.False(granted.Contains(token) || delivered.Contains(token), $"{token} would be paid twice."));
        }
    }

    /// <summary>
    /// Never returns: only an exception ends it, and Assert.Throws accepts that exact type alone,
    /// so another failure is not taken for a close.
    /// </summary>
    private static void PlayOn(GameSession game, Random random)
    {
        while (true)
        {
            Victim.Busy(game, random);
        }
    }

    private sealed class ClosedByThePlayer : Exception;
}
