/*
 * Keeps the cell index true to the enemies after the step's updates. The dead leave it every step;
 * every third step the living are filed anew, the cells surveyed for the spawner and the weapons,
 * and contact with the hero checked. That order lets the survey and the contact check work on
 * fresh cells without the dead.
 */
using Drevanth.Game.Run;

namespace Drevanth.Game.Foes.Swarm;

public sealed partial class EnemyController
{
    /// <summary>
    /// In cells squared, so a group 100 cells or more away is no target.
    /// </summary>
    private const int FarthestSqrDistance = 10000;
    /// <summary>
    /// The square of 0.3 world units.
    /// </summary>
    private const float ContactSqrDistance = 0.09f;

    /// <summary>
    /// Added to the hero's position, so that with no enemy near the weapons aim at a point far off.
    /// </summary>
    private static readonly Vector2 NoTarget = new(0, 100);

    private int updatePosCount;

    protected override void OnAfterUpdate()
    {
        if (GameManager.Instance.IsPauseGame)
        {
            return;
        }

        UpdateAliveEnemyPosDict();
        if (++updatePosCount == GridPassSteps)
        {
            updatePosCount = 0;
            UpdateEnemyGridPos();
            SurveyCells();
            TouchHero();
        }
    }

    private void UpdateAliveEnemyPosDict()
    {
        foreach (var enemy in cacheDeadEnemyList)
        {
            Unindex(enemy);
        }

        cacheDeadEnemyList.Clear();
    }

    private void Index(Enemy enemy, Vector2Int cell)
    {
        enemy.EnemyGridPos = cell;
        // The changed group has to be stored back; a missing cell starts from an empty one.
        AliveEnemyPosDict[cell] = AliveEnemyPosDict.GetValueOrDefault(cell).With(enemy);
    }

    private void Unindex(Enemy enemy)
    {
        // The cell may be gone already, as the range check removes whole cells. An emptied group
        // stays for SurveyCells to drop.
        if (AliveEnemyPosDict.TryGetValue(enemy.EnemyGridPos, out var group))
        {
            AliveEnemyPosDict[enemy.EnemyGridPos] = group.Without(enemy);
        }
    }

    private void UpdateEnemyGridPos()
    {
        foreach (var enemy in TotalEnemyList)
        {
            if (enemy.IsAlive && Cells.Of(enemy.Position) is var cell && cell != enemy.EnemyGridPos)
            {
                // Must come before Index, which overwrites the cell that Unindex searches by.
                Unindex(enemy);
                Index(enemy, cell);
            }
        }
    }

    /// <summary>Drops the empty cells, tells the spawner which are taken, and gives the weapons their target.</summary>
    private void SurveyCells()
    {
        var heroCell = Hero.CurrentPosInGrid;
        var (target, minSqrDistance) = (Hero.Position + NoTarget, FarthestSqrDistance);
        waveSpawner.OccupiedPosDict.Clear();
        foreach (var (cell, group) in AliveEnemyPosDict)
        {
            if (group.First is not { } first)
            {
                // A .NET dictionary allows removal during its enumeration, but not the adding of
                // keys.
                AliveEnemyPosDict.Remove(cell);
                continue;
            }

            waveSpawner.OccupiedPosDict.Add(cell);
            var sqrDistance = (cell - heroCell).LengthSquared();
            // Nearness is judged by cell, and the first enemy of the nearest cell stands for it;
            // on a tie the cell met first wins.
            if (sqrDistance < minSqrDistance)
            {
                (target, minSqrDistance) = (first.Position, sqrDistance);
            }
        }

        GameManager.Instance.NearestEnemyPos = target;
    }

    private void TouchHero()
    {
        Enemy? strongest = null;
        foreach (var enemy in AliveEnemyPosDict.GetValueOrDefault(Hero.CurrentPosInGrid))
        {
            // Of all the enemies in contact only the strongest hits, so a crowd does not add up
            // its damage.
            if (enemy.Damage > (strongest?.Damage ?? 0) && Vector2.DistanceSquared(enemy.Position, Hero.Position) < ContactSqrDistance)
            {
                strongest = enemy;
            }
        }

        if (strongest is not null)
        {
            Hub.OnCollisionHitplayer.Raise(strongest.Damage, strongest.Position, strongest.MoveSpeed * strongest.MoveSpeedMultiplier);
        }
    }
}
