/*
 * Photographs the offer screens by tapping through to them in a veteran session. Each row of the
 * list goes through an Offer overload, which turns a name, an optional preparation and a series of
 * control names into an exhibit. When the exhibit is arranged, the preparation changes the game's
 * state first and the taps follow in the order given, so a row reads like a player's path through
 * the screens.
 */
using Drevanth.Game.Progression.Achievements;

namespace Drevanth.Playtest.Gallery;

internal sealed class OfferGallery : IGallery
{
    public IEnumerable<Exhibit> Exhibits() =>
    [
        Offer("test-store", "MonthlyCardButton", "monthly_card/Buy"),
        Offer("pending-payment", "MonthlyCardButton", "monthly_card/Buy", "StorePayLater"),
        Offer("energy", "AddEnergy"),
        Offer("patrol", "PatrolButton"),
        Offer("patrol-night", game => game.Background(TimeSpan.FromHours(13)), "PatrolButton") with { Settle = 11 * Time.StepsPerSecond },
        Offer("quick-earning", "PatrolButton", "QuickEarnings"),
        Offer("monthly-cards", "MonthlyCardButton"),
        Offer("monthly-cards-running", "MonthlyCardButton", "super_monthly_card/Buy", "StoreBuy", "PopupClaim/Close"),
        Offer("growth-fund", game => ReachLevel(7), "GrowthFundButton", "BuyVip1", "StoreBuy", "Level3/Free", "PopupClaim/Close"),
        Offer("daily-discount", "DailyDiscountButton"),
        Offer("daily-discount-bought", "DailyDiscountButton", "Offer1/Buy", "StoreBuy", "PopupClaim/Close"),
        Offer("first-purchase-gift", "AmazingGiftButton"),
        Offer("piggy-bank", game => Defeat(1870), "PiggyBankButton"),
        Offer("piggy-bank-full", game => Defeat(5000), "PiggyBankButton"),
    ];

    private static void ReachLevel(int level) => UserInfoSystem.Instance.UserInfoCurrent.Level = level;

    /// <summary>
    /// Raises one achievement event that carries the whole count, so 1870 kills need no run and no
    /// monsters.
    /// </summary>
    private static void Defeat(int monsters) => Hub.OnTriggerAchievementsEvent.Raise(TypeEventAchievements.DefeatMonsters, monsters);

    private static Exhibit Offer(string name, params string[] taps) => Offer(name, _ => { }, taps);

    /// <summary>
    /// Three seconds is only the default: a row that needs longer replaces Settle using "with", as
    /// patrol-night does with eleven.
    /// </summary>
    private static Exhibit Offer(string name, Action<GameSession> prepare, params string[] taps) => new($"offers/{name}", game =>
    {
        prepare(game);
        Array.ForEach(taps, game.Tap);
    })
    { Start = GameSession.Veteran, Settle = 3 * Time.StepsPerSecond };
}
