/*
 * Drives the developer tools through the game's buttons and checks what they leave in the player's
 * profile, inventory, chest and trial data. Two theories compare a session with the tools on to
 * one with them off; the other tests start from OnTab, which opens the Dev menu on one tab.
 * Results are read from the game's singletons, in some tests after a restart, so that they must
 * have outlived the session that made them. PressEveryOperationOf sweeps whole panels where single
 * results matter less than nothing breaking.
 */
using Drevanth.Game.DevTools.Cheats;
using Drevanth.Game.DevTools.Demos;
using Drevanth.Game.Equipment;
using Drevanth.Game.Progression.Chests;
using Drevanth.Game.Progression.Trials;
using Drevanth.Game.Run;

namespace Drevanth.Tests.DevTools;

public sealed class CheatTests
{
    /// <summary>
    /// Looked up anew on each use, because a test may restart the game and a kept reference could
    /// belong to the time before.
    /// </summary>
    private static UserInfoSystem Profile => UserInfoSystem.Instance;

    private static InventoryItemData Stock => InventorySystem.Instance.ItemData;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheToolsExistOnlyWhenTheyAreSwitchedOn(bool dev)
    {
        using var game = GameSession.Veteran(new SessionOptions { Dev = dev });
        // Counts only active buttons, so a button that is in the tree but switched off passes as
        // absent.
        static bool Exists(string name) => Stage.Nodes().OfType<Button>().Any(button => button.Name == name && button.Active);

        Assert.All(["Dev", "NewDay", "CheckinCheat", "AddAllEvent", "AddTimePatrolClaim", "NextDay", "Cheat"], name => Assert.Equal(dev, Exists(name)));
        game.StartRun();
        Assert.Equal(dev, Exists("ShowTestModifySkill"));
        // A null exception means the scene loaded, so with the tools off both loads have to throw.
        Assert.All([GameConfig.FETCH_SCENE, GameConfig.TEST_SCENE], scene => Assert.Equal(dev, Record.Exception(() => game.LoadScene(scene)) is null));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheAllFeaturesSettingCountsOnlyWithTheToolsOn(bool dev)
    {
        // IsFullFunction is on in both cases, which leaves the Dev option as the only difference
        // that can decide whether the patrol button opens.
        using var game = GameSession.AtHome(new SessionOptions { Dev = dev, Settings = new(new { Dev = new { IsFullFunction = true } }) });

        Assert.Equal(dev, game.CanTap("PatrolButton"));
    }

    [Fact]
    public void ThePlayerCheatsTakeOnlyWholeNumbers()
    {
        using var game = OnTab("PlayerCheats");
        var gems = Profile.GetMoney(MoneyType.Gem);

        // With 1.5 typed, both taps must add nothing. The 7 typed next is then the whole gain:
        // gems + 7 and an Exp of exactly 7, not 8 or 8.5.
        game.Fill("InputFieldExp", "1.5");
        Array.ForEach(["AddGem", "AddExp"], game.Tap);
        game.Fill("InputFieldExp", "7");
        Array.ForEach(["AddGem", "AddExp", "AddChapter", "AddChapter", "AddDesign", "AddEquipment", "OnOffImmortality"], game.Tap);
        Assert.True(game.Shows("On Immortality") && GameManager.Instance.GetImmortalityStauts());

        // Restarting before the totals are compared means the cheats must have saved what they
        // changed, not just altered it in memory.
        game.Restart();
        Assert.Equal((gems + 7, 7, 3), (Profile.GetMoney(MoneyType.Gem), Profile.UserInfoCurrent.Exp, Profile.GetCurrentChapter()));
        Assert.Equal((50, 10), (Stock.DesignQtyDict.Values.Sum(), Stock.ItemOnInventoryList.Count));
    }

    [Fact]
    public void TheNewDayButtonRenewsDailyFeaturesOnTheSameDate()
    {
        using var game = OnTab("ProgressCheats");
        var renewals = 0;
        // The date stays the same throughout, so a renewal can come only from the button. The tap
        // and the event raised after it must together renew once, not twice.
        Stage.Root.AtEveryNewDay(() => StoredDate.Today, () => renewals++);

        game.Tap("NewDay");
        Hub.OnNewDay.Raise();

        Assert.Equal(1, renewals);
    }

    [Fact]
    public void TheEquipmentCheatsLeaveWhatIsThere()
    {
        using var game = OnTab("EquipmentCheats");
        var boots = new BaseItem(SlotType.Shoes, Rarity.Common, 0, 1);
        // Worn before the cheats run, so that the last assertions can tell whether adding a full
        // set of items pushed the boots out of their slot.
        InventorySystem.Instance.ClaimItemToEquipment(boots, forceSave: false);
        (Stock.DesignQtyDict[SlotType.Belt], Stock.CommonMaterialDict[63]) = (7, 2);

        Array.ForEach(["AddDesigns", "AddCommonMaterial", "AddItemsToItemData", "GiveMeMoney", "GiveMeMoney"], game.Tap);

        // The belt stack started at 7 and must end at 207: the cheats add 200 to what is there and
        // do not overwrite it.
        Assert.Equal((207, 1200), (Stock.DesignQtyDict[SlotType.Belt], Stock.DesignQtyDict[SlotType.Gloves]));
        // Compared in enumeration order: the stack of 63 keeps its 2 and stays ahead of the added
        // 60 and 61.
        Assert.Equal([(63, 2), (60, 10), (61, 10)], Stock.CommonMaterialDict.Select(stack => (stack.Key, stack.Value)));
        Assert.Equal((39, 5, boots), (Stock.ItemOnInventoryList.Count, Stock.ItemOnEquipmentDict.Count, Stock.ItemOnEquipmentDict[SlotType.Shoes]));
        Assert.Equal(InventorySystem.Instance.GetCalculatedEntranceDamageAndHp().Hp, GameManager.Instance.PlayerEntranceHP);
    }

    [Fact]
    public void TheProgressCheatsSkipChestsAndDeleteSaves()
    {
        using var game = OnTab("ProgressCheats");
        var chests = ChapterChestDataSystem.Instance;

        game.Tap("ChapterChestData");
        game.Fill("ChestStep", "9");
        game.Tap("ChapterChestData");
        Assert.Equal((new(1, 2), new(1, 1)), (chests.ChapterClearedRecord, chests.CurrentUnclaimedChapterIndexTuple));

        // The second ClearJson comes when the first has already done its work, so clearing must
        // also cope with nothing being left. The step afterwards lets the results of CheckJson
        // reach the screen texts.
        Array.ForEach(["ClearJson", "ClearJson", "CheckJson"], game.Tap);
        game.Step();
        Assert.Equal(3, game.Texts.Count(text => text.EndsWith(": False", StringComparison.Ordinal)));
    }

    [Fact]
    public void EveryCheatCanBePressedAndLeavesSavesThatLoad()
    {
        using var game = OnTab("PlayerCheats");
        foreach (var tab in new[] { "PlayerCheats", "EquipmentCheats", "ProgressCheats" })
        {
            game.Tap(tab);
            PressEveryOperationOf(game, game.Find<CheatMenu>());
        }

        // Saved explicitly so that the count taken next describes what is on disk; otherwise
        // unsaved items could make the counts differ after the restart.
        InventorySystem.Instance.SaveInventory();
        var items = Stock.AllItems().Count();
        game.Restart();
        game.GoHome();
        Assert.Equal(items, Stock.AllItems().Count());
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*.bad"));
    }

    [Fact]
    public void TheDemosRunAndThePlaceholderTrialLeadsHome()
    {
        using var game = OnTab("PlayerCheats");
        // These two values pick the trial that the demo page completes: chapter 2, challenge index
        // 1, which the last assertion looks up.
        Prefs.SetInt("CellIndex", 2);
        Prefs.SetInt("ButtonIndex", 1);
        Array.ForEach(["ChangeSceneTest", "ReducedEnergy", "RunLoading"], game.Tap);

        // Energy is one short with three seconds showing, so the 3 seconds stepped next, 6.1 in
        // all, must bring the thirtieth point.
        game.StepSeconds(3.1);
        Assert.True(game.Shows("29/30") && game.Shows("00 : 03") && game.Shows("100%"));
        game.StepSeconds(3);
        Assert.True(game.Shows("30/30"));

        PressEveryOperationOf(game, game.Find<DemoPage>());
        Assert.Equal(GameConfig.HOME_SCENE, Stage.SceneName);
        Assert.True(ChallengeJSONDataManager.Instance.Chapter(2).ChallengeCompleted[1]);
    }

    /// <summary>
    /// The caller owns the returned session and has to dispose of it.
    /// </summary>
    private static GameSession OnTab(string tab)
    {
        var game = GameSession.Developer();
        game.Tap("Dev");
        game.Tap(tab);
        return game;
    }

    /// <summary>
    /// Takes the names from the first active scroll view into a list before pressing anything,
    /// since a press may change the tree being walked. Each button is then found again by name, and
    /// the call throws if no scroll view is active.
    /// </summary>
    private static void PressEveryOperationOf(GameSession game, Node panel) => panel.Tree().OfType<ScrollView>().First(list => list.IsActive)
        .Tree().OfType<ActionButton>().Select(button => button.Name).ToList().ForEach(name =>
        {
            game.Tap(name);
            game.StepSeconds(1);
            // Some operations open a popup with a Star1 button; tapping the dimmer dismisses it so
            // that the next button can be reached.
            if (game.CanTap("Star1"))
            {
                game.Tap("Dimmer");
            }
        });
}
