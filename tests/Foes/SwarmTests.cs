/*
 * Plays a bare run with hand-placed enemies and checks how the swarm walks, touches the hero,
 * takes blows and leaves the game. The constructor starts the run and counts mob deaths in a
 * field; a test then spawns enemies by cell, raises hub events and steps the game itself. Strike
 * delivers a blow as an event, and AssertVelocities measures the movement of one step. Cells span
 * half a world unit, so an enemy put in cell (4, 0) stands at x = 2.
 */
using Drevanth.Game.Foes.Swarm;
using Drevanth.Game.Foes.Waves;
using Drevanth.Game.Run;
using Drevanth.Game.Run.Drops;
using Drevanth.Game.Skills;

namespace Drevanth.Tests.Foes;

public sealed class SwarmTests : IDisposable
{
    private readonly GameSession game = GameSession.AtHome();
    private int drops;

    public SwarmTests()
    {
        game.StartBareRun();
        Hub.OnMobDie.Listen(GameManager.Instance, (_, _, _) => drops++);
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The front enemy heads from cell (2, 4) for the origin: (-2, -4) / 4.47 times its speed of
    /// 0.5 gives (-0.223, -0.447). The capped one could do 3 but gets 0.5, the speed of the enemy
    /// in the cell ahead.
    /// </summary>
    [Fact]
    public void AGroupFollowsSlidesOrWaitsBehindASlowerOne()
    {
        var front = game.SpawnEnemy(new(2, 4), speed: 0.5f);
        var sliding = game.SpawnEnemy(new(2, 5), speed: 1);
        game.SpawnEnemy(new(-4, 0), speed: 0.5f);
        var waiting = game.SpawnEnemy(new(-5, 0), speed: 1);
        var flying = game.SpawnEnemy(new(-5, 0), speed: 1, ignoresCollision: true);
        game.SpawnEnemy(new(0, -4), speed: 0.5f);
        game.SpawnEnemy(new(0, -5), speed: 0.4f);
        var capped = game.SpawnEnemy(new(0, -5), speed: 3);
        var besideAnother = game.SpawnEnemy(new(1, -4), speed: 1);
        var corner = game.SpawnEnemy(new(6, -6), speed: 1);
        var beyondTheRings = game.SpawnEnemy(new(18, 0), speed: 1);

        AssertVelocities(
            (front, new(-0.223f, -0.447f)), (sliding, new(-0.5f, 0)), (waiting, default), (flying, new(1, 0)),
            (capped, new(0, 0.5f)), (besideAnother, new(0, 1)), (corner, new(-0.707f, 0.707f)), (beyondTheRings, default));
    }

    [Fact]
    public void AKnockbackPushesTheWholeFileAndWearsOff()
    {
        var front = game.SpawnEnemy(new(6, 0), speed: 1);
        var behind = game.SpawnEnemy(new(7, 0), speed: 1);
        Strike(front, knockback: 1.5f);
        game.Step();

        AssertVelocities((front, new(0.5f, 0)), (behind, new(0.5f, 0)));
        // Each check takes a step of its own, so the next one sees step 14 after the blow (1 + 1 +
        // 11 + 1), still pushed outward, and the last sees step 15, walking back.
        game.Step(11);
        AssertVelocities((front, new(0.5f, 0)));
        AssertVelocities((front, new(-1, 0)));
    }

    [Fact]
    public void OnlyTheStrongestEnemyInTheHerosCellTouchesHim()
    {
        List<int> touches = [];
        Hub.OnCollisionHitplayer.Listen(GameManager.Instance, (damage, _, _) => touches.Add(damage));
        game.SpawnEnemy(new(0, 0), damage: 5);
        game.SpawnEnemy(new(0, 0), damage: 8);
        // Placed at 0.29 this enemy is close to the hero but still outside his cell, so its 50
        // must not show up among the touches.
        game.SpawnEnemy(new(1, 0), damage: 50).X = 0.29f;
        game.Step(6);

        Assert.Equal([8, 8], touches);
    }

    [Fact]
    public void WeaponsAimAtTheNearestCellOrFarAway()
    {
        game.SpawnEnemy(new(5, 5));
        var nearest = game.SpawnEnemy(new(-6, 0));
        game.Step(3);
        Assert.Equal(nearest.Position, GameManager.Instance.NearestEnemyPos);

        Hub.OnDetonateBomb.Raise(500, 1);
        game.Step(3);
        Assert.Equal(new Vector2(0, 100), GameManager.Instance.NearestEnemyPos);
        Assert.Empty(EnemyController.Instance.AliveEnemyPosDict);
    }

    [Fact]
    public void ABlowLandsOncePerInstanceAndOnlyWithinReach()
    {
        var enemy = game.SpawnEnemy(new(4, 0));
        // A repeat is refused only while the same instance was the last to land. Of 1, 1, 2, 1 the
        // second is dropped and the fourth lands again, so 100 falls to 70.
        foreach (var instance in new byte[] { 1, 1, 2, 1 })
        {
            Strike(enemy, instance);
        }

        Assert.Equal(70, enemy.CurrentHP);
        Strike(enemy, 3, from: 0.76f);
        Strike(enemy, 4, from: 0.75f);
        Assert.Equal(60, enemy.CurrentHP);
    }

    [Fact]
    public void BleedingIsTwentyQuarterHitsAndDoesNotStack()
    {
        var enemy = game.SpawnEnemy(new(4, 0));
        Strike(enemy, 1, bleeds: true);
        game.Step(100);
        Strike(enemy, 2, bleeds: true);
        game.Step(300);

        // A bleed hit takes 2, a quarter of 10 rounded down. The second blow falls within the
        // first bleed and costs its own 10, but brings no further twenty hits, which leaves 40.
        Assert.Equal(100 - 2 * 10 - 20 * 2, enemy.CurrentHP);
    }

    [Fact]
    public void TheDeadDropOnceAndComeBackUnmarked()
    {
        var enemy = game.SpawnEnemy(new(4, 0), hp: 3, speed: 1);
        Strike(enemy, 1, knockback: 3, bleeds: true);
        Strike(enemy, 2);
        Assert.Equal((1, 0), (drops, WaveSpawner.Instance.TotalEnemy));
        Assert.InRange(game.StepUntil(() => !enemy.Active), 19, 21);

        // The spawner hands the dead enemy's object out again, so knockback and bleeding must not
        // survive in it: it walks at full speed at once and later misses only the new blow's 10.
        Assert.Same(enemy, game.SpawnEnemy(new(8, 0), speed: 1));
        AssertVelocities((enemy, new(-1, 0)));
        Strike(enemy, 1);
        game.Step(30);
        Assert.Equal(90, enemy.CurrentHP);
    }

    [Fact]
    public void TheBossWipeLetsEveryOtherEnemyDrop()
    {
        Enumerable.Range(3, 5).ToList().ForEach(x => game.SpawnEnemy(new(x, 0)));
        Hub.OnKillAllEnemyBeforeSpawningBoss.Raise(default);

        Assert.Equal((3, 0), (drops, WaveSpawner.Instance.TotalEnemy));
    }

    [Theory]
    [InlineData(1, 21, 0, false)]
    [InlineData(1, 20, 36, true)]
    [InlineData(4, 6, 2, false)]
    [InlineData(3, 0, 11, false)]
    public void AnEnemyTooFarAwayOrOutsideTheArenaGoesWithoutADrop(int chapter, int x, int y, bool stays)
    {
        game.StartBareRun(chapter);
        var enemy = game.SpawnEnemy(new(x, y));
        game.Step(90);

        Assert.Equal((stays, stays ? 1 : 0, 0), (enemy.Active, WaveSpawner.Instance.TotalEnemy, drops));
    }

    [Fact]
    public void APauseFreezesTheSwarmButBlowsStillLand()
    {
        var enemy = game.SpawnEnemy(new(4, 0), speed: 1);
        GameManager.Instance.PauseGame(GameplayPopupType.TestSkill, 0);
        Strike(enemy, bleeds: true);
        game.Step(60);

        Assert.Equal((90, 2f), (enemy.CurrentHP, enemy.X));
    }

    [Fact]
    public void AThousandWalkingEnemiesAllocateNothing()
    {
        List<Vector2Int> cells = [.. Enumerable.Range(0, 1000).Select(i => Cells.Of(Vector2.FromDegrees(i * 137.5f) * (3 + i * 0.005f)))];
        WaveSpawner.Instance.SpawnEnemy(new(1, cells, 100, 1, 0.7f, DropItemType.SmallXP, false, 0));
        game.Step(120);

        // The rest of the game has its own small habits, such as the clock's once-a-second text.
        var leanest = Enumerable.Range(0, 4).Min(_ =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            // At 60 steps a second, a window of 31 is shorter than the gap between two
            // once-a-second allocations, so at least one of the four windows escapes them and the
            // minimum shows it.
            game.Step(31);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        });
        Assert.Equal((0, 1000), (leanest, WaveSpawner.Instance.TotalEnemy));
    }

    /// <summary>
    /// Each blow that lands costs 10. The cell passed is the enemy's own whatever the offset, so
    /// from tests the distance check alone.
    /// </summary>
    private static void Strike(Enemy enemy, byte instance = 1, float knockback = 0, bool bleeds = false, float from = 0) =>
        Hub.OnTriggerDamage_Normal.Raise(new(
            [enemy.EnemyGridPos], SkillSize: 0.5f, enemy.Position + new Vector2(from, 0), instance, new(SkillType.Kunai, 0),
            DamageValue: 10, default, knockback, bleeds, DamageType.Normal));

    /// <summary>
    /// Steps the game once, so calls in a row check successive steps. Positions must be read before
    /// that step; the displacement times 60 is the velocity, with 0.01 of tolerance.
    /// </summary>
    private void AssertVelocities(params (Enemy Enemy, Vector2 Velocity)[] expected)
    {
        var before = expected.ToDictionary(entry => entry.Enemy, entry => entry.Enemy.Position);
        game.Step();
        Assert.All(expected, entry => Assert.Equal(0, Vector2.Distance(entry.Velocity, (entry.Enemy.Position - before[entry.Enemy]) * 60), 0.01));
    }
}
