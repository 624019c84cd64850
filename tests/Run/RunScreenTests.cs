/*
 * Plays through the run's HUD, popups and endings as a player would, mostly by tapping named
 * controls and reading the texts on screen, then checks the run and the saved profile. Start opens
 * a run and replaces its waves with an empty level, so that no foe disturbs the outcome. End
 * brings a run to its victory or defeat screen and waits until Confirm can be tapped. Run and
 * Profile fetch the current instances at every use, which matters after a restart.
 */
using Drevanth.Game.Equipment;
using Drevanth.Game.Foes.Waves;
using Drevanth.Game.Progression.Chapters;
using Drevanth.Game.Progression.Trials;
using Drevanth.Game.Run;
using Drevanth.Game.Run.Drops;
using Drevanth.Game.Run.Hero;
using Drevanth.Game.Run.Hud;
using Drevanth.Game.Run.Popups;
using Drevanth.Game.Skills;
using Drevanth.Tests.Foundation;
using Drevanth.Tests.Theme;

namespace Drevanth.Tests.Run;

/// <summary>The HUD and the popups, in the real run scene with its waves called off.</summary>
public sealed class RunScreenTests : IDisposable
{
    /// <summary>
    /// Speakers stands in for the audio device, so that a test can read which effects were played.
    /// </summary>
    private readonly GameSession game = GameSession.AtHome(new() { Customise = host => host with { Audio = new Speakers() } });

    private static GameManager Run => GameManager.Instance;

    private static UserInfoSystem Profile => UserInfoSystem.Instance;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Gold includes the 250 looted on the way: a won chapter 3 pays 3000 + 250, a lost one 2400 +
    /// 250. The daily event pays the loot alone, and a trial not even that. Only a won chapter run
    /// moves the chapter reached.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Chapter, true, 1200, 3250, 4)]
    [InlineData(GameMode.Chapter, false, 600, 2650, 1)]
    [InlineData(GameMode.DailyChallenge, false, 1200, 5050, 1)]
    [InlineData(GameMode.DailyEvent, true, 0, 250, 1)]
    [InlineData(GameMode.Trial, true, 0, 0, 1)]
    public void TheEndOfARunPaysByItsMode(GameMode mode, bool isWon, int exp, int gold, int chapterReached)
    {
        Start(3, mode);
        Hub.OnLootGold.Raise(250);

        End(isWon);
        Assert.Equal(mode is GameMode.Chapter or GameMode.Trial, game.Shows("Chapter 3"));
        Assert.Equal((exp, gold, chapterReached), (Profile.UserInfoCurrent.Exp, (int)Profile.GetMoney(MoneyType.Gold), Profile.GetCurrentChapter()));
        // Trials are indexed from zero, so chapter 3 is entry 2, and a run in any other mode must
        // leave it unset.
        Assert.Equal(mode == GameMode.Trial, ChallengeJSONDataManager.Instance.Chapter(2).ChallengeCompleted[(int)TrialMode.Normal]);

        game.Tap("Confirm");
        game.StepUntil(() => Stage.SceneName == GameConfig.HOME_SCENE);
        // The end screen holds the run paused, and the home screen must not inherit a stopped
        // clock.
        Assert.Equal(1, Time.Scale);
    }

    // Nine rewards are more than the victory's two rows hold: its grid shows that it scrolls, and rests on whole rows wherever it is left.
    [Fact]
    public void AVictoryWithMoreRewardsThanItsRowsScrollsByWholeRows()
    {
        Start();
        // Six picked up items join three other rewards to make the nine counted below.
        for (var item = 0; item < 6; item++)
        {
            Run.PickUpEquipment();
        }

        End(isWon: true);
        var popup = game.Find<WinGamePopup>();
        var view = popup.Tree().OfType<ScrollView>().Single();
        Assert.Equal(9, view.Body.Children.Count);
        var rests = WholeRows.RestsAfter(game, view, 40, 70, -20, -90, 120);
        // Both ends must be reached and nothing between them: a rest part of the way would add a
        // third value.
        Assert.Equal([0, view.MaxOffset], rests.Distinct().Order());
    }

    [Fact]
    public void ClosingTheGameOnTheWinScreenKeepsEverythingAndOffersNoResume()
    {
        Start();
        Hub.OnLootGold.Raise(11_340);
        Run.PickUpDesign();
        Run.PickUpDesign();
        End(isWon: true);
        // The 11,340 looted and 1,000 for winning chapter 1.
        Assert.True(game.Shows("x 12.34K"));

        // Confirm is never tapped, so the rewards and the unlocked chapter must have been saved by
        // the time the screen stands.
        game.Restart();
        game.GoHome();

        Assert.False(GameManager.CheckGameplayCacheAvailable());
        Assert.Equal((12_340, 2), (Profile.GetMoney(MoneyType.Gold), MapProgressSystem.Instance.GetCurrentMapChapterUnlocked()));
        // Two designs were picked up and the win adds one or two. They are summed over all slots
        // because the slot is not fixed.
        Assert.InRange(Enum.GetValues<SlotType>().Sum(InventorySystem.Instance.GetDesignQtyMaterials), 3, 4);
    }

