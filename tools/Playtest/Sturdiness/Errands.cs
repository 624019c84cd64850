using Drevanth.Game.Run;
using Drevanth.Game.Shell;

namespace Drevanth.Playtest.Sturdiness;

/// <summary>Short trips from the home tab that between them read and write every save file. Each is the controls to tap, in order.</summary>
public static class Errands
{
    private const int Patience = 20;

    /// <summary>Purchases in the store. Like the claims, they take nothing from the player.</summary>
    public static IReadOnlyList<string[]> Purchases { get; } =
    [
        ["ShopTab", "GemPack1", "StoreBuy"],
        ["ShopTab", "GemPack2", "StorePayLater"],
        ["ShopTab", "ChapterPack_MID/Buy", "StoreBuy"],
        ["MonthlyCardButton", "super_monthly_card/Buy", "StoreBuy"],
        ["DailyDiscountButton", "Offer2/Buy", "StoreBuy"],
        ["GrowthFundButton", "BuyVip1", "StoreBuy"],
    ];

    public static IReadOnlyList<string[]> Claims { get; } =
    [
        ["PatrolButton", "PopupPatrol/Claim"],
        ["DailyRewardButton", "Day1"],
        ["RookieLoginGiftsButton", "Day1/Claim"],
        ["AchivementButton", "Task0/Claim"],
        ["ServerLaunchChallengeButton", "Task0/Claim"],
        ["GrowthFundButton", "Level3/Free"],
        ["MonthlyCardButton", "super_monthly_card/Buy"],
        ["ChapterChest", "Claim"],
        ["ShopTab", "GoldPack1"],
        ["ShopTab", "DailyShopItem 1"],
    ];

    public static IReadOnlyList<string[]> Others { get; } =
    [
        ["ShopTab", "DailyShopItem 5", "Buy"],
        ["ShopTab", "GoldPack3"],
        ["ShopTab", "ArmyCrate/OpenCrate"],
        ["ShopTab", "EDFSupplies/OpenCrate"],
        ["ShopTab", "OpenSGrade10"],
        ["AddEnergy", "BuyByGem"],
        ["PatrolButton", "QuickEarnings"],
        ["PiggyBankButton"],
        ["AmazingGiftButton"],
        ["DailyEventButton", "Back"],
        ["AchivementButton", "AchievementsTab"],
        ["EquipmentTab"],
        ["TrialTab", "Chapter1/Normal"],
        ["EvolveTab", "Row1/Step0", "Unlock"],
        ["MapIcon"],
    ];

    /// <summary>Opens the home tab afresh, with nothing over it, and goes as far as the controls allow. True if that is to the end.</summary>
    public static bool Run(GameSession game, string[] taps)
    {
        GameManager.ForgetCachedRun();
        UserInfoSystem.Instance.UserInfoCurrent.HaveNewLevel = false;
        Common.KeyScreenCurrent = KeyScreen.Home;
        game.LoadScene(GameConfig.HOME_SCENE);
        var isDone = taps.All(name => TryTap(game, name));

        // What was meant as a claim may have been a purchase, and the store's dialog holds the game up until it is answered.
        return game.CanTap("StoreBuy") ? TryTap(game, "StoreBuy") : isDone;
    }

    private static bool TryTap(GameSession game, string name)
    {
        for (var waited = 0; waited < Patience; waited += 4)
        {
            game.Step(4);
            if (Controls.Reach(name) is { } point)
            {
                game.Tap(point);
                game.Step();
                return true;
            }
        }

        return false;
    }
}
