/*
 * Gathers the save file names in one place and holds the selected home tab in static state. The
 * names are constants that features pass to their save files, as TimeSystem does with
 * TimeDataFileName. The tab is the only value here that changes, and an engine reset puts it back
 * to Home.
 */
using Drevanth.Game.Shell;

namespace Drevanth.Game.Foundation;

/// <summary>The names of the save files, and the home tab that outlives its scene.</summary>
public static class Common
{
    /// <summary>
    /// The string is what identifies a save, not the constant's name. Changing a string makes the
    /// game look under another name and miss progress already stored; two features with equal
    /// strings would share one save.
    /// </summary>
    public const string UserInfoNameFile = "UserInfo";
    public const string TimeDataFileName = "TimeData";
    public const string NewFunctionFileName = "NewFunction";
    public const string BottomFileName = "Bottom";
    public const string FeatureInHomeFileName = "FeatureInHome";
    public const string TutorialFileName = "Tutorial";
    public const string DailyRewardlFileName = "DailyReward";
    public const string DailyRewardlCoreFileName = "DailyRewardCore";
    public const string AchievementsFileName = "Achievements";
    public const string AchievementsCoreFileName = "AchievementsCore";
    public const string AchievementEventTriggerFileName = "AchievementEventTrigger";
    public const string RookieLoginGiftsFileName = "RookieLoginGifts";
    public const string RookieLoginGiftsCoreFileName = "RookieLoginGiftsCore";
    public const string ServerLaunchChallengeFileName = "ServerLaunchChallenge";
    public const string ServerLaunchChallengeCoreFileName = "ServerLaunchChallengeCore";
    public const string TriggerServerLaunchChallengeFileName = "TriggerServerLaunchChallenge";
    public const string DailyEventlFileName = "DailyEvent";
    /// <summary>
    /// The string differs from the constant's name, so do not derive one from the other.
    /// </summary>
    public const string ChallengeCellFileName = "ChallengeCellData";
    public const string ShopEnergyFileName = "ShopEnergy";
    public const string PatrolPathNameFile = "Patrol";
    public const string DailyShopFileName = "DailyShop";
    public const string GoldShopFileName = "GoldShop";
    public const string GemsShopFileName = "GemsShop";
    public const string SGradeFileName = "SGrade";
    public const string SupplyCrateFileName = "SupplyCrate";
    public const string ChapterPackFileName = "ChapterPack";
    public const string PiggyBankFileName = "PiggyBank";
    public const string MonthlyCardFileName = "MonthlyCard";
    public const string MonthlyCardCoreFileName = "MonthlyCardCore";
    public const string GrowthFundFileName = "GrowthFund";
    public const string GrowthFundCoreFileName = "GrowthFundCore";
    public const string DailyDiscountFileName = "DailyDiscount";
    /// <summary>
    /// Unlike the other core names, this one has an underscore, which must stay for existing saves
    /// to be found.
    /// </summary>
    public const string DailyDiscountCoreFileName = "DailyDiscount_Core";
    public const string AmazingGiftFileName = "AmazingGift";
    public const string AmazingGiftCoreFileName = "AmazingGiftCore";
    public const string PendingIAPFileName = "PendingIAP";

    /// <summary>
    /// Runs at the first use of KeyScreenCurrent, since reading a constant does not trigger it.
    /// Until then the tab has not been changed, so no reset is missed.
    /// </summary>
    static Common() => Engine.OnReset(() => KeyScreenCurrent = KeyScreen.Home);

    /// <summary>Kept for the whole process, so that a return from a run reopens the last tab.</summary>
    public static KeyScreen KeyScreenCurrent { get; set; } = KeyScreen.Home;
}
