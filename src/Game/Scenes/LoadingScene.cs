using Drevanth.Game.DevTools;
using Drevanth.Game.Equipment;
using Drevanth.Game.Progression.Achievements;
using Drevanth.Game.Progression.Evolution;
using Drevanth.Game.Progression.LaunchChallenge;
using Drevanth.Game.Progression.Trials;
using Drevanth.Game.Run;
using Drevanth.Game.Shell.Startup;
using Drevanth.Game.Shop.Boxes;
using Drevanth.Game.Shop.PiggyBank;
using Drevanth.Game.Shop.Purchases;

namespace Drevanth.Game.Scenes;

/// <summary>The first scene: the services that live as long as the game, each after those that it needs.</summary>
public static class LoadingScene
{
    public static IEnumerable<Node> Nodes()
    {
        // Saves, clock and profile
        yield return new EncryptUtil();
        yield return new SavingNotice();
        yield return new TimeSystem(Engine.Host.ServerTime) { IsTestMod = DevSettings.Current is { IsTestMod: true } };
        yield return new UserInfoSystem();

        // Language and texts
        yield return new LocalizationManager();
        yield return new GlobalStringInGame();
        yield return new GameConfigAutoLocalize();

        // Remote configuration, analytics and ads
        yield return new RemoteConfigManager();
        yield return new LogManager();
        yield return new AdsManager();
        yield return new AdMediationManager();
        yield return new AppOpenAdManager();

        // The run controller
        yield return new GameManager();

        // Sound
        yield return new SoundManager();

        // Item art, feature unlocks and equipment, which the end of a run needs too
        yield return new ArtManager();
        yield return new NewFunctionManager();
        yield return new InventorySystem();
        yield return new BoxInfo();

        // Progress that is saved or counted during a run
        yield return new EvoJSONDataManager();
        yield return new ChallengeJSONDataManager();
        yield return new AchievementsManager();
        yield return new ServerLaunchChallengeManager();

        // Box draws
        yield return new GachaBoxSystem();

        // Store purchases
        yield return new IAPManager();
        yield return new PiggyBankSystem();

        // Something to look at while the home screen is built, which then shows its own
        yield return new LoadingScreen();
    }
}
