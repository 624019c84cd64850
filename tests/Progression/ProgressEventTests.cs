/*
 * Plays the home screen by taps and checks that what the player does arrives in the achievement
 * lists and the launch challenge. Do performs one errand and LoseARun one lost run, and both
 * finish in GoHome so that the next call starts from an uncovered home screen. xUnit creates a new
 * instance of the class for each test, so the session in the field is not shared, and Dispose ends
 * it.
 */
using Drevanth.Game.Progression.Achievements;
using Drevanth.Game.Progression.LaunchChallenge;
using Drevanth.Game.Run;
using static Drevanth.Game.Progression.Achievements.TypeEventAchievements;

namespace Drevanth.Tests.Progression;

/// <summary>What the player does around the game reaches the task lists.</summary>
public sealed class ProgressEventTests : IDisposable
{
    private readonly GameSession game = GameSession.Veteran();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ADayOfPlayEarnsTheLastDailyBoxWithoutAPurchase()
    {
        // The hours away give the patrol something to claim.
        game.Restart(TimeSpan.FromHours(3));
        game.GoHome();
        Do("PatrolButton", "PopupPatrol/Claim");
        Do("PatrolButton", "QuickEarnings", "EarnByEnergy");
        Do("AddEnergy", "BuyByGem");
        Do("ShopTab", "DailyShopItem 1");
        Do("ShopTab", "EDFSupplies/OpenCrate");
        LoseARun("HomeTab", "Start");
        LoseARun("Start");
        LoseARun("DailyEventButton", "StartMine");
        game.Tap("Back");

        var lists = game.Find<AchievementsPopup>();
        game.Tap("AchivementButton");
        // ToList fixes the choice before the first tap, since claiming changes which tasks can be
        // claimed.
        foreach (var task in lists.TasksOf(TypeTabAchievements.Daily).Where(task => task.IsCanClaim).ToList())
        {
            game.Tap($"Task{task.Index}/Claim");
        }

        var daily = lists.Data.DailyAchievementsDataCore.DailyWeeklyAchievementsItemDataCores;
        // Two tasks stay unclaimed, one of them the purchase, and the last box must open all the
        // same.
        Assert.Equal([EnhanceEquipment, Purchase], daily.Where(task => !task.IsClaimed).Select(task => task.TypeEventAchievements));
        game.ClaimReward("Gift4");

        var counts = lists.Data.AchievementsItemDataCores.ToDictionary(item => item.TypeEventAchievements, item => item.EventTriggerCount);
        // Three lost runs, the gold mine included, each report the 40 kills and 2 bosses set in
        // LoseARun.
        Assert.Equal((3 * 40, 3 * 2), (counts[DefeatMonsters], counts[DefeatBosses]));
        Assert.All([GetTotalGoldFromQuickPatrol, SpenTotalGem, GetTotalEquipmentPieces], type => Assert.True(counts[type] > 0));
        var launch = Enumerable.Range(0, 7).SelectMany(game.Find<ServerLaunchChallengeScreen>().Data.TasksOf).ToList();
        Assert.Equal(3 * 40, launch.First(task => task.TypeEvent == TypeEventTriggerServerLaunchChallenge.ReachXTotalMonsterKill).TriggerEventCount);
        Assert.Equal(1, launch.First(task => task.TypeEvent == TypeEventTriggerServerLaunchChallenge.OpenXEDFCrates).TriggerEventCount);
    }

    [Fact]
    public void AGemPackCountsAsAShopItemAndAPurchase()
    {
        List<TypeEventAchievements> heard = [];
        Hub.OnTriggerAchievementsEvent.Listen(UserInfoSystem.Instance, (type, _) => heard.Add(type));
        Do("ShopTab", "GemPack1", "StoreBuy");
        // Sorted by enum value, so the order in which the two events arrive is not tested.
        Assert.Equal([BuyItemInShop, Purchase], heard.Order());
    }

    /// <summary>Taps through something, and comes back to an uncovered home screen.</summary>
    private void Do(params string[] controls)
    {
        Array.ForEach(controls, game.Tap);
        game.StepSeconds(1);
        GoHome();
    }

    private void LoseARun(params string[] controls)
    {
        Prefs.SetInt("GameplayTutorial", 1);
        Array.ForEach(controls, game.Tap);
        game.StepUntil(() => Stage.SceneName != GameConfig.HOME_SCENE);
        // The counts are set once the run is under way and before the hero dies, so that the
        // result carries them.
        game.Step(5);
        (GameManager.Instance.KillCount, GameManager.Instance.KillBossCount) = (40, 2);
        game.KillHero();
        game.Tap("Surrender");
        game.StepUntil(() => game.CanTap("Confirm"));
        GoHome();
    }

    private void GoHome()
    {
        game.GoHome();
        game.StepSeconds(2);
        // A level-up popup comes only after some returns, so it gets two seconds to appear and is
        // closed only if it is there.
        if (game.CanTap("LevelUpPopup/Close"))
        {
            game.Tap("LevelUpPopup/Close");
        }
    }
}
