using Drevanth.Game.Run.Drops;

namespace Drevanth.Game.Foundation.Events;

/// <summary>An order to spawn one ordinary foe in each of the cells.</summary>
public readonly record struct SpawnEvent(
    int EnemyID,
    List<Vector2Int> EnemyGridPosList,
    int EnemyHP,
    int EnemyDamage,
    float EnemyMoveSpeed,
    DropItemType XPDropType,
    bool CanIgnoreCollision,
    int WaveIndex);
