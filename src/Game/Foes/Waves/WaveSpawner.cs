using Drevanth.Game.Foes.Swarm;
using Drevanth.Game.Run;
using Drevanth.Game.Run.Arena;
using Drevanth.Game.Run.Hero;

namespace Drevanth.Game.Foes.Waves;

/// <summary>Plays the run's wave table: twice a second it finds the free cells around the hero and lets each started wave fill some.</summary>
public sealed class WaveSpawner : SceneService<WaveSpawner>
{
    private const float TickSeconds = 0.5f;
    private const int OpenMargin = 8;
    private const int CorridorRows = 10;
    private const int SquareSafeSqrDistance = 16;

    private readonly List<WaveController> waveControllers = [];
    private readonly Dictionary<int, int> waveEnemyCountDict = [];
    private SpawnBorder border;
    private float autoSpawnTimer;

    public LayoutEnum CurrentLayout { get; private set; }

    public FoeStrength Strength { get; private set; }

    public static Vector2Int CurrentPlayerGridPos => PlayerController.Instance.CurrentPosInGrid;

    /// <summary>The cells that hold an enemy, kept by the swarm.</summary>
    public HashSet<Vector2Int> OccupiedPosDict { get; } = [];

    /// <summary>The cells into which this tick may still spawn.</summary>
    public HashSet<Vector2Int> EmptyPosDict { get; } = [];

    /// <summary>The living ordinary enemies of all waves.</summary>
    public int TotalEnemy { get; private set; }

    /// <summary>The living enemies of one wave.</summary>
    public int GetMaxEnemyOfWave(int waveIndex) => waveEnemyCountDict.GetValueOrDefault(waveIndex);

    /// <summary>Books a group and has the swarm create it. No cap is checked here.</summary>
    public void SpawnEnemy(SpawnEvent group)
    {
        foreach (var cell in group.EnemyGridPosList)
        {
            EmptyPosDict.Remove(cell);
        }

        Book(group.WaveIndex, group.EnemyGridPosList.Count);
        Hub.OnSpawnEnemies.Raise(group);
    }

    public void DecreaseEnemy(int waveIndex, int count = 1) => Book(waveIndex, -count);

    /// <summary>Plays a table in place of the current one.</summary>
    public void LoadLevelData(LevelData levelData)
    {
        DestroyChildren();
        waveControllers.Clear();
        Strength = FoeStrength.Of(GameManager.Instance);
        GameManager.Instance.LastWaveEndTime = levelData.WavesInLevel is [.., var last] ? last.EndTime : int.MaxValue;
        foreach (var (index, row) in levelData.WavesInLevel.Index())
        {
            // However late a run is resumed, it needs its final boss to be won.
            var isLastWave = index == levelData.WavesInLevel.Count - 1;
            if (GameManager.Instance.CurrentTimeInSecond < row.EndTime || (isLastWave && row.EnemyGrade == EnemyGrade.Boss))
            {
                waveControllers.Add(Add(new WaveController(row, this, index, isLastWave) { Name = $"Wave {index}" }));
            }
        }

        Run(SetFirstBorder());
    }

    protected override void OnRegistered()
    {
        Hub.OnSetMapLayout.Listen(this, OnSetMapLayout);
        Hub.OnZoomOutCamera.Listen(this, (halfWidth, halfHeight) => OnZoomOutCamera(new(halfWidth, halfHeight)));
    }

    protected override void OnUpdate()
    {
        if (GameManager.Instance.IsPauseGame || (autoSpawnTimer += Time.Delta) < TickSeconds)
        {
            return;
        }

        autoSpawnTimer -= TickSeconds;
        UpdateEmptyPosDict();
        foreach (var wave in waveControllers)
        {
            wave.TriggerSpawn();
        }
    }

    private void Book(int waveIndex, int count)
    {
        TotalEnemy += count;
        waveEnemyCountDict[waveIndex] = GetMaxEnemyOfWave(waveIndex) + count;
    }

    private void OnSetMapLayout(LayoutEnum layout)
    {
        CurrentLayout = layout;
        var run = GameManager.Instance;
        var resource = LevelData.ResourceOf(run.GameMode == GameMode.DailyEvent ? ChapterLayouts.GoldMine : run.CurrentChapter);
        var json = SaveAndLoadData.LoadDataFromResource(resource);
        var level = json == "" ? new LevelData() : RecordJson.Read<LevelData>(json);

        // A wave's foes show the moment that it starts, the first ones in the run's first second.
        var world = MapGenerator.OpeningDensity(layout);
        foreach (var row in level.WavesInLevel)
        {
            if (row.EnemyGrade == EnemyGrade.Normal && EnemyType.All.TryGetValue(row.MonsterID, out var type))
            {
                Enemy.Warm(type, world);
            }
        }

        LoadLevelData(level);
    }

    // The camera takes its size from the same announcement, perhaps after this node.
    private IEnumerator<Wait> SetFirstBorder()
    {
        yield return Wait.NextStep;
        OnZoomOutCamera(Camera.Main!.HalfExtents);
    }

    private void OnZoomOutCamera(Vector2 halfView)
    {
        border = SpawnBorder.Around(halfView, Cells.HalfSizeOf(CurrentLayout));
        foreach (var wave in waveControllers)
        {
            wave.SetBorder(border);
        }
    }

    private void UpdateEmptyPosDict()
    {
        EmptyPosDict.Clear();
        var hero = CurrentPlayerGridPos;
        var reach = border.MinRadius + OpenMargin;
        var depth = border.MinGridY + CorridorRows;
        var (left, right, bottom, top) = CurrentLayout switch
        {
            LayoutEnum.OpenLayout => (hero.X - reach, hero.X + reach, hero.Y - reach, hero.Y + reach),
            LayoutEnum.VerticalLayout => (-border.MaxGridX, border.MaxGridX, hero.Y - depth + 1, hero.Y + depth),
            _ => (-border.MaxGridX, border.MaxGridX, -border.MaxGridY, border.MaxGridY),
        };
        for (var x = left; x < right; x++)
        {
            for (var y = bottom; y < top; y++)
            {
                var cell = new Vector2Int(x, y);
                if (IsFarEnough(cell - hero) && !OccupiedPosDict.Contains(cell))
                {
                    EmptyPosDict.Add(cell);
                }
            }
        }
    }

    private bool IsFarEnough(Vector2Int fromHero) => CurrentLayout switch
    {
        LayoutEnum.OpenLayout => Math.Abs(fromHero.X) > border.MinGridX || Math.Abs(fromHero.Y) > border.MinGridY,
        LayoutEnum.VerticalLayout => Math.Abs(fromHero.Y) >= border.MinGridY,
        _ => fromHero.LengthSquared() >= SquareSafeSqrDistance,
    };
}
