/*
 * Checks when waves spawn, how many enemies they may hold and how strong these are, both with
 * small made-up levels and with the shipped tables. A test starts a bare run, loads a level into
 * the spawner and calls PlaySecond, which sets the game clock and lets the spawner work. The
 * spawner's counts are then compared with the enemies on the field, since a count that drifts
 * would block later spawns or let too many through.
 */
using Drevanth.Game.DevTools.Sheets;
using Drevanth.Game.Foes.Swarm;
using Drevanth.Game.Foes.Waves;
using Drevanth.Game.Run;
using Drevanth.Game.Run.Arena;
using Drevanth.Tests.ContentCheck;

namespace Drevanth.Tests.Foes;

public sealed class WaveTests : IDisposable
{
    /// <summary>
    /// Start and end are the same, so the wave spawns during second 10 alone, five at a time and at
    /// most seven of its own.
    /// </summary>
    private static readonly WaveData Stream = new()
    {
        StartTime = 10, EndTime = 10, MonsterID = 1, AttackMulti = 0.025f, HPMulti = 1.1f, MaxEnemyInMap = 200, MaxEnemyForWave = 7, EnemyPerSpawn = 5,
    };

    private readonly GameSession game = GameSession.AtHome();

    private static WaveSpawner Spawner => WaveSpawner.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void WavesKeepToTheirTimeAndCapsAndSpawnOutOfSight()
    {
        game.StartBareRun();
        Spawner.LoadLevelData(new() { WavesInLevel = [Stream, Stream with { MaxEnemyInMap = 8 }] });

        Assert.Equal((0, 0), PlaySecond(9));
        // Two spawn ticks fit in: wave 0 adds 5, wave 1 only 3 because the map then holds its
        // limit of 8, and wave 0 adds 2 more to reach 7.
        Assert.Equal((7, 3), PlaySecond(10));
        Assert.All(EnemyController.Instance.TotalEnemyList, enemy => Assert.True(Math.Abs(enemy.X) > 2.5f || Math.Abs(enemy.Y) > 4.45f));
        Hub.OnDetonateBomb.Raise(1000, 0);
        Assert.Equal((0, 0), PlaySecond(11));
    }

    [Theory]
    [InlineData(GameMode.Chapter, TrialMode.Merciless, 165, 14, 1)]
    [InlineData(GameMode.Trial, TrialMode.Normal, 165, 14, 1.2f)]
    [InlineData(GameMode.Trial, TrialMode.Cruel, 198, 17, 1.2f)]
    [InlineData(GameMode.DailyChallenge, TrialMode.Normal, 11, 3, 1)]
    public void StrengthFollowsTheModeInSinglePrecision(GameMode mode, TrialMode trial, int hp, int damage, float speed)
    {
        // The trial difficulty counts only in trial mode, so Merciless changes nothing in a
        // chapter. Cruel multiplies by 1.2: 165 becomes 198, and 14 becomes 16.8, rounded to 17.
        game.StartBareRun(4, mode, trial);
        Spawner.LoadLevelData(new() { WavesInLevel = [Stream with { MoveSpeed = 1 }] });
        PlaySecond(10);

        var enemy = EnemyController.Instance.TotalEnemyList[0];
        Assert.Equal((hp, damage, speed), (enemy.CurrentHP, enemy.Damage, enemy.MoveSpeed));
    }

    [Fact]
    public void ALateResumeSkipsEndedWavesButNeverTheFinalBoss()
    {
        game.StartBareRun();
        GameManager.Instance.CurrentTimeInSecond = 10;
        var boss = Stream with { EnemyGrade = EnemyGrade.Boss };
        Spawner.LoadLevelData(new() { WavesInLevel = [Stream, boss, Stream with { EndTime = 11 }, boss] });

        // A wave whose end equals the current second counts as ended, so waves 0 and 1 go,
        // although 1 is a boss. Wave 3 ended too but stays as the last boss. Names keep the index
        // in the table.
        Assert.Equal(["Wave 2", "Wave 3"], Spawner.Children.Select(wave => wave.Name));
    }

    [Fact]
    public void OnlyAFinalBossCountsTowardTheWin()
    {
        game.StartBareRun();
        GameManager.Instance.SetLastBossCount(2);
        Hub.OnBossDie.Raise(default, default, true);
        Hub.OnBossDie.Raise(default, default, false);

        Assert.Equal(1, GameManager.Instance.BossRemainCount);
    }

    [Fact]
    public void AnUnknownEnemyGivesItsCountBack()
    {
        game.StartBareRun();
        Spawner.LoadLevelData(new() { WavesInLevel = [Stream with { MonsterID = 999 }] });

        Assert.NotEmpty(game.ErrorsOf(() => PlaySecond(10)));
        Assert.Equal((0, 0), (Spawner.TotalEnemy, Spawner.GetMaxEnemyOfWave(0)));
    }

    [Theory]
    [MemberData(nameof(WaveCheck.Chapters), MemberType = typeof(WaveCheck))]
    public void EveryRowOfAShippedTableSpawnsAndIsCountedOffOnce(int chapter)
    {
        var isGoldMine = chapter == ChapterLayouts.GoldMine;
        game.StartBareRun(isGoldMine ? 1 : chapter, isGoldMine ? GameMode.DailyEvent : GameMode.Chapter);
        var level = SheetConverter.Level(ShippedSheets.Read(ShippedSheets.LevelSheet(chapter)), chapter);
        level.WavesInLevel.RemoveAll(wave => wave.EnemyGrade != EnemyGrade.Normal);
        var silent = Enumerable.Range(0, level.WavesInLevel.Count).ToHashSet();
        // An empty group removes -1, which is not in the set, so a wave is struck off only by
        // really spawning. The set is built after RemoveAll because its indexes must match
        // WaveIndex.
        Hub.OnSpawnEnemies.Listen(Spawner, group => silent.Remove(group.EnemyGridPosList.Count > 0 ? group.WaveIndex : -1));
        Spawner.LoadLevelData(level);

        foreach (var second in level.WavesInLevel.Select(wave => wave.StartTime).Distinct())
        {
            // Clears the field first, so that enemies of earlier rows do not use up the caps of
            // the rows starting now.
            Hub.OnKillAllEnemyBeforeSpawningBoss.Raise(default);
            PlaySecond(second);
            Assert.Equal(EnemyController.Instance.TotalEnemyList.Count(enemy => enemy.IsAlive), Spawner.TotalEnemy);
        }

        Assert.Empty(silent);
    }

    /// <summary>
    /// Lasts 62 steps, enough for two spawn ticks, and returns how many enemies waves 0 and 1 hold
    /// afterwards.
    /// </summary>
    private (int First, int Second) PlaySecond(int second)
    {
        Hub.OnChangeIngameTime.Raise(second);
        game.Step(62);
        return (Spawner.GetMaxEnemyOfWave(0), Spawner.GetMaxEnemyOfWave(1));
    }
}
