/*
 * Flies straight and, on a hit or timeout, shows a burst and raises the event for a toxic pool.
 * SetPoisonData can name the pool's cell and damage beforehand.
 */
using Drevanth.Game.Foes.Toxic;
using Drevanth.Game.Run;

namespace Drevanth.Game.Foes.Bullets;

/// <summary>Leaves a toxic pool where it ends. The thrower calls <see cref="SetPoisonData"/> before shooting it.</summary>
public sealed class EnemyBullet_Fly_Poison(BulletData data) : EnemyBullet_Fly(data)
{
    private const float PoolSeconds = 2;

    private Vector2Int? targetGridPos;
    private int? poisonDamage;

    /// <summary>
    /// Call it after spawning, since OnEnable clears both values so that a pooled bullet does not
    /// keep its last target.
    /// </summary>
    public void SetPoisonData(int enemyDamage, Vector2Int target) => (poisonDamage, targetGridPos) = (PoisonOf(enemyDamage), target);

    protected override void OnEnable() => (poisonDamage, targetGridPos) = (null, null);

    protected override void Exit()
    {
        BurstData.Named(Data.Effect).Spawn(Position);
        // Without SetPoisonData, the pool falls on the bullet's own cell and its damage comes from
        // BulletDamage.
        Hub.OnSpawnBossToxicDead.Raise(
            ToxicData.Named(Data.Pool), Position, targetGridPos ?? Cells.Of(Position), poisonDamage ?? PoisonOf(BulletDamage), PoolSeconds);
        base.Exit();
    }

    private int PoisonOf(int damage) => Maths.RoundToInt(Data.PoisonDamageMultiplier * damage);
}
