namespace Drevanth.Game.Shell;

/// <summary>The features that unlock as the player advances, and that can carry a red dot.</summary>
public enum KeyFunction
{
    Shop,
    Inventory,
    Triall,
    Evol,
    AmazingGift,
    MonthlyCard,
    GrowthFund,
    DailyDiscount,
    PiggyBank,
    Achivement,
    DailyReward,
    ServerLaunchChallenge,
    RookieLoginGifts,
    DailyEvent,
    Patrol,
    ChapterChest,
}
