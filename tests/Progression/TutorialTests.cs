using Drevanth.Game.Equipment;
using Drevanth.Game.Progression.Evolution;
using Drevanth.Game.Progression.Tutorial;
using Drevanth.Game.Shell;
using Drevanth.Game.Shop.Boxes;

namespace Drevanth.Tests.Progression;

public sealed class TutorialTests
{
    private static TutorialManager Tutorial => TutorialManager.Instance;

    private static UserInfoSystem Profile => UserInfoSystem.Instance;

    [Fact]
    public void ANewPlayerIsLedThroughEveryChainByThePointerAlone()
    {
        using var game = GameSession.AtHome();
        Profile.AddMoney(MoneyType.Gold, 40, forceSave: true, isShow: true);
        ReachLevelTwo(game);
        Follow(game, "EvolveTab", "Step0", "Unlock", "ShopTab", "OpenCrate");
        Assert.Equal(new EvoStep(1, 0), EvoSystem.Instance.CurrentEvoLevel);
        Assert.Equal((0, 0), (Profile.GetMoney(MoneyType.Gold), Profile.GetMoney(MoneyType.SiliverKey)));

        // A second item keeps the list asking for its step after the first is put on.
        InventorySystem.Instance.ClaimItems([new BaseItem(SlotType.Belt, Rarity.Common, 0, 1)], true);
        while (game.Find<OpenBoxPopup>().IsShown)
        {
            game.Tap("OpenBox");
            game.StepSeconds(1);
        }

        Follow(game, "EquipmentTab", "Item", "Equip");
        Assert.False(Tutorial.TutorialPopup.IsShown);

        Profile.SetChapter(2);
        game.GoHome();
        Follow(game, "PatrolButton", "Claim");

        Profile.SetChapter(3);
        game.GoHome();
        Follow(game, "TrialTab");

        game.Restart();
        game.GoHome();
        Assert.False(Tutorial.TutorialPopup.IsShown);
        Assert.DoesNotContain(Enum.GetValues<KeyTutorialName>(), Tutorial.IsStepActive);
    }

    [Fact]
    public void ABrokenChainStartsOverAndLeavesItsControlsAsTheyWere()
    {
        using var game = GameSession.AtHome();
        ReachLevelTwo(game);
        Follow(game, "EvolveTab", "Step0");
        game.Restart();
        game.GoHome();
        var tab = Bottom.Instance.BtnScreenDict[KeyScreen.Evolve];
        game.StepUntil(() => Tutorial.TutorialPopup.Target == tab);
        Assert.Equal(["EvolveTab"], game.Controls);

        Follow(game, "EvolveTab");

        Assert.Single(tab.Clicked!.GetInvocationList());
        Assert.Null(tab.Layer);
        Assert.Equal(100, Profile.GetMoney(MoneyType.Gold));
    }

    [Fact]
    public void WithoutTheTimeOnlyAStepWhoseControlHasActedAdvances()
    {
        using var game = GameSession.AtHome(new() { Settings = new(new { TimeServer = "http://127.0.0.1:1/" }) });
        NewFunctionManager.Instance.Activate(KeyFunction.Evol);
        Tutorial.CheckAndShowTutorial();
        Follow(game, "EvolveTab", "EvolveTab");

        Bottom.Instance.ShowScreen(KeyScreen.Evolve);
        Follow(game, "Step0", "Unlock");

        Assert.False(TimeSystem.Instance.HasGetServerTime);
        Assert.Equal(StatusTutorial.Showed, Tutorial.GetStatusTutorial(KeyTutorialName.Evol));
    }

    [Fact]
    public void AStepWithoutItsControlGivesTheScreenBack()
    {
        using var game = GameSession.AtHome();
        Tutorial.SetStatusTutorial(KeyTutorialName.Patrol_Claim, StatusTutorial.Active, forceSave: false);
        Tutorial.CheckAndShowTutorial();
        Assert.False(game.CanTap("Start"));

        game.StepUntil(() => game.CanTap("Start"));
    }

    private static void ReachLevelTwo(GameSession game)
    {
        game.StartRun();
        Profile.AddEXP(Profile.GetMinEXPLevel(2), forceSave: true);
        game.ReturnFromRun(1);
        game.Tap("LevelUpPopup/Close");
    }

    /// <summary>Taps through any announcements, then each control that the hand points at.</summary>
    private static void Follow(GameSession game, params string[] controls)
    {
        foreach (var name in controls)
        {
            game.StepUntil(() => game.CanTap("TapToNext") || Tutorial.TutorialPopup.Target is not null);
            while (Tutorial.TutorialPopup.Target is null)
            {
                game.Tap("TapToNext");
                game.StepUntil(() => game.CanTap("TapToNext") || Tutorial.TutorialPopup.Target is not null);
            }

            game.StepSeconds(1);
            var target = Tutorial.TutorialPopup.Target!;
            Assert.StartsWith(name, target.Name, StringComparison.Ordinal);
            game.Tap(target.WorldPoint(Anchor.Center));
        }
    }
}
