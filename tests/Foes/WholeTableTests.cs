/*
 * Plays the level tables of each mode from start to end and checks that the bosses die in the
 * expected number and order and that the win count reaches zero. The test starts a run per chapter
 * and records each boss death, while PlayTable moves the clock and kills the bosses. The daily
 * event has a single table, so it is played once.
 */
using Drevanth.Game.Foes.Tough;
using Drevanth.Game.Run;
using Drevanth.Game.Run.Arena;

namespace Drevanth.Tests.Foes;

public sealed class WholeTableTests
{
    public static TheoryData<GameMode, TrialMode> Modes => new()
    {
        { GameMode.Chapter, TrialMode.Normal },
        { GameMode.Trial, TrialMode.Normal },
        { GameMode.Trial, TrialMode.Cruel },
        { GameMode.Trial, TrialMode.Merciless },
        { GameMode.DailyEvent, TrialMode.Normal },
    };

    [Theory]
    [MemberData(nameof(Modes))]
    public void EveryTablePlaysToItsFinalBoss(GameMode mode, TrialMode trial)
    {
        using var game = GameSession.AtHome();
        var deaths = new List<bool>();
        foreach (var chapter in Enumerable.Range(1, mode == GameMode.DailyEvent ? 1 : GameManager.MaxChapter))
        {
            game.StartBareRun(chapter, mode, trial);
            deaths.Clear();
            Hub.OnBossDie.Listen(Stage.Add(new BossBorderScript()), (_, _, canDropChest) => deaths.Add(canDropChest));
            Hub.OnSetMapLayout.Raise(GameManager.Instance.MapLayout);

            PlayTable(game);

            // The values say whether each boss in turn dropped a chest. Final bosses drop none,
            // and Merciless ends with two of them.
            bool[] chests = trial == TrialMode.Merciless ? [true, true, true, true, false, false] : [true, true, false];
            Assert.Equal(chests, deaths);
            Assert.Equal(0, GameManager.Instance.BossRemainCount);
        }
    }

    // The clock jumps from one row's start to the next, with one spawn tick for each.
    private static void PlayTable(GameSession game)
    {
        var run = GameManager.Instance;
        var table = run.GameMode == GameMode.DailyEvent ? ChapterLayouts.GoldMine : run.CurrentChapter;
        foreach (var second in GameSession.WavesOf(table).Select(row => row.StartTime).Distinct().Order())
        {
            Hub.OnChangeIngameTime.Raise(second);
            game.Step(31);
            // Positive HP also finds bosses that are still appearing, which IsAlive would miss,
            // and skips dead bodies still in their animation. The list is copied because stepping
            // and killing can change the children.
            foreach (var boss in Stage.Root.Children.OfType<BaseBoss>().Where(boss => boss.CurrentHP > 0).ToList())
            {
                game.StepUntil(() => boss.IsAlive);
                game.Strike(boss, boss.CurrentHP);
            }
        }
    }
}
