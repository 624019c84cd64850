/*
 * Checks that an interrupted run can be saved, offered again and resumed, and that a spent,
 * refused or unplayable save is forgotten. A save has two halves, a JSON cache and a preference
 * flag, and the tests read both. Begin starts a run and writes its first save; Reopen restarts the
 * game and raises the offer on the home screen; tapping the button then loads the run.
 */
using Drevanth.Game.Run;
using Drevanth.Game.Skills;

namespace Drevanth.Tests.Run;

public sealed class ResumeTests : EmptyArena
{
    private const string Button = "ResumeRun";

    private static string Cache => SaveAndLoadData.ReadJson(GameManager.CacheGameplaySavePath);
    private static bool IsFlagSet => Prefs.GetBool(GameManager.CacheGameplayPrefs);

    [Theory]
    [InlineData(GameMode.Trial, 4, GameConfig.PLAY_SCENE)]
    [InlineData(GameMode.DailyEvent, 1, GameConfig.PLAY_GOLD_SCENE)]
    public void ARunComesBackAsItWasAtItsLastSave(GameMode mode, int chapter, string scene)
    {
        Begin(chapter, mode);
        Take(SkillType.Ball, 2);
        Hub.OnSelectPassiveType.Raise(PassiveType.LifeMultiBonus, 1);
        Run.IncreaseDamageFromSkill(SkillType.Ball, 77);
        (Run.CurrentLevel, Run.GoldCollected, Run.KillCount, Run.KillBossCount) = (7, 120, 300, 1);
        Run.PickUpDesign();
        Game.StepSeconds(45);
        // Set after the save made at second 31, so this count must be lost: the cache and the
        // resumed run both keep 300.
        Run.KillCount = 999;
        // The cache is compared as one string, so a renamed, added or reordered field fails here.
        Assert.Equal(
            $$"""{"GameMode":{{(int)mode}},"TrialMode":1,"Chapter":{{chapter}},"CurrentTimeInSecond":31,"CurrentGold":120,"CurrentLevel":7,"""
            + """
              "ActiveSkillDict":{"Kunai":0,"Ball":2},"PassiveTypeDict":{"LifeMultiBonus":1},"KillCount":300,"BossKillCount":1,
              "ItemChestCount":0,"DesignCount":1,"ReviveCount":0,"CrashTime":0,"ActiveSkillDamageList":
              [{"SkillType":13,"CapDamage":0,"IsEvo":false},{"SkillType":3,"CapDamage":77,"IsEvo":false}]}
              """.ReplaceLineEndings(""),
            Cache);

        Reopen();
        // Watched before the tap, so that the one level event the resume raises is caught.
        var levels = Watch(Hub.OnSetGameplayLevel);
        Game.Tap(Button);
        // The clock goes on from the saved 31, so 00:32 is its first new second.
        Game.StepUntil(() => Game.Shows("00:32"));

        Assert.Equal((scene, mode, TrialMode.Cruel, chapter), (Stage.SceneName, Run.GameMode, Run.TrialMode, Run.CurrentChapter));
        Assert.Equal((7, 120, 300, 1, 1), (Assert.Single(levels), Run.GoldCollected, Run.KillCount, Run.KillBossCount, Run.DesignCount));
        Assert.Equal([new(SkillType.Kunai, 0), new(SkillType.Ball, 2)], Run.ActiveSkillDict.ToArray());
        // The cache holds no health. 140 comes from taking LifeMultiBonus up again at grade 1,
        // over a base of 100.
        Assert.Equal((77, 140), (Run.ActiveSkillDamageList[Run.ActiveSkillIndexDict[SkillType.Ball]].CapDamage, Run.PlayerCurrentHP));
    }

    [Fact]
    public void TheThirdResumeIsTheLast()
    {
        Begin();
        for (var attempt = 1; attempt <= 3; attempt++)
        {
            Reopen();
            Game.Tap(Button);
            // Long enough to pass a periodic save, which the first test finds at second 31. After
            // the third resume the run still plays, but the flag stays down.
            Game.StepSeconds(32);
            Assert.Equal((GameConfig.PLAY_SCENE, attempt < 3), (Stage.SceneName, IsFlagSet));
        }
    }

    [Fact]
    public void OnlyTheCloseButtonGivesTheRunUp()
    {
        Begin();
        Reopen();
        // A tap away from the buttons must not count as a refusal.
        Game.Tap(new Vector2(540, 200));
        Assert.True(IsFlagSet);

        Game.Tap("Close");
        Assert.Equal((false, false), (IsFlagSet, Game.CanTap(Button)));
    }

    [Fact]
    public void ACacheThatCannotBePlayedIsForgotten()
    {
        // A flag with no save behind it is refused, and the check itself takes the flag down.
        Prefs.SetBool(GameManager.CacheGameplayPrefs, true);
        Assert.Equal((false, false), (GameManager.CheckGameplayCacheAvailable(), IsFlagSet));

        Begin();
        // The damages below each change one piece of this valid text: broken JSON, values out of
        // range, no skill at all, a grade too large for a byte, an unknown skill, negative gold.
        var sound = Cache;
        (string, string)[] damages =
        [
            (sound, "null"), ("]}", ""), ("\"Chapter\":1", "\"Chapter\":16"), ("\"GameMode\":0", "\"GameMode\":3"), ("\"Kunai\":0", ""),
            ("\"Kunai\":0", "\"Kunai\":6"), ("\"Kunai\":0", "\"Kunai\":999"), ("\"Kunai\"", "\"77\""), ("\"CurrentGold\":0", "\"CurrentGold\":-1"),
        ];
        Assert.All(damages, damage =>
        {
            SaveAndLoadData.SaveJson(GameManager.CacheGameplaySavePath, sound.Replace(damage.Item1, damage.Item2, StringComparison.Ordinal));
            // The refused load before this one cleared the flag, so it is set again for each
            // damage.
            Prefs.SetBool(GameManager.CacheGameplayPrefs, true);
            Assert.Equal((false, false), (Run.LoadGameplayCache(), IsFlagSet));
        });
    }

    /// <summary>
    /// Each row trips one condition alone: the last wave ending at the save's second with many
    /// bosses left, or a later end with a single boss left.
    /// </summary>
    [Theory]
    [InlineData(31, 99)]
    [InlineData(60, 1)]
    public void NothingIsSavedOnceAResumeCouldMissTheLastBoss(int lastWaveEnd, int bossesLeft)
    {
        Begin();
        (Run.LastWaveEndTime, Run.BossRemainCount) = (lastWaveEnd, bossesLeft);
        var first = Cache;
        // Passes second 31, when a save would have written a new time into the cache.
        Game.StepSeconds(32);

        Assert.Equal(first, Cache);
    }

    private static void Take(SkillType skill, byte grade)
    {
        Hub.OnSelectSkillType.Raise(skill, grade);
        // The event gives the skill, while this opens its row in the damage ledger; damage for a
        // skill with no row is dropped.
        Run.AddActiveSkillToList(skill, false);
    }

    private void Begin(int chapter = 1, GameMode mode = GameMode.Chapter)
    {
        Game.StartRun(chapter, mode, TrialMode.Cruel);
        // Must come before the save, since a cache without any skill is refused on loading.
        Take(SkillType.Kunai, 0);
        Run.InitGameplayCache();
    }

    private void Reopen()
    {
        Game.Restart();
        EmptyTheRunScenes();
        Game.GoHome();
        Hub.OnShowResumePopup.Raise();
    }
}
