/*
 * Waits for the row's start second, then acts on the spawner's ticks until its end second. The
 * clock handler only moves the wave between states, while TriggerSpawn, called by WaveSpawner,
 * does the spawning. Ordinary rows spawn on every tick with room; elite and boss rows spawn once.
 */
namespace Drevanth.Game.Foes.Waves;

/// <summary>One row of the wave table. It starts and ends by the run clock, and removes itself when it is over.</summary>
public sealed partial class WaveController(WaveData row, WaveSpawner spawner, int waveIndex, bool isLastWave) : Node
{
    private readonly Formation formation = new(row);
    private bool isStarted;

    private int HP => spawner.Strength.HP(row.HPMulti);

    private int Damage => spawner.Strength.Damage(row.AttackMulti);

    internal void SetBorder(SpawnBorder border) => formation.SetBorder(border);

    internal void TriggerSpawn()
    {
        // The spawner keeps finished waves in its list, so a destroyed one must ignore further
        // ticks.
        if (!isStarted || IsDestroyed)
        {
            return;
        }

        switch (row.EnemyGrade)
        {
            case EnemyGrade.Normal:
                SpawnEnemies();
                break;
            case EnemyGrade.Elite:
                // Destroyed before spawning, so the next tick cannot bring a second elite.
                Destroy();
                SpawnElite();
                break;
            case EnemyGrade.Boss:
                Destroy();
                SpawnBoss();
                break;
        }
    }

    protected override void OnCreate()
    {
        Hub.OnChangeIngameTime.Listen(this, OnChangIngameTime);
        if (row.WaveFormType == WaveFormType.Bow)
        {
            Hub.OnDragJoyStick.Listen(this, direction => formation.PlayerDirection = direction);
        }
    }

    private void OnChangIngameTime(int currentSecond)
    {
        // Starting and ending take separate clock events. A final boss resumed after its EndTime
        // therefore still starts, and can spawn before the next event ends it.
        if (!isStarted)
        {
            isStarted = currentSecond >= row.StartTime;
        }
        else if (currentSecond >= row.EndTime)
        {
            Destroy();
        }
    }

    private void SpawnEnemies()
    {
        // The tighter of two caps: 15 of 20 alive in the wave and 97 of 100 on the map leave
        // min(5, 3) = 3. A negative result spawns nothing.
        var room = Math.Min(row.MaxEnemyForWave - spawner.GetMaxEnemyOfWave(waveIndex), row.MaxEnemyInMap - spawner.TotalEnemy);
        var spawnCount = Math.Min(room, formation.EnemyPerSpawn);
        if (spawnCount > 0)
        {
            var cells = formation.Choose(spawnCount, WaveSpawner.CurrentPlayerGridPos, spawner.EmptyPosDict);
            var speed = row.MoveSpeed * spawner.Strength.SpeedMultiplier;
            // SpawnEnemy books the group and takes its cells at once, so waves later in the same
            // tick see the new counts.
            spawner.SpawnEnemy(new(row.MonsterID, cells, HP, Damage, speed, row.ExpDropType, row.IgnoreCollision, waveIndex));
        }
    }
}
