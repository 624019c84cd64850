/*
 * Pictures enemies and hazards straight from the game's data tables, so a new enemy type, bullet,
 * toxin, burst or chapter gets its place without a change here. The bestiary needs only an empty
 * stage. The others start a bare run and place things themselves, or, for a chapter's cast, hand
 * the WaveSpawner waves rewritten to arrive together.
 */
using Drevanth.Game.Foes.Bullets;
using Drevanth.Game.Foes.Swarm;
using Drevanth.Game.Foes.Toxic;
using Drevanth.Game.Foes.Waves;
using Drevanth.Game.Run;
using Drevanth.Game.Run.Arena;
using Drevanth.Game.Run.Hero;
using Drevanth.Game.Skills;

namespace Drevanth.Playtest.Gallery;

/// <summary>The bestiary, what hurts the hero, an enemy's wounds step by step, and each chapter's cast closing in.</summary>
internal sealed class SwarmGallery : IGallery
{
    public IEnumerable<Exhibit> Exhibits() =>
    [
        Exhibit.Bare("swarm/bestiary", _ => ShowBestiary()),
        new("swarm/hazards", ShowHazards) { Settle = 10 },
        new("swarm/wounds", ShowWounds) { Settle = 0 },
        .. Enumerable.Range(1, GameManager.MaxChapter).Select(chapter => new Exhibit($"swarm/cast-{chapter:D2}", game => ShowCast(game, chapter))),
        new("swarm/cast-gold-mine", game => ShowCast(game, ChapterLayouts.GoldMine)),
    ];

    private static void ShowBestiary()
    {
        // The board is sized from the same table that fills it, so each type finds a place.
        var board = Stage.Add(Board.For(EnemyType.All.Count));
        foreach (var (id, type) in EnemyType.All)
        {
            board.Pin($"{id} {Path.GetFileName(type.Picture.Path)}", new Sprite(type.Picture), new Rect(-76, -4, 152, 148));
        }
    }

    private static void ShowHazards(GameSession game)
    {
        game.StartBareRun();
        // Rows of five from the top left: index 7 is column 2 of row 1, at x = 0 and y = 2.9. The
        // tiny direction gives each bullet a heading.
        foreach (var (index, name) in BulletData.All.Keys.Index())
        {
            BulletData.Named(name).Spawn(new(index % 5 * 0.9f - 1.8f, 3.6f - index / 5 * 0.7f))
                .Shoot(new(0.1f, -0.1f), damage: 1, duration: 0, PlayerController.Instance, [], bulletSize: 0);
        }

        foreach (var (index, name) in ToxicData.All.Keys.Index())
        {
            Hub.OnSpawnBossToxicDead.Raise(ToxicData.Named(name), new(index * 1.6f - 1.6f, -1.5f), default, 0, 2);
        }

        foreach (var (index, name) in BurstData.All.Keys.Index())
        {
            BurstData.Named(name).Spawn(new(index * 1.6f - 0.8f, -3.2f));
        }
    }

    // One column is struck every three steps: the upper rows are hurt and bleed, the lower ones die.
    private static void ShowWounds(GameSession game)
    {
        game.StartBareRun(3);
        // Seven columns from x = -6 to 6. The rows alternate between types 1 and 15, with 100
        // health above the middle and 10 below. Both ToList calls matter: without them the enemies
        // would be spawned only when the loop reads them, after the 22 steps.
        var columns = Enumerable.Range(-3, 7).Select(x => new[] { 6, 3, -3, -6 }
            .Select((y, row) => game.SpawnEnemy(new(2 * x, y), type: 1 + row % 2 * 14, hp: y > 0 ? 100 : 10)).ToList()).ToList();
        game.Step(22);
        // Strikes from right to left. At the end the first column's wounds are 21 steps old and
        // the last one's 3, which lays the stages side by side. Enumerable.Reverse is spelled out
        // because the list's own Reverse works in place and returns nothing.
        foreach (var column in Enumerable.Reverse(columns))
        {
            Hub.OnTriggerDamage_Normal.Raise(new(
                [.. column.Select(enemy => enemy.EnemyGridPos)], 100, default, 1, new(SkillType.Kunai, 0), 10, default, 0, IsBleedHit: true, default));
            game.Step(3);
        }
    }

    private static void ShowCast(GameSession game, int chapter)
    {
        // The gold mine is no chapter that can be started, so it runs as a daily event on chapter
        // 1, while its waves are still looked up under its own number.
        var isGoldMine = chapter == ChapterLayouts.GoldMine;
        game.StartBareRun(isGoldMine ? 1 : chapter, isGoldMine ? GameMode.DailyEvent : GameMode.Chapter);
        // Keeps the first wave row of each normal monster, so a monster that returns in later
        // waves is not shown twice.
        var cast = GameSession.WavesOf(chapter).Where(row => row.EnemyGrade == EnemyGrade.Normal).DistinctBy(row => row.MonsterID);
        WaveSpawner.Instance.LoadLevelData(new LevelData
        {
            WavesInLevel = [.. cast.Select(row => row with { StartTime = 0, WaveFormType = WaveFormType.Random, MaxEnemyForWave = 9, EnemyPerSpawn = 1 })],
        });
        // The clock event follows the loading, so that the waves set to start at 0 are already in
        // place when it arrives.
        Hub.OnChangeIngameTime.Raise(1);
        game.StepSeconds(ChapterLayouts.Of(chapter) == LayoutEnum.SquareLayout ? 3 : 7);
    }
}
