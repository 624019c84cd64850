/*
 * Drives the evolution ladder through a simulated game: buying ordinary steps and keystones, the
 * bubble that sells them, the messages for a shortfall, and the saved state. A test opens a
 * GameSession, taps controls by name or calls EvoSystem directly, and then compares the
 * singletons' state. Several tests compare again after Restart and GoHome, which shows that the
 * state came back from the save. Buy presses a step and its Unlock button, while IsSold only looks
 * whether that button could be pressed.
 */
using Drevanth.Game.Progression.Achievements;
using Drevanth.Game.Progression.Evolution;
using Drevanth.Game.Progression.LaunchChallenge;
using Drevanth.Game.Progression.Tutorial;
using Drevanth.Game.Run;
using Drevanth.Game.Shell;
using Drevanth.Tests.Theme;

namespace Drevanth.Tests.Progression;

public sealed class EvolutionTests
{
    /// <summary>
    /// Read anew at each use, so no test holds on to an instance across a Restart.
    /// </summary>
    private static EvoSystem Ladder => EvoSystem.Instance;

    private static UserInfoSystem Profile => UserInfoSystem.Instance;

    /// <summary>
    /// Damage comes first and health second, with fractions cut off. The tests below read health
    /// alone as Item2.
    /// </summary>
    private static (int, int) HeroStats => ((int)GameManager.Instance.PlayerEntranceDamage, (int)GameManager.Instance.PlayerEntranceHP);

    [Fact]
    public void StepsAreBoughtInOrderUpToThePlayersLevelAndStayBought()
    {
        using var game = GameSession.Veteran();
        var heard = new List<object>();
        // Both hubs write to one list, so the assertion below also fixes the order between them:
        // the launch challenge hears of a purchase before the achievements do.
        Hub.OnTriggerAchievementsEvent.Listen(Ladder, (type, _) => heard.Add(type));
        Hub.OnTriggerServerLaunchChallengeEvent.Listen(Ladder, (type, _) => heard.Add(type));
        game.Tap("EvolveTab");
        Assert.False(IsSold(game, "Row1/Step1"));

        Buy(game, "Row1/Step0");
        Assert.Equal([TypeEventTriggerServerLaunchChallenge.CompleteXEvolutions, TypeEventAchievements.UnlockTalents], heard);
        Assert.False(IsSold(game, "Row1/Step0"));

        Buy(game, "Row1/Step1");
        Buy(game, "Row1/Step2");
        // Row 1 is complete here, so only the player's level holds back row 2, and the tab's dot
        // must go out.
        Assert.False(IsSold(game, "Row2/Step0"));
        Assert.False(NotyFuncManager.Instance.NotyFuncObject[KeyFunction.Evol].Active);

        var row = Ladder.NormalEvoData.EvolveLevelDataList[0];
        // Steps count from 0 within a row, so (1, 2) is row 1 complete. Its first step adds to the
        // base damage of 10 and its second to the base health of 100; the third changes neither,
        // but its price counts in the sum taken from the starting million.
        var expected = (new EvoStep(1, 2), (10 + row[0].EvolveValue, 100 + row[1].EvolveValue), 1_000_000.0 - row.Sum(step => step.UpgradePrice));
        Assert.Equal(expected, (Ladder.CurrentEvoLevel, HeroStats, Profile.GetMoney(MoneyType.Gold)));
        game.Restart();
        game.GoHome();
        Assert.Equal(expected, (Ladder.CurrentEvoLevel, HeroStats, Profile.GetMoney(MoneyType.Gold)));
    }

