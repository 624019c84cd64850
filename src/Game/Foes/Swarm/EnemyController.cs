/*
 * Owns the swarm's enemies and runs their step. Spawn events fill TotalEnemyList and the cell
 * index; OnUpdate then lets the enemies shoot, move, despawn and animate. Deaths are reported to
 * PostDeadEnemyToBehavior and wait in cacheDeadEnemyList until the after-update pass unfiles them.
 * The wave spawner counts the living of each wave, so every way out of the swarm has to lower that
 * count once.
 */
using Drevanth.Game.Foes.Bullets;
using Drevanth.Game.Foes.Toxic;
using Drevanth.Game.Foes.Waves;
using Drevanth.Game.Run;
using Drevanth.Game.Run.Hero;

namespace Drevanth.Game.Foes.Swarm;

/// <summary>The swarm: every ordinary enemy, indexed by grid cell and driven in a few batched passes per step.</summary>
public sealed partial class EnemyController : SceneService<EnemyController>
{
    /// <summary>
    /// In cells from the hero, inclusive: with him at column 5, column 25 stays and 26 goes.
    /// </summary>
    private const int DespawnColumnRange = 20;
    private const int DespawnRowRange = 36;
    private const int BleedSteps = 15;
    private const int DeathFrameSteps = 3;
    private const int GridPassSteps = 3;

    private readonly WaveSpawner waveSpawner;
    private readonly EnemyBehavior_Shoot shootController;
    private readonly EnemyBehavior_Move moveController;
    private readonly EnemyBehavior_ToxicDead toxicDead;
    /// <summary>
    /// Died in this step but still filed under their cells.
    /// </summary>
    private readonly List<Enemy> cacheDeadEnemyList = [];
    private float despawnTimer;
    private float autoAnimTimer;
    private int stepCount;

    public EnemyController(WaveSpawner waveSpawner)
    {
        this.waveSpawner = waveSpawner;
        shootController = Add(new EnemyBehavior_Shoot());
        // Shares the dictionary itself, so it must be changed in place and never replaced.
        moveController = Add(new EnemyBehavior_Move(AliveEnemyPosDict));
        toxicDead = Add(new EnemyBehavior_ToxicDead());
    }

    /// <summary>Every enemy object ever made, whether alive, dying or back in the pool.</summary>
    public List<Enemy> TotalEnemyList { get; } = [];

    /// <summary>
    /// The living by cell. The dead leave only after the step's updates, so a blow may walk it while it kills,
    /// and an emptied cell stays until the next grid pass.
    /// </summary>
    public Dictionary<Vector2Int, CellGroup> AliveEnemyPosDict { get; } = [];

    private static PlayerController Hero => PlayerController.Instance;

    internal void PostDeadEnemyToBehavior(Enemy enemy, bool leavesPool)
    {
        if (leavesPool)
        {
            // Tells the toxic behaviour of deaths that were reported with leavesPool set.
            toxicDead.OnEnemyDie(enemy);
        }

        cacheDeadEnemyList.Add(enemy);
        waveSpawner.DecreaseEnemy(enemy.WaveIndex);
    }

    protected override void OnRegistered()
    {
        Hub.OnSpawnEnemies.Listen(this, OnSpawnEnemies);
        Hub.OnTriggerDamage_Normal.Listen(this, OnTriggerDamage);
        Hub.OnKillAllEnemyBeforeSpawningBoss.Listen(this, _ => KillAllEnemyBeforeSpawningBoss());
        Hub.OnDetonateBomb.Listen(this, DetonateTheBomb);
    }

