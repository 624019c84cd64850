/*
 * Fires enemy bullets and raises toxic pools around a hero who stands still, and checks their
 * flight, end and damage. Fire launches a named bullet at the hero, Live finds the active nodes of
 * a type, and both kinds of damage go into one hits list. Enemies and pools are placed in cells of
 * half a unit, bullets in units.
 */
using Drevanth.Game.Foes.Bullets;
using Drevanth.Game.Foes.Swarm;
using Drevanth.Game.Foes.Toxic;
using Drevanth.Game.Run;
using Drevanth.Game.Run.Hero;
using Drevanth.Game.Skills;

namespace Drevanth.Tests.Foes;

/// <summary>Enemy bullets and toxic pools, in the square arena.</summary>
public sealed class HazardTests : IDisposable
{
    private readonly GameSession game = GameSession.AtHome();
    private readonly List<int> hits = [];

    public HazardTests()
    {
        game.StartBareRun(3);
        Hub.OnBulletHitPlayer.Listen(GameManager.Instance, hits.Add);
        Hub.OnOtherDmgHitPlayer.Listen(GameManager.Instance, hits.Add);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void ARangedEnemyFiresItsFanInRangeAndOnItsCooldown()
    {
        var (id, type) = EnemyType.All.First(entry => entry.Value.Shoot is { ShootType: ShootType.Split, BulletCount: 3, DetectRange: > 3 });
        game.SpawnEnemy(new(10, 10), id);
        var shooter = game.SpawnEnemy(new(-6, 0), id, damage: 7);

        Assert.Equal(61, game.StepUntil(() => shooter.IsAttacking));
        Assert.Equal([0, -10, 10], Live<EnemyBullet>().Select(bullet => Maths.RoundToInt(bullet.CurrentVelocity.Degrees)));
        // The operands run from left to right: first the rest of this attack, then the wait for
        // the next, which together make one cooldown cycle.
        Assert.Equal(type.Shoot!.Cooldown + 1, game.StepUntil(() => !shooter.IsAttacking) + game.StepUntil(() => shooter.IsAttacking));
        Assert.Equal([7], hits.Distinct());
    }

    [Theory]
    [InlineData("spit", false)]
    [InlineData("thorn", true)]
    public void ABulletFiredOntoTheHeroHitsAtOnceAndOnlyOnce(string name, bool stays)
    {
        var bullet = Fire(name, new(0.3f, 0), default, duration: 20);
        Assert.Equal(stays, bullet.Active);

        // One step more than the bullet's duration, so the thorn, which outlives its hit, has had
        // its whole life to strike again.
        game.Step(21);
        Assert.Equal([10], hits);
        Assert.False(bullet.Active);
    }

    [Fact]
    public void AHomingBulletTurnsOntoTheHeroButNotInAPause()
    {
        var bullet = Fire("seeker", new(3, 0), Vector2.UnitY);
        GameManager.Instance.PauseGame(GameplayPopupType.TestSkill, 0);
        // Longer than the bullet's 600 steps of life, so it survives only if the pause stops its
        // clock as well.
        game.Step(700);
        GameManager.Instance.ResumeGame(GameplayPopupType.TestSkill);
        Assert.True(bullet.Active);

        game.StepUntil(() => hits.Count == 1);
    }

    [Fact]
    public void AReusedBulletBouncesOffTheBorderOfItsOwnShot()
    {
        game.StartBareRun(1);
        var first = Fire("bouncer", new(4, 2), new(6, 0), duration: 30);
        game.StepUntil(() => !first.Active);
        // From x = 4 at speed 6, half a second would carry it to 7, so nothing turned it back at
        // 6.
        Assert.True(first.X > 6);

        Hub.OnBossSpawn.Raise(default, "");
        // The same object must come back from the pool, or the test would not show that a bullet
        // takes up the border anew with each shot.
        Assert.Same(first, Fire("bouncer", new(4, 2), new(6, 0)));
        game.StepUntil(() => first.CurrentVelocity.X < 0, maxSteps: 20);
        game.StepUntil(() => !first.Active);
        Assert.Equal(5.12f, Math.Abs(first.X), 0.2f);
    }

    [Fact]
    public void ABulletSplitsBackIntoTheView()
    {
        var burr = Fire("burr", new(3, 2), new(2, 0));
        game.StepUntil(() => !burr.Active);

        // At speed 2 it covers 0.6 units before it splits. The shards head back to the left and
        // carry half of the 10 damage.
        Assert.Equal(3.6f, burr.X, 0.05f);
        Assert.All(Live<EnemyBullet>(), shard => Assert.True(shard is { CurrentVelocity.X: < 0, BulletDamage: 5 }));
        Assert.Equal(burr.Data.Split!.BulletCount, Live<EnemyBullet>().Count());
    }

    [Fact]
    public void OnlyABulletThatEndsByItselfLeavesItsMark()
    {
        var shell = Fire("shell-shot", new(2, 2), default, duration: 5);
        var flask = (EnemyBullet_Fly_Poison)Fire("flask", new(2, 2), default, duration: 5);
        flask.SetPoisonData(100, new(4, 4));
        // Cell (4, 4) is where both bullets hover. The shell is removed without a mark, while the
        // flask ignores the event and breaks when its 5 steps are over.
        Hub.OnDestroyEnemyBullet.Raise([new(4, 4)]);
        Assert.Equal((false, true), (shell.Active, flask.Active));

        game.Step(6);
        Assert.Single(Live<BossToxicDeadExplodeEffect>());
        Assert.Equal(Maths.RoundToInt(100 * flask.Data.PoisonDamageMultiplier), Assert.Single(Live<ToxicDead>()).ToxicDamage);
    }

    [Fact]
    public void OverlappingPoolsHurtAsOneForTwoSeconds()
    {
        Hub.OnSpawnToxicDead.Raise(new(0.7f, 0), new(1, 0), 1);
        Hub.OnSpawnToxicDead.Raise(default, new(2, 0), 2);
        Hub.OnSpawnToxicDead.Raise(default, default, 3);
        // Raised for the same cell as the pool before it, and its damage of 4 never shows up.
        Hub.OnSpawnToxicDead.Raise(default, default, 4);

        Assert.InRange(game.StepUntil(() => !Live<ToxicDead>().Any()), 118, 120);
        // Three pools reach the hero, yet only the damage of 3 is heard, at about one hit every 12
        // steps over two seconds.
        Assert.Equal([3], hits.Distinct());
        Assert.InRange(hits.Count, 9, 10);
    }

    [Fact]
    public void AToxicEnemyLeavesAPoolOfTheCurrentChapterThatWeaponsAndBombsClear()
    {
        var toxic = EnemyType.All.First(entry => entry.Value.Toxic).Key;
        List<Vector2Int> cells = [new(4, 0), new(-4, 0)];
        cells.ForEach(cell => game.SpawnEnemy(cell, toxic));
        // Set after the enemies have spawned, so the pools' damage of 100 has to be worked out
        // when they die.
        GameManager.Instance.CurrentChapter = 15;
        Hub.OnTriggerDamage_Normal.Raise(new(cells, 9, default, 1, new(SkillType.Kunai, 0), 100, default, 0, false, default));
        Assert.Equal([100, 100], Live<ToxicDead>().Select(pool => pool.ToxicDamage));

        // One cell off the right pool diagonally, which is close enough to clear it; the left one
        // at x = -2 stays.
        Hub.OnDestroyToxicDead.Raise([new(5, 1)]);
        Assert.Equal(-2, Assert.Single(Live<ToxicDead>()).X);

        game.SpawnEnemy(new(0, 4), toxic);
        Hub.OnDetonateBomb.Raise(100, 1);
        Assert.Empty(Live<ToxicDead>());
    }

    private static IEnumerable<T> Live<T>() where T : Node => Stage.Nodes().OfType<T>().Where(node => node.IsActive);

    /// <summary>
    /// Uses 10 damage and a small hit area, so a test states only the path. The default life of 600
    /// steps is ten seconds, long enough for a bullet to end for another reason first.
    /// </summary>
    private static EnemyBullet Fire(string name, Vector2 from, Vector2 velocity, int duration = 600)
    {
        var bullet = BulletData.Named(name).Spawn(from);
        bullet.Shoot(velocity, damage: 10, duration, PlayerController.Instance, EnemyBullet.AreaAround(0.05f), bulletSize: 0.05f);
        return bullet;
    }
}
