using Drevanth.Game.Run.Drops;

namespace Drevanth.Game.Foes.Tough.BossSkills;

/// <summary>Groups of one kind of ordinary enemy. No cell of the layout lies further out than the radius.</summary>
public sealed record SummonData(
    int EnemyID, int GroupCount, int GroupRadius, IReadOnlyList<Vector2> GroupLayout,
    float HPMulti, float MoveSpeed, bool IsIgnoreCollision, DropItemType DropItemType);