    [Fact]
    public void KeystonesNeedOnlyEachOtherAndReachTheHeroAtOnce()
    {
        using var game = GameSession.Veteran();
        var watchmaker = Ladder.KeystoneEvoData.EvolveLevelDataList.Single(keystone => keystone.KeyStoneType == KeystoneEvolveType.AllEquipUp);
        Profile.AddEXP(Profile.GetMinEXPLevel(watchmaker.LevelUnlock), forceSave: true);
        // Drops the pending level-ups, so that no popup for them covers the tab tapped next.
        Profile.GetExpAndLevelUpData().Clear();
        game.Tap("EvolveTab");
        Assert.False(Ladder.IsOnOffer(EvoStep.KeystoneOf(3)));

        // No ordinary step has been bought, and the keystone's effect must be there without a
        // restart.
        Buy(game, "Row2/Keystone");
        Assert.True(GameManager.Instance.IsLuckyDogEnable);
        Assert.False(Ladder.CanUpgrade(EvoStep.KeystoneOf(2)));

        // Above gives the next keystone after the last one bought, and the loop ends when the
        // player's level refuses it. The table must therefore hold a keystone beyond the
        // watchmaker's, or Above would have nothing to return.
        while (Ladder.TryUpgrade(EvoStep.KeystoneOf(Ladder.KeystoneEvoData.Above(Ladder.CurrentKeystoneEvoUnlockedLevel)!.LevelUnlock)))
        {
        }

        // With no ordinary step bought, the 5 above the base health of 100 come from keystones
        // alone.
        Assert.Equal(105, HeroStats.Item2);
        game.Restart();
        game.GoHome();
        Assert.Equal((EvoStep.None, watchmaker.LevelUnlock, 105), (Ladder.CurrentEvoLevel, Ladder.CurrentKeystoneEvoUnlockedLevel, HeroStats.Item2));
    }

    [Fact]
    public void AShortfallIsJudgedAtTheClickAndLeadsToWhatIsMissing()
    {
        using var game = GameSession.AtHome();
        // The shop must be open before the last GoNow can lead there. Trial stays locked, so the
        // GoNow for DNA ends in a notice instead.
        NewFunctionManager.Instance.Activate(KeyFunction.Shop);
        Profile.UserInfoCurrent.Level = 2;
        Profile.AddMoney(MoneyType.Gold, 100, forceSave: true, isShow: true);
        TutorialManager.Instance.IsIgnoreTut = true;
        Bottom.Instance.ShowScreen(KeyScreen.Evolve);

        Buy(game, "Row2/Keystone");
        Assert.True(game.Shows("You need , 1  DNA"));
        game.Tap("GoNow");
        game.StepUntil(() => game.Shows("Trial has not been unlocked"));
        game.Tap("Close");

        game.Tap("Row1/Step0");
        // The bubble is already open when 70 of the 100 gold go, so Unlock must look at the purse
        // again instead of using what it saw on opening.
        Profile.CheckPriceUser(MoneyType.Gold, 70);
        game.Tap("Unlock");
        Assert.True(game.Shows("You need , 70  of Gold"));
        game.Tap("GoNow");
        Assert.Equal((KeyScreen.Shop, EvoStep.None), (Common.KeyScreenCurrent, Ladder.CurrentEvoLevel));
    }

    [Fact]
    public void TheBubbleMakesRoomForItselfAndClosesOnAScroll()
    {
        using var game = GameSession.Veteran();
        game.Tap("EvolveTab");
        game.Tap("Row2/Step2");
        game.StepSeconds(0.5);
        var bubble = game.Find<EvoPopUpInfo>();
        // Y grows upwards: the bubble's top may reach the header's lower edge, with one unit to
        // spare for rounding.
        Assert.InRange(bubble.WorldBounds.Max.Y, 0, Screen.Bounds.Max.Y - Header.Height + 1);

        game.Wheel(Screen.Bounds.Center, 1);
        game.StepUntil(() => !bubble.Active);

        // A step that is tapped while the list still glides keeps its bubble.
        game.StepSeconds(1);
        game.Wheel(Screen.Bounds.Center, -1);
        // Few enough steps that the list is still moving when the tap lands.
        game.Step(4);
        game.Tap(Controls.Named("Row2/Step0")[0].WorldPosition);
        game.StepSeconds(1);
        Assert.True(bubble.Active);
    }

