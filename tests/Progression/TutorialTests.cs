/*
 * Follows the tutorial's pointing hand through its chains and checks that a new player can get
 * along by tapping only what it shows. Follow does most of the work: it waits for the next target,
 * checks its name and the place of the hand, and taps near an edge of the control. ReachLevelTwo
 * plays the run that brings the evolution chain up. Other tests break a chain off, withhold the
 * server's time or leave a step without its control.
 */
using Drevanth.Game.Equipment;
using Drevanth.Game.Progression.Evolution;
using Drevanth.Game.Progression.Tutorial;
using Drevanth.Game.Shell;
using Drevanth.Game.Shop.Boxes;

namespace Drevanth.Tests.Progression;

public sealed class TutorialTests
{
    private static TutorialManager Tutorial => TutorialManager.Instance;

    /// <summary>Points just inside the edges of what shows of a control, in turn.</summary>
    private static readonly Vector2[] Edges = [new(0.02f, 0.5f), new(0.5f, 0.98f), new(0.98f, 0.5f), new(0.5f, 0.02f), new(0.02f, 0.02f), new(0.98f, 0.98f)];

    /// <summary>
    /// Shared by the tests and never reset, so each tap takes the next of the six points and the
    /// seventh starts again at the first.
    /// </summary>
    private static int taps;

    private static UserInfoSystem Profile => UserInfoSystem.Instance;

    [Theory]
    [MemberData(nameof(Languages.All), MemberType = typeof(Languages))]
    public void ANewPlayerIsLedThroughEveryChainByThePointerAlone(LangCode language)
    {
        using var game = GameSession.AtHome(new() { Language = language });
        Profile.AddMoney(MoneyType.Gold, 40, forceSave: true, isShow: true);
        ReachLevelTwo(game);
        Follow(game, "EvolveTab", "Step0", "Unlock", "ShopTab", "OpenCrate");
        Assert.Equal(new EvoStep(1, 0), EvoSystem.Instance.CurrentEvoLevel);
        // The chain must use up both currencies exactly, with nothing left of the 40 gold given at
        // the start.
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

        // Reaching chapter 2 brings the patrol chain and chapter 3 the trial chain, each on the
        // next return home.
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
        // Breaks off after two steps, before anything is bought, so the chain must begin again at
        // its first control.
        game.Restart();
        game.GoHome();
        var tab = Bottom.Instance.BtnScreenDict[KeyScreen.Evolve];
        game.StepUntil(() => Tutorial.TutorialPopup.Target == tab);
        Assert.Equal(["EvolveTab"], game.Controls);

        Follow(game, "EvolveTab");

        // The chain ran on this tab twice, so a handler left behind by the first run would show up
        // as a second entry here.
        Assert.Single(tab.Clicked!.GetInvocationList());
        Assert.Null(tab.Layer);
        // Starting the chain twice must not change the gold a second time.
        Assert.Equal(100, Profile.GetMoney(MoneyType.Gold));
    }

    [Fact]
    public void WithoutTheTimeOnlyAStepWhoseControlHasActedAdvances()
    {
        // The time server is set to a local port where no answer is expected, so the server's time
        // stays unknown.
        using var game = GameSession.AtHome(new() { Settings = new(new { TimeServer = "http://127.0.0.1:1/" }) });
        NewFunctionManager.Instance.Activate(KeyFunction.Evol);
        Tutorial.CheckAndShowTutorial();
        // The first tap has no effect without the time, so the hand must still point at the tab
        // for the second.
        Follow(game, "EvolveTab", "EvolveTab");

        // Opening the screen directly stands in for the tab having acted, and the chain goes on to
        // its next step.
        Bottom.Instance.ShowScreen(KeyScreen.Evolve);
        Follow(game, "Step0", "Unlock");

        Assert.False(TimeSystem.Instance.HasGetServerTime);
        Assert.Equal(StatusTutorial.Showed, Tutorial.GetStatusTutorial(KeyTutorialName.Evol));
    }

    [Fact]
    public void AStepWithoutItsControlGivesTheScreenBack()
    {
        using var game = GameSession.AtHome();
        // The step is made active while the popup with its control is closed, so the overlay
        // blocks home with nothing to point at until it gives up.
        Tutorial.SetStatusTutorial(KeyTutorialName.Patrol_Claim, StatusTutorial.Active, forceSave: false);
        Tutorial.CheckAndShowTutorial();
        Assert.False(game.CanTap("Start"));

        game.StepUntil(() => game.CanTap("Start"));
    }

    private static void ReachLevelTwo(GameSession game)
    {
        game.StartRun();
        // The experience is added during the run, so the level-up is announced on the return and
        // can be closed there.
        Profile.AddEXP(Profile.GetMinEXPLevel(2), forceSave: true);
        game.ReturnFromRun(1);
        game.Tap("LevelUpPopup/Close");
    }

    /// <summary>
    /// The nearest Canvas above the node, never the node itself, or null when there is none up to
    /// the root.
    /// </summary>
    private static Canvas? CanvasOf(Node node) => node.Parent is { } parent ? parent as Canvas ?? CanvasOf(parent) : null;

    /// <summary>
    /// Taps through any announcements, then each control that the hand points at, somewhere along the edges of all that shows of it
    /// (a badge or a glow may spill over its bounds). Every step's hand must leave the text of the screen or popup that holds its
    /// control readable, and all that shows bright through the overlay must take the tap.
    /// </summary>
    private static void Follow(GameSession game, params string[] controls)
    {
        foreach (var name in controls)
        {
            game.StepUntil(() => game.CanTap("TapToNext") || Tutorial.TutorialPopup.Target is not null);
            // Several announcements may come in a row, so it taps on until a step has a target.
            while (Tutorial.TutorialPopup.Target is null)
            {
                game.Tap("TapToNext");
                game.StepUntil(() => game.CanTap("TapToNext") || Tutorial.TutorialPopup.Target is not null);
            }

            // Gives the hand and the control time to settle before their places are measured.
            game.StepSeconds(1);
            var target = Tutorial.TutorialPopup.Target!;
            // Only the start of the name is compared, so "Item" also fits a control with a longer
            // name.
            Assert.StartsWith(name, target.Name, StringComparison.Ordinal);
            var hand = Tutorial.TutorialPopup.HandArea;
            Assert.True(Screen.Bounds.Contains(hand.Min) && Screen.Bounds.Contains(hand.Max), $"The hand at {name} leaves the screen: {hand}");
            // Labels on other canvases are ignored, and a hand that merely touches a text without
            // covering any area passes.
            Assert.Equal([], Controls.Labels().Where(label => CanvasOf(label) == CanvasOf(target) && label.TextBounds.Intersect(hand) is { Width: > 0, Height: > 0 })
                .Select(label => $"{name}: {label.PlainText}"));

            // Joins the bounds of the active parts, so a badge beyond the control's own edge
            // widens the area to tap.
            var shown = target.Tree().OfType<Element>().Where(part => part.IsActive).Select(part => part.WorldBounds).ToList();
            var (min, max) = (shown.Select(part => part.Min).Aggregate(Vector2.Min), shown.Select(part => part.Max).Aggregate(Vector2.Max));
            // Each axis is interpolated on its own: in an area 200 wide and 100 high, the point
            // (0.02, 0.5) lies 4 from the left and 50 up.
            game.Tap(Vector2.Lerp(min, max, Edges[taps++ % Edges.Length]));
        }
    }
}
