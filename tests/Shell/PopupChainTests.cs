/*
 * Checks the chain of popups that home shows one after another: resuming a run, the level up,
 * unlocked features and the tutorial. Utils.IsCheckShowEventing stays true while a chain is under
 * way, so the tests read it to see whether one is running or has ended. Most of them go through
 * Earn, which waits for an idle chain, marks a feature as earned and taps Home to start the next
 * chain. The test runner builds a new instance for each case, so no session carries over to
 * another.
 */
using Drevanth.Game.Progression.LevelUp;
using Drevanth.Game.Progression.Tutorial;
using Drevanth.Game.Run;
using Drevanth.Game.Shell;

namespace Drevanth.Tests.Shell;

public sealed class PopupChainTests : IDisposable
{
    private readonly GameSession game = GameSession.AtHome();

    private static NewFunctionManager Features => NewFunctionManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ResumeLevelUpUnlocksAndTutorialComeInOrderAndTheUnlocksLast()
    {
        game.StartRun();
        // Gives exactly the experience that level 1 needs, during a run that is then cached, so
        // the restart finds both a run to resume and a level up to announce.
        UserInfoSystem.Instance.AddEXP(UserInfoSystem.Instance.GetMaxEXPLevel(1), forceSave: true);
        GameManager.Instance.SaveGameplayCache();
        game.Restart();
        game.GoHome();
        Assert.True(game.CanTap("ResumeRun") && !game.Find<LevelUpPopup>().IsShown);

        game.Tap("ResumePopup/Close");
        game.StepSeconds(4);
        Assert.True(game.Find<LevelUpPopup>().IsShown && !game.Find<UnlockNewFunctionPopup>().IsShown);

        // Assert.Single also returns the item it finds, so the level up must leave just one
        // control to tap, and that one is tapped.
        game.Tap(Assert.Single(game.Controls));
        foreach (var name in (string[])["Shop", "Evolve", "Amazing Gift"])
        {
            game.StepUntil(() => game.CanTap("TapToNext"));
            Assert.True(game.Shows($"Unlocked {name}") && !game.Find<TutorialPopup>().IsShown);
            game.Tap("TapToNext");
        }

        game.StepUntil(() => game.Find<TutorialPopup>().IsShown);
        Assert.False(Utils.IsCheckShowEventing);

        // A second restart reads the outcome back from what was saved, not from memory.
        game.Restart();
        game.GoHome();
        Assert.Equal(StatusFunctionNew.Active, Features.CheckStatusFunction(KeyFunction.AmazingGift));
        Assert.Equal([true, false, true, false, true], Bottom.Instance.BtnScreenDict.Values.Select(tab => tab.Interactable));
        Assert.True(FeatureInHomeManager.Instance.FeatureObjectDics[KeyFeatureInHome.AmazingGift].Active);
    }

    [Fact]
    public void TwoTapsOnHomeAnnounceAFeatureOnceAndItsPopupIgnoresEarlyTaps()
    {
        var announced = 0;
        Hub.OnShowPopupWithData.Listen(Stage.Root, (key, _) => announced += key == KeyPopup.UnlockNewFunction ? 1 : 0);
        Earn(KeyFunction.GrowthFund);
        game.Tap("HomeTab");
        game.StepSeconds(2);
        // This tap comes too early to count. Had it dismissed the popup, TapToNext would not be
        // there to tap afterwards.
        game.Tap(new Vector2(540, 960));
        game.StepSeconds(2);

        game.Tap("TapToNext");
        game.StepSeconds(2);
        Assert.Equal(1, announced);
        Assert.True(game.CanTap("GrowthFundButton"));
    }

    [Fact]
    public void AChainAbandonedForARunStartsAgainAtHome()
    {
        Earn(KeyFunction.GrowthFund);
        // Five steps are enough for the chain to begin but not to finish, so the run interrupts it
        // halfway.
        game.Step(5);
        Assert.True(Utils.IsCheckShowEventing);

        game.StartRun();
        GameManager.Instance.ClearGameplayCache();
        game.GoHome();
        game.StepUntil(() => game.CanTap("TapToNext"));
    }

    [Fact]
    public void AFeatureWithoutAnEntryIsLoggedAndTheChainGoesOn()
    {
        // The status has to be Inactive first, because earning a feature moves it to Ready from
        // that status and leaves Active and Close as they are.
        Features.SetStatusFuntion(KeyFunction.ChapterChest, StatusFunctionNew.Inactive);
        Earn(KeyFunction.ChapterChest);

        Assert.Single(game.ErrorsOf(() => game.StepSeconds(1)));
        Assert.False(Utils.IsCheckShowEventing);
    }

    /// <summary>
    /// Earning lifts Inactive to Ready, and ending turns Active into Close. Ending a feature that
    /// is still Ready changes nothing, as the first row shows.
    /// </summary>
    [Theory]
    [InlineData(StatusFunctionNew.Inactive, StatusFunctionNew.Ready, StatusFunctionNew.Ready)]
    [InlineData(StatusFunctionNew.Active, StatusFunctionNew.Active, StatusFunctionNew.Close)]
    [InlineData(StatusFunctionNew.Close, StatusFunctionNew.Close, StatusFunctionNew.Close)]
    public void AFeatureNeverGoesBack(StatusFunctionNew before, StatusFunctionNew earned, StatusFunctionNew ended)
    {
        Features.SetStatusFuntion(KeyFunction.Patrol, before);
        Features.ActiveFunctionNew(KeyFunction.Patrol, forceSave: false);
        Assert.Equal(earned, Features.CheckStatusFunction(KeyFunction.Patrol));
        Features.InactiveFuntion(KeyFunction.Patrol, forceSave: false);
        Assert.Equal(ended, Features.CheckStatusFunction(KeyFunction.Patrol));
    }

    private void Earn(KeyFunction feature)
    {
        // A chain may still be running from the arrival at home; waiting for it makes the tap
        // below the start of a new one.
        game.StepUntil(() => !Utils.IsCheckShowEventing);
        Features.ActiveFunctionNew(feature, forceSave: true);
        game.Tap("HomeTab");
    }
}