    [Fact]
    public void FourRevivesGrowDearerAndTheFifthDeathIsFinal()
    {
        // Just enough for three paid revives: one item, then 100 and 150 gems, with one item and
        // 10 gems to spare.
        Profile.AddMoney(MoneyType.RevivePlayer, 2, forceSave: false, isShow: false);
        Profile.AddMoney(MoneyType.Gem, 260, forceSave: false, isShow: false);
        Start();
        var bombs = 0;
        Hub.OnDetonateBomb.Listen(Run, (_, _) => bombs++);

        game.KillHero();
        game.Tap("ReviveByAd");
        // Closing the ad early earns nothing, so the offer is still there to be tapped again; the
        // second ad is left to run until the game goes on.
        game.Tap("AdClose");
        game.Tap("ReviveByAd");
        game.StepUntil(() => !Run.IsPauseGame);
        // Offers read as held/price. The second revive still has an ad and takes an item; the next
        // two take gems although an item is left, and have no ad.
        foreach (var (offer, hasAd) in new[] { ("2/1", true), ("260/100", false), ("160/150", false) })
        {
            game.KillHero();
            game.StepSeconds(5);
            Assert.Equal((true, true, hasAd), (game.Shows(offer), game.Texts.Contains("3"), game.CanTap("ReviveByAd")));
            game.Tap("ReviveByItem");
            // A paid revive lifts the pause at once and fills the health bar.
            Assert.Equal((false, Run.PlayerMaxHP), (Run.IsPauseGame, game.Find<HPBar>().CurrentHP));
        }

        // One bomb for each of the four revives, the one by ad included.
        Assert.Equal((4, 1, 10), (bombs, Profile.GetMoney(MoneyType.RevivePlayer), Profile.GetMoney(MoneyType.Gem)));
        // No offer comes this time: the defeat screen must appear without a tap on Surrender.
        game.KillHero();
        game.StepUntil(() => game.Shows("Defeat"));
    }

    [Fact]
    public void AReviveThatCannotBePaidDoesNothing()
    {
        Start();
        game.KillHero();
        // The profile holds no gems against a price of 50, so the tap must leave both the offer
        // and the pause in place.
        game.Tap("ReviveByItem");

        Assert.True(Run.IsPauseGame && game.Shows("0/50"));
    }

    [Fact]
    public void ThePauseLeadsToTheSummaryTheSwitchesAndAnExitThatPaysNothing()
    {
        Start();
        Hub.OnLootGold.Raise(250);
        Run.AddActiveSkillToList(SkillType.Brick, isEvo: true);
        // The two amounts add up to more than an int can hold, so the shares must be worked out in
        // a wider type. They are two thirds and one third, shown rounded down as 66% and 33%.
        Run.IncreaseDamageFromSkill(SkillType.Kunai, int.MaxValue);
        Run.IncreaseDamageFromSkill(SkillType.Brick, int.MaxValue / 2);

        game.Tap("Pause");
        game.Tap("Summary");
        Assert.All(["Dagger", "66%", "Mjolnir", "33%"], text => Assert.Contains(text, game.Texts));
        game.Tap("CloseSummary");
        game.Tap("Sound");
        // The sound switch turns off the effects only; the music keeps playing.
        Assert.Equal((false, true), (SoundManager.Instance.IsFXMusicOn, SoundManager.Instance.IsBGMusicOn));
        game.Tap("Home");
        // Staying goes back to the pause popup, from which Resume must still work.
        game.Tap("Stay");
        game.Tap("Resume");
        Assert.False(Run.IsPauseGame);

        game.Tap("Pause");
        game.Tap("Home");
        game.Tap("Quit");
        game.StepUntil(() => Stage.SceneName == GameConfig.HOME_SCENE);
        // Quitting drops the 250 gold looted, leaves no run to resume and sets the clock going
        // again.
        Assert.Equal((0, false, 1), (Profile.GetMoney(MoneyType.Gold), GameManager.CheckGameplayCacheAvailable(), Time.Scale));
    }

    [Fact]
    public void EachRowOfTheSummaryShowsTheIconOfTheWeaponThatDealtItsDamage()
    {
        Start();
        Run.AddActiveSkillToList(SkillType.Brick, isEvo: false);
        // Evolves a weapon that already has a row, where the test above adds it evolved; the row's
        // name and icon must both change.
        Run.SetSkillToEvo(SkillType.Brick);
        Run.IncreaseDamageFromSkill(SkillType.Kunai, 200);
        Run.IncreaseDamageFromSkill(SkillType.Brick, 100);

        game.Tap("Pause");
        game.Tap("Summary");
        // Reads a row as its first label and its first picture under skills/, passing over frames
        // and other decoration.
        var rows = game.Find<SummaryPopup>().Tree().OfType<SummaryElement>().Select(row => (
            row.Tree().OfType<Label>().First().Text,
            row.Tree().OfType<Image>().Select(image => image.Picture?.Path).First(path => path?.StartsWith("skills/", StringComparison.Ordinal) == true)));

        Assert.Equal<(string, string?)>([("Dagger", "skills/weapons/Kunai"), ("Mjolnir", "skills/evolved/Brick")], rows);
    }