    protected override void OnUpdate()
    {
        if (GameManager.Instance.IsPauseGame)
        {
            return;
        }

        // Shooting goes before moving, so an enemy that starts an attack here already stands still
        // in this step.
        shootController.UpdateBehavior(TotalEnemyList, Hero);
        moveController.UpdateBehavior(Hero.CurrentPosInGrid);
        if (Elapses(ref despawnTimer, 1))
        {
            DespawnEnemyOutOfRange();
        }

        stepCount++;
        var isAnimTick = Elapses(ref autoAnimTimer, GameConfig.AnimationTime);
        // Counted in steps and shared by all, so wounds and deaths advance in unison, whenever
        // each began.
        var (isBleedTick, isDeathTick) = (stepCount % BleedSteps == 0, stepCount % DeathFrameSteps == 0);
        foreach (var enemy in TotalEnemyList)
        {
            // Skips those in the pool; the dying are still active and need their wound and death
            // frames.
            if (!enemy.Active)
            {
                continue;
            }

            if (isAnimTick)
            {
                enemy.NextSprite();
            }

            enemy.UpdateWounds(isBleedTick, isDeathTick);
        }
    }

    private static bool Elapses(ref float timer, float period)
    {
        timer += Time.Delta;
        if (timer < period)
        {
            return false;
        }

        // Subtracts instead of resetting, so the rest carries over: with a period of 1, 1.01
        // leaves 0.01 and the average rate holds. A long step still gives one tick at most.
        timer -= period;
        return true;
    }

    private static Vector2 Jitter(float reach) => new(Rng.Rules.Range(-reach, reach), Rng.Rules.Range(-reach, reach));

    private void OnSpawnEnemies(SpawnEvent group)
    {
        if (!EnemyType.All.TryGetValue(group.EnemyID, out var type))
        {
            Log.Error($"There is no enemy type {group.EnemyID}.");
            // Takes the whole group off the wave, which would otherwise count enemies that never
            // appeared.
            waveSpawner.DecreaseEnemy(group.WaveIndex, group.EnemyGridPosList.Count);
            return;
        }

        foreach (var cell in group.EnemyGridPosList)
        {
            // Spreads enemies by up to a quarter cell on each axis, plus RandomOffset, so they do
            // not stand in a grid.
            var enemy = Enemy.Template.Spawn(Cells.Center(cell) + Jitter(GameConfig.CellSize / 4) + Jitter(GameConfig.RandomOffset), this);
            // True just for a newly made object. A reused one keeps its index and is in the list
            // already, so adding it again would update it twice per step.
            if (enemy.EnemyIndex < 0)
            {
                enemy.EnemyIndex = TotalEnemyList.Count;
                TotalEnemyList.Add(enemy);
            }

            enemy.SetEnemyState(this, type, group);
            // Turns it towards the hero: one to his left looks right.
            enemy.Face(right: cell.X < Hero.CurrentPosInGrid.X);
            Index(enemy, cell);
        }

        // Room for every enemy to change cell at once, so that nothing grows while the crowd only walks.
        AliveEnemyPosDict.EnsureCapacity(2 * TotalEnemyList.Capacity);
        waveSpawner.OccupiedPosDict.EnsureCapacity(TotalEnemyList.Capacity);
        // A cell can write two limits, its own and the one for the free cell it slides into.
        moveController.Reserve(2 * TotalEnemyList.Capacity);
    }

    private void DespawnEnemyOutOfRange()
    {
        foreach (var (cell, group) in AliveEnemyPosDict)
        {
            var away = cell - Hero.CurrentPosInGrid;
            if (Math.Abs(away.X) <= DespawnColumnRange && Math.Abs(away.Y) <= DespawnRowRange)
            {
                continue;
            }

            foreach (var enemy in group)
            {
                // Those already dead were taken off the wave when they died.
                if (enemy.IsAlive)
                {
                    enemy.DespawnWhenOutOfRange();
                    // DespawnWhenOutOfRange reports no death, so the count is lowered here, and
                    // the whole cell is removed below instead of one enemy at a time.
                    waveSpawner.DecreaseEnemy(enemy.WaveIndex);
                }
            }

            AliveEnemyPosDict.Remove(cell);
        }
    }
}
