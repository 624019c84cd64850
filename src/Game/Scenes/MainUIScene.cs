/*
 * Builds the home screen's nodes one at a time, each constructed only when the caller asks for the
 * next. Nodes is an iterator, so its order is also a dependency order: later lines reach
 * MapProgressSystem through its Instance, and the tabs of the bottom bar bind to nodes yielded
 * before it. Screens is lazy in the same way, and its body runs when its sequence is walked.
 * Moving a node therefore changes both what is drawn on top and what exists when a later node is
 * built.
 */
using Drevanth.Game.DevTools;
using Drevanth.Game.DevTools.Cheats;
using Drevanth.Game.Equipment.Inventory;
using Drevanth.Game.Progression.Achievements;
using Drevanth.Game.Progression.Chapters;
using Drevanth.Game.Progression.Chests;
using Drevanth.Game.Progression.DailyRewards;
using Drevanth.Game.Progression.Evolution;
using Drevanth.Game.Progression.GoldMine;
using Drevanth.Game.Progression.LaunchChallenge;
using Drevanth.Game.Progression.LevelUp;
using Drevanth.Game.Progression.RookieGifts;
using Drevanth.Game.Progression.Trials;
using Drevanth.Game.Progression.Tutorial;
using Drevanth.Game.Run.Resume;
using Drevanth.Game.Shell;
using Drevanth.Game.Shell.Options;
using Drevanth.Game.Shell.Prompts;
using Drevanth.Game.Shell.Startup;
using Drevanth.Game.Shop.AmazingGift;
using Drevanth.Game.Shop.Boxes;
using Drevanth.Game.Shop.DailyDiscount;
using Drevanth.Game.Shop.Energy;
using Drevanth.Game.Shop.GrowthFund;
using Drevanth.Game.Shop.MonthlyCards;
using Drevanth.Game.Shop.Patrol;
using Drevanth.Game.Shop.PiggyBank;
using Drevanth.Game.Shop.Popups;
using Drevanth.Game.Shop.Purchases;
using Drevanth.Game.Shop.SGrade;

namespace Drevanth.Game.Scenes;

/// <summary>The home screen, in creation order. Within a layer, later nodes draw over earlier ones.</summary>
public static class MainUIScene
{
    public static IEnumerable<Node> Nodes()
    {
        yield return new Camera();

        // Services of the home screen
        yield return new NotyFuncManager();
        // Must stay ahead of the feature manager and the settings button, which both read
        // MapProgressSystem.Instance.ContentObject, and of the bottom bar, whose Home tab uses its
        // Show and Hide.
        yield return new MapProgressSystem(new HomeMapSelector());
        yield return new ChapterChestDataSystem();
        yield return new EvoSystem();
        // The pattern is false when Current is null, so without development settings the manager
        // gets IsFullFunction = false.
        yield return new TutorialManager { IsFullFunction = DevSettings.Current is { IsFullFunction: true } };
        yield return new BasicItemBaseSystem();
        yield return new ClaimItemEffect();
        yield return new BackdropWarmer();

        // Shop tab
        yield return new Shop.Shop();

        // Equipment tab
        yield return new InventoryScroller();

        // Trial and Evolve tabs
        yield return new ChallengeManager();
        yield return new EvoManager();

        // Header, bottom bar and feature buttons
        yield return new Header();
        // Passes an iterator that has not started. The node behind each tab must exist by the time
        // it is walked, which holds because they are all yielded above.
        yield return new Bottom(Screens());
        yield return new FeatureInHomeManager(MapProgressSystem.Instance.ContentObject);

        // Chests, gold mine and level-up
        yield return new ChapterChestPopUp();
        yield return new DailyEventScreen().UnlockedBy(KeyFunction.DailyEvent);
        yield return new LevelUpPopup();

        // Tasks, daily rewards and gifts
        yield return new AchievementsPopup().UnlockedBy(KeyFunction.Achivement);
        yield return new ServerLaunchChallengeScreen().UnlockedBy(KeyFunction.ServerLaunchChallenge);
        yield return new DailyRewardPopup().UnlockedBy(KeyFunction.DailyReward);
        yield return new RookieLoginGiftsPopup().UnlockedBy(KeyFunction.RookieLoginGifts);

        // Offers, energy and patrol
        yield return new PopupPatrol();
        yield return new PopupQuickEarning();
        yield return new PopupBuyEnergy();
        yield return new MonthlyCardScreen().UnlockedBy(KeyFunction.MonthlyCard);
        yield return new GrowthFundScreen().UnlockedBy(KeyFunction.GrowthFund);
        yield return new DailyDiscountScreen().UnlockedBy(KeyFunction.DailyDiscount);
        yield return new AmazingGiftsScreen();
        yield return new PiggyBankPopup();
        yield return new PendingPurchasePopup();

        // Shop popups and box opening
        yield return new BuyItemPopup();
        yield return new InfoItemInBoxSGradePopup();
        yield return new EquipmentInfoPopup();
        yield return new NotEnoughPopup();
        yield return new OpenBoxPopup();

        // Settings, unlocks, rating, consent and resuming a run
        var settings = new SettingsMenuPopUp();
        // The button is not yielded, because it becomes a child of the home content. It gets the
        // same settings instance that the next line puts on the popup layer, so both must use this
        // one local.
        MapProgressSystem.Instance.ContentObject.Add(new HomeSettingButton(settings));
        yield return new Canvas(Layers.Popup).With(settings);
        yield return new LanguagePopup();
        yield return new UnlockNewFunctionPopup();
        // Exactly one of the two rating nodes is created, by the setting as it stands when the
        // enumeration gets here.
        yield return PromptSettings.Current.SlidingRating ? new RateController() : new RatePopup();
        yield return new PopupGDPR();
        yield return new ResumePopup();

        // Claims, tooltips and toasts
        yield return new PopupClaim();
        yield return new SmallDarkPopup();

        // Development tools
        if (Engine.Host.Dev)
        {
            // Created only on a host that reports Dev; elsewhere the sequence goes straight on to
            // the loading bar.
            yield return new CheatMenu();
        }

        // The loading bar, over everything
        yield return new Loading();
    }

    private static IEnumerable<NameScreen> Screens()
    {
        // The ! adds no check at run time, so the InventoryScroller must have been created before
        // this sequence is walked.
        var inventory = SingletonComponent<InventoryScroller>.Instance!;
        // Each entry pairs a tab's key with its show and hide actions. They are bound to the
        // instance that exists now, so replacing an instance later would leave its tab calling the
        // old one.
        yield return new(KeyScreen.Shop, Shop.Shop.Instance.ShowShop, Shop.Shop.Instance.HideShop);
        yield return new(KeyScreen.Equipment, inventory.Show, inventory.Hide);
        yield return new(KeyScreen.Home, MapProgressSystem.Instance.Show, MapProgressSystem.Instance.Hide);
        yield return new(KeyScreen.Trial, ChallengeManager.Instance.ShowChallenge, ChallengeManager.Instance.HideChallene);
        yield return new(KeyScreen.Evolve, EvoManager.Instance.Show, EvoManager.Instance.Hide);
    }
}
