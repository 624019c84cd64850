/*
 * Keeps the standing crates in one dictionary by grid cell, filled on a timer and by the layout of
 * the arena. The hero's entry into a cell and a blow both end in ExplodeBox, which takes the crate
 * out of the dictionary, so a bursting crate can be neither hit nor targeted. After the updates,
 * SetNearestPos moves the run's nearest target to a crate if that is closer to the hero.
 */
namespace Drevanth.Game.Run.Crates;

/// <summary>Puts up a crate every half minute, breaks those that are touched or hit, and offers the nearest to the weapons.</summary>
public sealed class BoxSystem : Node
{
    private const int SpawnCooldown = 30;
    /// <summary>
    /// In cells, not world units: a crate 100 cells away or farther is not offered.
    /// </summary>
    private const int FarthestTargetSquared = 10_000;

    private static readonly Vector2Int[] Corners = [new(-1, -1), new(-1, 1), new(1, -1), new(1, 1)];

    // One cell inside the walls of the square and of the corridor.
    private static readonly int Reach = Cells.HalfSizeOf(LayoutEnum.SquareLayout).X - 1;
    private static readonly int CorridorReach = Cells.HalfSizeOf(LayoutEnum.VerticalLayout).X - 1;

    private readonly Dictionary<Vector2Int, BoxScript> boxDict = [];

    // The order in which the corners are tried; in the square, those that are free.
    private readonly List<int> positionIndexList = [0, 1, 2, 3];
    private Vector2Int playerGridPos;

    /// <summary>The crates that stand, by cell.</summary>
    public IReadOnlyDictionary<Vector2Int, BoxScript> BoxDict => boxDict;

    private static LayoutEnum MapLayout => GameManager.Instance.MapLayout;

    public void SpawnBox()
    {
        switch (MapLayout)
        {
            case LayoutEnum.OpenLayout: SpawnBox_OpenLayout(); break;
            case LayoutEnum.VerticalLayout: SpawnBox_VerticalLayout(); break;
            case LayoutEnum.SquareLayout: SpawnBox_SquareLayout(); break;
        }
    }

    /// <summary>
    /// The cell must be free, since its entry is overwritten and a crate already there could no
    /// longer be found by cell. Callers see to that by a lookup or, in the square, by the list of
    /// free corners.
    /// </summary>
    public void SpawnBoxAtPos(Vector2Int cell, int boxID)
    {
        var box = boxDict[cell] = BoxScript.Template.Spawn(Cells.Center(cell), this);
        box.SetBoxState(boxID, cell);
    }

    /// <summary>Breaks the crate of a cell, if there is one.</summary>
    public void ExplodeBox(Vector2Int cell)
    {
        // Removed before the burst, so listeners to OnBoxExplode already find the cell free.
        if (!boxDict.Remove(cell, out var box))
        {
            return;
        }

        box.Explosion();
        if (MapLayout == LayoutEnum.SquareLayout)
        {
            // The square's BoxID is a corner index, and giving it back lets that corner be picked
            // again.
            ExplodeBoxInSquareMap(box.BoxID);
        }
    }

    protected override void OnCreate()
    {
        Hub.OnTriggerDamage_Normal.Listen(this, OnTriggerDamage);
        // The cell is stored as well as broken, because spawning and targeting measure from it.
        Hub.OnPlayerChangeGridPos.Listen(this, cell => ExplodeBox(playerGridPos = cell));
        Hub.OnChangeIngameTime.Listen(this, second =>
        {
            if (second % SpawnCooldown == 0)
            {
                SpawnBox();
            }
        });
    }

    protected override void OnAfterUpdate() => SetNearestPos();

    // On a lattice of columns, on either side of the one nearest to the hero.
    private static Vector2Int GetSpawnPositionForOpenMap(Vector2Int offset, Vector2Int heroCell) =>
        new(Reach * (offset.X + Maths.RoundToInt((float)heroCell.X / Reach)), heroCell.Y + Reach * offset.Y);

    private void ExplodeBoxInSquareMap(int boxID) => positionIndexList.Add(boxID);

    private void SpawnBox_SquareLayout()
    {
        // With all four corners taken, nothing is put up until one is broken.
        if (positionIndexList.Count > 0)
        {
            var corner = Rng.Rules.Pick(positionIndexList);
            positionIndexList.Remove(corner);
            SpawnBoxAtPos(Corners[corner] * Reach, corner);
        }
    }

    /// <summary>
    /// If Reach were 10, a hero at x = 13 would round to column 1, and the crates could stand at x
    /// = 0 or 20, ten cells above or below him.
    /// </summary>
    private void SpawnBox_OpenLayout() => SpawnBoxInFreeSlot(corner => GetSpawnPositionForOpenMap(corner, playerGridPos));

    private void SpawnBox_VerticalLayout() => SpawnBoxInFreeSlot(corner => new(CorridorReach * corner.X, playerGridPos.Y + Reach * corner.Y));

    private void SpawnBoxInFreeSlot(Func<Vector2Int, Vector2Int> cellOfCorner)
    {
        // Shuffling makes the first free slot a random one; if all four are occupied, this turn
        // brings no crate.
        positionIndexList.Shuffle();
        foreach (var index in positionIndexList)
        {
            var cell = cellOfCorner(Corners[index]);
            if (!boxDict.ContainsKey(cell))
            {
                SpawnBoxAtPos(cell, index);
                return;
            }
        }
    }

    private void OnTriggerDamage(DamageEvent blow)
    {
        // Two circles touch when their centres are closer than the sum of their radii. Only crates
        // in the blow's listed cells are tested, and a cell listed twice does no harm, as its
        // crate is gone by then.
        var range = CrateTable.Shipped.BoxSize + blow.SkillSize;
        for (var i = 0; i < blow.EffectedPosList.Count && boxDict.Count > 0; i++)
        {
            var cell = blow.EffectedPosList[i];
            if (boxDict.TryGetValue(cell, out var box) && Vector2.DistanceSquared(box.Position, blow.InstancePos) < range * range)
            {
                ExplodeBox(cell);
            }
        }
    }

    private void SetNearestPos()
    {
        BoxScript? nearest = null;
        var minSqrDistance = FarthestTargetSquared;
        foreach (var (cell, box) in boxDict)
        {
            var sqrDistance = (cell - playerGridPos).LengthSquared();
            if (sqrDistance < minSqrDistance)
            {
                (nearest, minSqrDistance) = (box, sqrDistance);
            }
        }

        var run = GameManager.Instance;
        // The crate was chosen by whole cells, but it is weighed against the foe by true
        // positions, and a tie leaves the foe as target.
        if (nearest is not null && run.PlayerTransform is { Position: var hero }
            && Vector2.DistanceSquared(nearest.Position, hero) < Vector2.DistanceSquared(run.NearestEnemyPos, hero))
        {
            run.NearestEnemyPos = nearest.Position;
        }
    }
}
