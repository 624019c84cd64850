using Drevanth.Game.Shell;
using static Drevanth.Game.Shell.KeyFunction;

namespace Drevanth.Game.Foundation.Profile;

/// <summary>The features that a new level or a new highest chapter makes ready.</summary>
public static class Unlocks
{
    public static KeyFunction[] AtLevel(int level) => level == 2 ? [KeyFunction.Shop, AmazingGift, Evol] : [];

    public static KeyFunction[] AtChapter(int chapter) => chapter switch
    {
        2 => [MonthlyCard, ServerLaunchChallenge, RookieLoginGifts, Patrol],
        3 => [Triall],
        5 => [DailyEvent, DailyReward, GrowthFund],
        7 => [ServerLaunchChallenge, DailyReward, GrowthFund, DailyDiscount, Achivement],
        _ => [],
    };
}
