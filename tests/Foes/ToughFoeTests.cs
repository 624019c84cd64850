/*
 * Checks elites and bosses, the foes that come singly: their appearance, blows, contact, pauses,
 * death and arena limits, and the fence raised around a boss fight. A test spawns a foe from one
 * of two shared data records, listens to hub events with the foe as the listener's owner, and
 * steps the game. A boss can be hurt only once it is alive, so tests that strike or move one first
 * step until IsAlive. The fence tests need no foe and drive the border script through its two
 * events.
 */
using Drevanth.Game.Foes.Tough;
using Drevanth.Game.Run;

namespace Drevanth.Tests.Foes;

public sealed class ToughFoeTests : IDisposable
{
    /// <summary>
    /// Without skills or speed the foe stays where a test puts it. The 0.25 seconds between hurting
    /// touches are 15 steps.
    /// </summary>
    private static readonly ToughFoeData Elite = ToughFoeData.All["Elite_1"] with { SkillList = [], MoveSpeed = 0, HitPreventTime = 0.25f };
    private static readonly ToughFoeData Boss = Elite with { BossName = LocaliKey.Boss_14 };

    private readonly GameSession game = GameSession.AtHome();

    public ToughFoeTests() => game.StartBareRun();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ABossIsUntouchableUntilItHasAppearedWhichAPauseDoesNotDelay()
    {
        var boss = game.SpawnToughFoe(Boss, Vector2Int.Zero, hp: 100);
        var touches = 0;
        Hub.OnCollisionHitplayer.Listen(boss, (_, _, _) => touches++);
        game.Step(100);
        game.Strike(boss, 10);
        Hub.OnDetonateBomb.Raise(10, 1);
        GameManager.Instance.PauseGame(GameplayPopupType.PausePopup, 0);

        // With the 100 steps before, appearing takes 210 steps or 3.5 seconds, and the pause adds
        // nothing to them. The boss stands in the hero's cell all that time, yet neither touches
        // him nor loses HP to the blow and the bomb.
        Assert.Equal(110, game.StepUntil(() => boss.IsAlive));
        Assert.Equal((100, 0), (boss.CurrentHP, touches));
    }

    [Fact]
    public void ABlowCountsOnceAndInFullAndTheBodyLeavesAfterItsDeathAnimation()
    {
        var boss = game.SpawnToughFoe(Boss, new(0, 6), hp: 100);
        var events = new List<string>();
        Hub.OnBossTakeDamage.Listen(boss, damage => events.Add($"{damage}"));
        Hub.OnBossDie.Listen(boss, (_, cell, chest) => events.Add($"died at {cell.Y}, chest {chest}"));
        Hub.OnShowExpBar.Listen(boss, () => events.Add("bar"));
        Hub.OnDespawnBossBorder.Listen(boss, () => events.Add("border"));
        game.StepUntil(() => boss.IsAlive);

        game.Strike(boss, 30, instance: 1);
        game.Strike(boss, 31, instance: 1);
        // The 31 was dropped as a repeat of instance 1, so 70 HP are left here. The event still
        // reports the full 500, and the blow of 32 then meets a dead boss and raises nothing.
        game.Strike(boss, 500, instance: 2);
        game.Strike(boss, 32, instance: 3);

        Assert.Equal(["30", "500", "died at 6, chest True", "bar", "border"], events);
        Assert.Equal(Maths.RoundToInt(60 * boss.SelfAnim.Duration("death")), game.StepUntil(() => boss.IsDestroyed));
    }

    [Theory]
    [InlineData(false, 31, new[] { 0, 15, 30 })]
    [InlineData(true, 0, new int[0])]
    public void ContactPushesEveryStepAndHurtsFourTimesASecondUnlessItFlies(bool isFlying, int pushes, int[] hurtingSteps)
    {
        var contacts = new List<int>();
        var elite = game.SpawnToughFoe(Elite with { IsFlying = isFlying }, Vector2Int.Zero);
        Hub.OnCollisionHitplayer.Listen(elite, (damage, _, _) => contacts.Add(damage));
        game.Step(31);

        Assert.Equal(pushes, contacts.Count);
        // The event comes on each of the 31 steps, because it also carries the push, but it holds
        // the damage of 10 only at steps 0, 15 and 30.
        Assert.Equal(hurtingSteps, contacts.Index().Where(contact => contact.Item == 10).Select(contact => contact.Index));
    }

