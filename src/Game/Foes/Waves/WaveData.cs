using Drevanth.Game.Run.Drops;

namespace Drevanth.Game.Foes.Waves;

/// <summary>One row of a wave table. Times are seconds of the run clock; thickness and distance are cells.</summary>
public record struct WaveData
{
    public int StartTime;
    public int EndTime;
    public EnemyGrade EnemyGrade;
    public int MonsterID;
    public WaveFormType WaveFormType;
    public float AttackMulti;
    public float HPMulti;
    public float MoveSpeed;
    public bool IgnoreCollision;
    public int MaxEnemyInMap;
    public int MaxEnemyForWave;
    public int EnemyPerSpawn;
    public int WaveThickness;
    public int EnemyDistance;
    public DropItemType ExpDropType;
}
