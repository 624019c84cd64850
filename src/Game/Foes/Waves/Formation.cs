/*
 * Turns a wave row into spawn cells around the hero. SetBorder must come first for every shape but
 * Random: it clears the cached offsets and builds the walls, which depend only on the border,
 * while Choose rebuilds rings and bows on each call. Choose then adds the hero's cell to the
 * offsets and keeps those among the candidates. EnemyPerSpawn and WaveThickness may change on the
 * way, and WaveController reads the former to size its next request.
 */
namespace Drevanth.Game.Foes.Waves;

/// <summary>Chooses the cells of a wave's spawn ticks. Rings and walls round the row's counts to what their shape holds, for good.</summary>
public sealed class Formation(WaveData row)
{
    /// <summary>
    /// At least 1, because the wall code divides by it and layers of a spoke would otherwise
    /// coincide.
    /// </summary>
    private readonly int distance = Math.Max(row.EnemyDistance, 1);
    private readonly List<Vector2Int> offsets = [];
    private readonly List<Vector2Int> candidateList = [];
    private readonly List<Vector2Int> enemyGridPosList = [];
    private SpawnBorder border;

    public int EnemyPerSpawn { get; private set; } = row.EnemyPerSpawn;

    public int WaveThickness { get; private set; } = row.WaveThickness;

    /// <summary>Where a bow faces.</summary>
    public Vector2 PlayerDirection { get; set; } = Vector2.UnitX;

    public void SetBorder(SpawnBorder newBorder)
    {
        border = newBorder;
        offsets.Clear();
        // The thickness check guards the divisions by it; a wall row without thickness keeps no
        // offsets and spawns nothing.
        if (WaveThickness > 0 && row.WaveFormType == WaveFormType.Right_Left)
        {
            InitRightLeftCacheOffsetList();
        }
        else if (WaveThickness > 0 && row.WaveFormType == WaveFormType.Up_Down)
        {
            InitUpDownCacheOffsetList();
        }
    }

    /// <summary>At most <paramref name="spawnCount"/> of the candidate cells, in a list that the next call reuses.</summary>
    public List<Vector2Int> Choose(int spawnCount, Vector2Int heroCell, HashSet<Vector2Int> candidates)
    {
        enemyGridPosList.Clear();
        switch (row.WaveFormType)
        {
            case WaveFormType.Random:
                CalculateRandomPosList(spawnCount, candidates);
                return enemyGridPosList;
            case WaveFormType.Round or WaveFormType.Small_Round when WaveThickness > 0 && border.MinRadius > 0:
                InitRoundCacheOffsetList();
                break;
            // Keeps the argument of Asin at 1 or below. When it fails, the offsets are still empty
            // from SetBorder and no cell is chosen.
            case WaveFormType.Bow when WaveThickness > 0 && distance + 1 <= 2 * border.MinRadius:
                CalculateBowPosList(spawnCount);
                break;
        }

        // Tests only the first spawnCount offsets. A blocked cell is not replaced by a later one,
        // so fewer may come back.
        for (var i = 0; i < Math.Min(spawnCount, offsets.Count); i++)
        {
            if (candidates.Contains(heroCell + offsets[i]))
            {
                enemyGridPosList.Add(heroCell + offsets[i]);
            }
        }

        return enemyGridPosList;
    }

    // With replacement: a cell drawn twice gets two enemies.
    private void CalculateRandomPosList(int spawnCount, HashSet<Vector2Int> candidates)
    {
        candidateList.Clear();
        candidateList.AddRange(candidates);
        for (var i = 0; i < Math.Min(spawnCount, candidateList.Count); i++)
        {
            enemyGridPosList.Add(Rng.Rules.Pick(candidateList));
        }
    }

    private void InitRoundCacheOffsetList()
    {
        // The ring holds as many spokes as fit its circumference or as the row can fill. With
        // radius 10, distance 1, thickness 2 and 40 enemies: min(62.8 / 2 = 31, 40 / 2) = 20.
        var spokes = Math.Min(Maths.FloorToInt(MathF.Tau * border.MinRadius / (distance + 1)), EnemyPerSpawn / WaveThickness);
        var start = Rng.Rules.Range(0, MathF.PI);
        EnemyPerSpawn = spokes * WaveThickness;
        offsets.Clear();
        for (var i = 0; i < spokes; i++)
        {
            var (sin, cos) = MathF.SinCos(start - i * (MathF.Tau / spokes));
            AddSpoke(new(sin, cos));
        }
    }

    private void CalculateBowPosList(int spawnCount)
    {
        var spokes = spawnCount / WaveThickness;
        // The angle between two points on the circle that lie distance + 1 apart. Radius 10 and
        // distance 1 give 2 * asin(0.1), about 11.5 degrees.
        var step = float.RadiansToDegrees(2 * MathF.Asin((distance + 1f) / (2 * border.MinRadius)));
        offsets.Clear();
        for (var i = 0; i < spokes; i++)
        {
            // Centres the bow on the facing direction: three spokes take 1, 0 and -1 steps.
            AddSpoke(PlayerDirection.Rotated((spokes / 2 - i) * step));
        }
    }

    private void AddSpoke(Vector2 direction)
    {
        for (var layer = 0; layer < WaveThickness; layer++)
        {
            var point = direction * (border.MinRadius + distance * layer);
            offsets.Add(new(Maths.RoundToInt(point.X), Maths.RoundToInt(point.Y)));
        }
    }

    private void InitRightLeftCacheOffsetList() =>
        AddWalls(EnemyPerSpawn / 2 / WaveThickness, along: new(0, 1), outward: new(1, 0), border.MinGridX);

    private void InitUpDownCacheOffsetList()
    {
        var perWall = EnemyPerSpawn / 2;
        var columns = perWall / WaveThickness;
        // Example: 84 enemies, thickness 1, distance 1 and MaxGridX 10 give 42 columns, and 41 >
        // 20, so they become 21 columns of thickness 2. The new thickness is stored, so later
        // borders start from it.
        if (distance * (columns - 1) > 2 * border.MaxGridX)
        {
            // Too wide for the corridor: squeeze it, and thicken it instead.
            columns = 2 * border.MaxGridX / distance + 1;
            WaveThickness = perWall / columns;
        }

        AddWalls(columns, along: new(1, 0), outward: new(0, 1), border.MinGridY);
    }

    // The thickness is also the gap between a wall's layers.
    private void AddWalls(int length, Vector2Int along, Vector2Int outward, int nearest)
    {
        EnemyPerSpawn = 2 * WaveThickness * length;
        // Centres the wall on the hero: length 5 and distance 2 start at -4 and end at 4.
        var first = distance * (1 - length) / 2;
        for (var place = 0; place < length; place++)
        {
            for (var layer = 0; layer < WaveThickness; layer++)
            {
                var (side, depth) = (along * (first + place * distance), outward * (nearest + WaveThickness * layer));
                // Opposite cells go in as pairs, so a request cut short thins both walls alike.
                offsets.Add(side + depth);
                offsets.Add(side - depth);
            }
        }
    }
}