    [Fact]
    public void ATapOnTheSummaryClosesItWithAClick()
    {
        Start();
        game.Tap("Pause");
        game.Tap("Summary");
        var device = (Speakers)Engine.Host.Audio;
        // Opening the popups made sounds of their own, so they are cleared to leave only those of
        // the closing tap.
        device.Effects.Clear();

        game.Tap("SummaryPanel");
        Assert.Equal((false, true), (game.CanTap("SummaryPanel"), device.Effects.Any(sound => sound.Name == "ui/Button_Click_Big")));
    }

    [Fact]
    public void AResumedRunShowsItsTotalsAndItsLaterWarnings()
    {
        Start();
        (Run.GoldCollected, Run.KillCount, Run.CurrentTimeInSecond) = (1250, 340, 263);
        Run.InitGameplayCache();
        // Loads the save back into the same scene, so the HUD has to take up totals that no pickup
        // or kill event brought it.
        Run.LoadGameplayCache();
        game.Step(4);
        Assert.True(game.Shows("1250") && game.Shows("340"));

        Hub.OnLootGold.Raise(5);
        Assert.True(game.Shows("1255"));
        // The warning must come within 130 steps, just over two seconds, of the restored second
        // 263.
        game.StepUntil(() => game.Shows(LocaliKey.Warning_Wave.Text()), maxSteps: 130);
    }

    [Theory]
    [InlineData(TrialMode.Normal, false, false)]
    [InlineData(TrialMode.Cruel, true, false)]
    [InlineData(TrialMode.Merciless, true, true)]
    public void ATrialWaitsBehindItsRules(TrialMode trial, bool isDoomsday, bool isDark)
    {
        // Calls StartRun directly, because Start would tap the rules away before they could be
        // read.
        game.StartRun(1, GameMode.Trial, trial);
        // A tap this early must not close the rules; the same tap a second later does.
        game.Tap(Screen.Center);
        game.StepSeconds(1);
        Assert.Equal((true, isDoomsday, isDark), (Run.IsPauseGame, game.Shows("Doomsday"), game.Shows("Gemini")));

        game.Tap(Screen.Center);
        Assert.Equal((false, isDark), (Run.IsPauseGame, Stage.Find<EternalDarkness>() is not null));
    }

    [Fact]
    public void TheFirstRunTeachesOnceAndSurvivesThePausePopup()
    {
        var touch = new Vector2(540, 500);
        // Loads the scene directly, as StartRun is not the way in that this test is about.
        game.LoadScene(GameConfig.PLAY_SCENE);
        var tutorial = game.Find<GameplayTutorial>();
        game.Tap("Pause");
        game.Tap("Resume");
        // The tutorial has its own reason to pause, so closing the pause popup must not set the
        // run going.
        Assert.Equal((1, true), (tutorial.CurrentStep, Run.IsPauseGame));

        game.Hold(touch);
        game.Step();
        // Dragging the held touch to the right steers the hero, which the tutorial waits for, and
        // the dropped XP is there to be collected.
        game.Hold(touch + new Vector2(200, 0));
        IngameItemController.Instance.DropXP(default, DropItemType.SmallXP, default);
        game.StepSeconds(2);
        Assert.Equal((3, true), (tutorial.CurrentStep, Run.IsPauseGame));
        // The hero has walked a little to the right but then stopped, though the touch was held
        // for two seconds.
        Assert.InRange(PlayerController.Instance.X, 0.5f, 1);

        game.Release();
        game.Tap(touch);
        Assert.Equal((4, false), (tutorial.CurrentStep, Run.IsPauseGame));

        // A second visit must not pause, since the tutorial has been completed.
        game.LoadScene(GameConfig.PLAY_SCENE);
        game.Step(5);
        Assert.False(Run.IsPauseGame);
    }

    private void Start(int chapter = 1, GameMode mode = GameMode.Chapter)
    {
        game.StartRun(chapter, mode);
        // Comes after StartRun, since the spawner belongs to the scene that it opens.
        WaveSpawner.Instance.LoadLevelData(new LevelData());
        if (mode == GameMode.Trial)
        {
            // A trial stays paused behind its rules until they are tapped away.
            game.Tap("TrialIntro");
        }

        game.Step(2);
    }

    private void End(bool isWon)
    {
        if (isWon)
        {
            // The count must be set before the boss dies, or the death does not count towards a
            // win.
            Run.SetLastBossCount(1);
            Hub.OnBossDie.Raise(new(0, 4), new(0, 8), false);
        }
        else
        {
            game.KillHero();
            // A first death offers a revive, and only turning it down leads to the defeat screen.
            game.Tap("Surrender");
        }

        // The end screens come seconds after the event, so this waits for the button and not for a
        // fixed time.
        game.StepUntil(() => game.CanTap("Confirm"));
        game.StepSeconds(1);
    }
}