    // A sliver of a node beside the bubble reads as a broken picture, and a tag cut at its tail as a torn one.
    [Theory]
    [MemberData(nameof(Languages.All), MemberType = typeof(Languages))]
    public void TheBubbleHidesEachNodeAndTagThatItCoversWholeOrNotAtAll(LangCode language)
    {
        using var game = GameSession.Veteran();
        LocalizationManager.Instance.ChangeLocale(language);
        Profile.UserInfoCurrent.Level = 3;
        Ladder.TryUpgrade(EvoStep.KeystoneOf(2));
        Ladder.TryUpgrade(EvoStep.KeystoneOf(3));
        // Ends only when each purchase succeeds, which level 3 and the veteran's gold must allow:
        // three steps in row 1, three in row 2 and the first of row 3.
        while (Ladder.CurrentEvoLevel != new EvoStep(3, 0))
        {
            Ladder.TryUpgrade(Ladder.CurrentEvoLevel.Next);
        }

        game.Tap("EvolveTab");
        game.Tap("Row3/Step1");
        game.StepSeconds(0.5);

        var bubble = game.Find<EvoPopUpInfo>();
        Assert.True(bubble.IsActive);
        Assert.Empty(Fragments.LeftBy(bubble, controls: true));
    }

    // A player who has bought every step below his level opens the ladder on the row of his level, whose tag stands astride its top.
    [Theory]
    [MemberData(nameof(Languages.All), MemberType = typeof(Languages))]
    public void TheLadderOpensWithThePlayersLevelTagWholeBelowTheHeader(LangCode language)
    {
        using var game = GameSession.Veteran();
        LocalizationManager.Instance.ChangeLocale(language);
        // Faults are collected over the levels, so one failure reports them together.
        List<string> faults = [];
        for (var level = 2; level <= 4; level++)
        {
            Profile.UserInfoCurrent.Level = level;
            // Buys one row per level, always the row below it: row 1 at level 2, row 3 at level 4.
            for (var step = 0; step < EvoStep.StepsPerRow; step++)
            {
                Assert.True(Ladder.TryUpgrade(Ladder.CurrentEvoLevel.Next));
            }

            game.Tap("EvolveTab");
            game.StepSeconds(0.5);
            // A level tag has no name to search by, so it is found as the Image around a label
            // that starts with the localized word for level.
            var tags = Stage.Nodes().OfType<Label>()
                .Where(label => label.IsActive && label.Text.StartsWith(LocaliKey.Level.Text(), StringComparison.Ordinal) && label.Parent is Image)
                .Select(label => (Element)label.Parent!).Where(Fragments.Drawn).ToList();
            faults.AddRange(tags.Count == 1 ? [] : [$"level {level}: {tags.Count} tags in sight"]);
            faults.AddRange(tags.Where(tag => tag.WorldBounds.Max.Y > Screen.Bounds.Max.Y - Header.Height)
                .Select(tag => $"level {level}: the tag reaches {tag.WorldBounds.Max.Y - Screen.Bounds.Max.Y + Header.Height:0} under the header"));
            // Leaving the tab makes the next tap open the ladder afresh, with its own choice of
            // scroll position.
            game.Tap("HomeTab");
        }

        Assert.Empty(faults);
    }

    [Fact]
    public void AShorterSaveKeepsItsRowsAtTheBottom()
    {
        using var game = GameSession.AtHome();
        // Rows are saved from the highest down, each as three steps and then the keystone. The
        // last entry is thus row 1, and the first is row 2 with steps 0 and 1 and its keystone,
        // which gives (2, 1) and keystone 2.
        new SaveFile<EvoCellSaveLoadData[]>(EvoJSONDataManager.FileName).SaveData(
            [new() { EvoUpgraded = [true, true, false, true] }, new() { EvoUpgraded = [true, true, true, false] }]);

        game.GoHome();

        Assert.Equal((new EvoStep(2, 1), 2), (Ladder.CurrentEvoLevel, Ladder.CurrentKeystoneEvoUnlockedLevel));
    }

    /// <summary>
    /// Does not check that the purchase went through, so it also serves where Unlock is meant to be
    /// refused.
    /// </summary>
    private static void Buy(GameSession game, string button)
    {
        game.Tap(button);
        game.Tap("Unlock");
    }

    /// <summary>
    /// True when the step is on sale now: a step already bought and one not yet within reach both
    /// give false. The bubble is hidden directly afterwards, so it cannot cover the next control.
    /// </summary>
    private static bool IsSold(GameSession game, string button)
    {
        game.Tap(button);
        game.StepSeconds(0.5);
        var isSold = game.CanTap("Unlock");
        game.Find<EvoPopUpInfo>().Active = false;
        return isSold;
    }
}
