/*
 * Pools come from dying toxic enemies and from two hub events, and all of them pass through
 * SpawnBossToxicDead, which fills and lists them. OnUpdate then drives the whole list from one
 * step counter, for their frames and for the hits on the hero. Spent pools stay listed for reuse,
 * so loops tell live ones by RemainTime above 0.
 */
using Drevanth.Game.Foes.Swarm;
using Drevanth.Game.Run;
using Drevanth.Game.Run.Hero;

namespace Drevanth.Game.Foes.Toxic;

/// <summary>Makes every toxic pool, ages them on one clock and lets at most one of them hurt the hero per check.</summary>
public sealed class EnemyBehavior_ToxicDead : Node
{
    public const string SwarmPool = "swarm";

    /// <summary>
    /// Steps per pool frame. At a TargetFPS of 60, a pool of 2 seconds gets 60 * 2 / 3 = 40 frames.
    /// </summary>
    private const int FrameTime = 3;
    /// <summary>
    /// A multiple of FrameTime, so on step 12 the pools age first, and one that has just run out no
    /// longer hurts.
    /// </summary>
    private const int DamageFrameTick = 12;
    private const float SwarmPoolSeconds = 2;

    private readonly List<ToxicDead> toxicDeadList = [];
    private int stepCount;

    // Asked for each pool, because a resumed run learns its chapter after the scene is made.
    private static int ToxicDamage => GameManager.GetBaseHPRequireForChapters(GameManager.Instance.CurrentChapter) / 50;

    /// <summary>
    /// The damage is a fiftieth of the chapter's base HP figure: 5000 gives 100.
    /// </summary>
    internal void OnEnemyDie(Enemy enemy)
    {
        if (enemy.Type.Toxic)
        {
            SpawnToxicDead(enemy.Position, enemy.EnemyGridPos, ToxicDamage);
        }
    }

    internal void ClearWhenDonateBomb() => toxicDeadList.ForEach(pool => pool.DespawnedBySkill());

    protected override void OnCreate()
    {
        Hub.OnDestroyToxicDead.Listen(this, OnDestroyToxicDead);
        Hub.OnSpawnToxicDead.Listen(this, SpawnToxicDead);
        Hub.OnSpawnBossToxicDead.Listen(this, SpawnBossToxicDead);
    }

    protected override void OnUpdate()
    {
        // Returning before the count freezes both the pools' ages and their hits during a pause.
        if (GameManager.Instance.IsPauseGame)
        {
            return;
        }

        if (++stepCount % FrameTime == 0)
        {
            foreach (var pool in toxicDeadList)
            {
                if (pool.RemainTime > 0)
                {
                    pool.SetNewSprite();
                }
            }
        }

        if (stepCount % DamageFrameTick == 0)
        {
            CheckHitPlayer();
        }
    }

    /// <summary>
    /// Fits the hub event that names neither kind nor duration, and supplies the swarm's own.
    /// </summary>
    private void SpawnToxicDead(Vector2 position, Vector2Int cell, int damage) =>
        SpawnBossToxicDead(ToxicData.Named(SwarmPool), position, cell, damage, SwarmPoolSeconds);

    private void SpawnBossToxicDead(Template<ToxicDead> template, Vector2 position, Vector2Int cell, int damage, float duration)
    {
        var pool = template.Spawn(position, this);

        // With no frame to count down, it would never return to the object pool.
        pool.Fill(cell, damage, Math.Max(1, Maths.RoundToInt(GameConfig.TargetFPS * duration / FrameTime)));
        // A reused pool is already in the list. Listed twice, it would age twice as fast.
        if (!pool.IsListed)
        {
            pool.IsListed = true;
            toxicDeadList.Add(pool);
        }
    }

    private void CheckHitPlayer()
    {
        var hero = PlayerController.Instance;
        foreach (var pool in toxicDeadList)
        {
            // Both tests must pass: the block of cells limits the pool as well as its radius.
            if (pool.RemainTime > 0 && pool.Covers(hero.CurrentPosInGrid) && pool.Reaches(hero.Position))
            {
                Hub.OnOtherDmgHitPlayer.Raise(pool.ToxicDamage);
                // Overlapping pools don't add up: the first in the list that reaches the hero
                // deals the only hit of this check.
                return;
            }
        }
    }

    private void OnDestroyToxicDead(List<Vector2Int> cells)
    {
        foreach (var pool in toxicDeadList)
        {
            // RemainTime is read again before each cell, which also skips spent pools.
            for (var i = 0; i < cells.Count && pool.RemainTime > 0; i++)
            {
                if (pool.Covers(cells[i]))
                {
                    pool.DespawnedBySkill();
                }
            }
        }
    }
}