    [Fact]
    public void AFoeMadeDuringAPauseWaitsForItsEnd()
    {
        GameManager.Instance.PauseGame(GameplayPopupType.PausePopup, 0);
        var touches = 0;
        Hub.OnCollisionHitplayer.Listen(game.SpawnToughFoe(Elite, Vector2Int.Zero), (_, _, _) => touches++);
        game.Step(5);
        GameManager.Instance.ResumeGame(GameplayPopupType.PausePopup);
        game.Step();

        Assert.Equal(1, touches);
    }

    [Fact]
    public void AnEliteFallsOnceToABossArriving()
    {
        var deaths = 0;
        Hub.OnEliteDie.Listen(game.SpawnToughFoe(Elite, new(0, 6)), (_, _) => deaths++);
        Hub.OnKillAllEnemyBeforeSpawningBoss.Raise(default);
        // The elite is already dead when the event comes again, so this must not raise a second
        // death.
        Hub.OnKillAllEnemyBeforeSpawningBoss.Raise(default);

        Assert.Equal(1, deaths);
    }

    [Theory]
    [InlineData(1, 6.12f)]
    [InlineData(4, 2.56f)]
    [InlineData(3, 5.12f)]
    public void ABossStaysInItsArena(int chapter, float rightEdge)
    {
        game.StartBareRun(chapter);
        var boss = game.SpawnToughFoe(Boss with { MoveSpeed = 0.01f }, new(2, 4));
        game.StepUntil(() => boss.IsAlive);
        boss.Position = new(50, 2);
        game.Step();

        // One step brings the boss back from x = 50. The limit holds for its body and not just its
        // centre, so in chapter 1 it ends at 6.12 less CollisionSize.
        Assert.Equal(rightEdge - Boss.CollisionSize, boss.X, 1e-4f);
    }

    [Fact]
    public void WeaponsAimAtItWhenItIsNearest()
    {
        game.SpawnEnemy(new(0, -8));
        var elite = game.SpawnToughFoe(Elite, new(0, 4));
        for (var step = 0; step < 6; step++)
        {
            game.Step();
            // Checked after each step, so the aim may not flicker to the farther swarm enemy, 8
            // cells away against 4, even for one step.
            Assert.Equal(elite.Position, GameManager.Instance.NearestEnemyPos);
        }
    }

    [Theory]
    [InlineData(LayoutEnum.OpenLayout, 84)]
    [InlineData(LayoutEnum.VerticalLayout, 22)]
    [InlineData(LayoutEnum.SquareLayout, 0)]
    public void EachBossGetsAFreshFence(LayoutEnum layout, int elements)
    {
        var fence = Stage.Add(new BossBorderScript());
        // This first fence stands around cell (0, 40), so any element left active from it would
        // spoil the count or the distances checked around the origin.
        Hub.OnSpawnBossBorder.Raise(new(0, 40), layout);
        Hub.OnDespawnBossBorder.Raise();
        Hub.OnSpawnBossBorder.Raise(Vector2Int.Zero, layout);
        var cells = fence.Children.Where(element => element.Active).Select(element => Cells.Of(element.Position)).ToHashSet();

        Assert.Equal(elements, cells.Count);
        // The comparisons bind tighter than ^, so exactly one coordinate lies 11 cells out and
        // corners are excluded. Four sides of 21 cells make the 84 of the open layout.
        Assert.All(cells, cell => Assert.True(Math.Abs(cell.X) == 11 ^ Math.Abs(cell.Y) == 11));
    }

    [Fact]
    public void ACorridorsFenceRunsFromKerbToKerb()
    {
        var fence = Stage.Add(new BossBorderScript());
        Hub.OnSpawnBossBorder.Raise(new(0, 40), LayoutEnum.VerticalLayout);
        var halfWidth = Picture.Get("bosses/effects/border").Size.X / Picture.UnitsPerWorldUnit / 2;
        var xs = fence.BorderElementList.Select(element => element.X).ToList();

        // Element positions are centres, so half a picture's width is added on both sides before
        // comparing with the kerbs.
        Assert.InRange(xs.Min() - halfWidth, float.MinValue, -BorderData.CorridorHalfWidth);
        Assert.InRange(xs.Max() + halfWidth, BorderData.CorridorHalfWidth, float.MaxValue);
    }
}
