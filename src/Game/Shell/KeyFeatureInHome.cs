namespace Drevanth.Game.Shell;

/// <summary>The feature buttons of the home tab.</summary>
public enum KeyFeatureInHome
{
    AmazingGift,
    MonthlyCard,
    GrowthFund,
    DailyDiscount,
    PiggyBank,
    Achivement,
    DailyReward,
    ServerLaunchChallenge,
    RookieLoginGifts,
    Patrol,
    DailyEvent,
}
