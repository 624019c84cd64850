/*
 * Describes what belongs to each unlockable feature, as a fixed table keyed by KeyFunction.
 * NewFunctionManager.Activate reads an entry to open the tab or button and arm the tutorials,
 * GetNewFuncPos reads it to find where the picture lands, and UnlockNewFunctionPopup takes the
 * name and picture from it.
 */
using Step = Drevanth.Game.Progression.Tutorial.KeyTutorialName;

namespace Drevanth.Game.Shell.Features;

/// <summary>A feature's name and picture, where it lives on the home screen, and the tutorial steps that its unlocking arms.</summary>
public sealed record NewFunctionData(LocaliKey LocaliKey, string SpriteIcon, KeyScreen? Tab = null, KeyFeatureInHome? Button = null)
{
    /// <summary>
    /// ChapterChest has no entry, so lookups by an arbitrary key need TryGetValue or
    /// GetValueOrDefault. Without an entry a feature gets no tab, button or tutorials from
    /// Activate, and ActiveFeatures leaves it out.
    /// </summary>
    public static IReadOnlyDictionary<KeyFunction, NewFunctionData> NewFuncDataDict { get; } = new Dictionary<KeyFunction, NewFunctionData>
    {
        [KeyFunction.Shop] = new(LocaliKey.Shop, "home/tabs/shop", KeyScreen.Shop),
        [KeyFunction.Inventory] = new(LocaliKey.Inventory, "home/tabs/equipment", KeyScreen.Equipment)
        {
            Tutorials = [Step.Inventory, Step.Click_Inventory_Item, Step.Eqiup_Inventory_Item],
            SavesTutorials = true,
        },
        [KeyFunction.Triall] = new(LocaliKey.Trial, "home/tabs/trial", KeyScreen.Trial) { Tutorials = [Step.Trials] },
        [KeyFunction.Evol] = new(LocaliKey.Evolve, "home/tabs/evolve", KeyScreen.Evolve)
        {
            Tutorials = [Step.Evol, Step.Click_Evol_0, Step.Evol_detail, Step.Shop, Step.Click_Key_Box],
            SavesTutorials = true,
        },
        [KeyFunction.AmazingGift] = Behind(KeyFeatureInHome.AmazingGift, LocaliKey.Amazing_Gift),
        [KeyFunction.MonthlyCard] = Behind(KeyFeatureInHome.MonthlyCard, LocaliKey.Monthly_Card),
        [KeyFunction.GrowthFund] = Behind(KeyFeatureInHome.GrowthFund, LocaliKey.Growth_Fund),
        [KeyFunction.DailyDiscount] = Behind(KeyFeatureInHome.DailyDiscount, LocaliKey.Daily_Discount),
        [KeyFunction.PiggyBank] = Behind(KeyFeatureInHome.PiggyBank, LocaliKey.Piggy_Bank),
        [KeyFunction.Achivement] = Behind(KeyFeatureInHome.Achivement, LocaliKey.Achievement),
        [KeyFunction.DailyReward] = Behind(KeyFeatureInHome.DailyReward, LocaliKey.Daily_Reward),
        [KeyFunction.ServerLaunchChallenge] = Behind(KeyFeatureInHome.ServerLaunchChallenge, LocaliKey.Server_Launch_Challenge),
        [KeyFunction.RookieLoginGifts] = Behind(KeyFeatureInHome.RookieLoginGifts, LocaliKey.Rookie_Login_Gifts),
        [KeyFunction.DailyEvent] = Behind(KeyFeatureInHome.DailyEvent, LocaliKey.Daily_Event),
        [KeyFunction.Patrol] = Behind(KeyFeatureInHome.Patrol, LocaliKey.Patrol) with { Tutorials = [Step.Patrol, Step.Patrol_Claim] },
    };

    /// <summary>
    /// Armed in this order, and with SavesTutorials the save is asked for on the last step alone:
    /// for Evol four steps go in without it, then Click_Key_Box brings it.
    /// </summary>
    public IReadOnlyList<Step> Tutorials { get; init; } = [];

    /// <summary>Whether the armed steps are written at once, or only with the next save of the tutorials.</summary>
    public bool SavesTutorials { get; init; }

    /// <summary>
    /// The key's name is part of the picture's path, so Patrol gives "home/features/Patrol";
    /// renaming an enum member changes which picture is asked for.
    /// </summary>
    private static NewFunctionData Behind(KeyFeatureInHome button, LocaliKey name) => new(name, $"home/features/{button}", Button: button);
}
