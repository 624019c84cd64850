/*
 * Steers the enemies by cell instead of testing them against one another. UpdateBehavior runs once
 * per step: it clears the limits, blocks the hero's cell if it is taken, then works through the
 * rings from the nearest outward, and lets those in the hero's cell creep last. The order matters,
 * because a cell reads the limit that the cell ahead of it has just written. The cells dictionary
 * belongs to the controller and is only read here.
 */
using Drevanth.Game.Run;

namespace Drevanth.Game.Foes.Swarm;

/// <summary>
/// Moves the swarm a cell at a time, in square rings from the hero outward. Each cell leaves a speed limit for the cells behind it,
/// so a group follows the one in front, slides round it or waits, and a knockback runs down the whole file.
/// </summary>
internal sealed class EnemyBehavior_Move(Dictionary<Vector2Int, CellGroup> cells) : Node
{
    /// <summary>
    /// Stands for a missing limit and also starts the search for the slowest, so a group never
    /// counts as faster than this.
    /// </summary>
    private const float NoLimit = 10;
    private const float CreepVelocity = 0.2f;
    private const float FlipDistance = 0.1f;
    /// <summary>
    /// About 1 / √2, so a diagonal step is as long as a straight one.
    /// </summary>
    private const float Diagonal = 0.707f;

    /// <summary>
    /// The velocity allowed to whoever walks towards a cell, rebuilt each step: negative passes a
    /// knockback on, 0 blocks, and no entry means NoLimit.
    /// </summary>
    private readonly Dictionary<Vector2Int, float> minimumVelocityDict = [];
    private Vector2Int mapHalfSize = Cells.HalfSizeOf(LayoutEnum.OpenLayout);
    private Vector2Int heroCell;
    private Vector2 heroCenter;

    public void Reserve(int cellCount) => minimumVelocityDict.EnsureCapacity(cellCount);

    public void UpdateBehavior(Vector2Int currentPlayerGridPos)
    {
        (heroCell, heroCenter) = (currentPlayerGridPos, Cells.Center(currentPlayerGridPos));
        minimumVelocityDict.Clear();
        if (cells.Count == 0)
        {
            return;
        }

        var touching = cells.GetValueOrDefault(heroCell);
        if (touching.First is not null)
        {
            // Makes the groups around the hero stop instead of piling into his cell.
            minimumVelocityDict[heroCell] = 0;
        }

        // Reaches twice the camera size in cells: a ratio of 9.5 gives 20, so rings 1 to 19 move
        // and enemies farther out stand still.
        var ringCount = 2 * Maths.CeilToInt(Camera.Main!.Size / GameConfig.CellSize);
        for (var ring = 1; ring < ringCount; ring++)
        {
            MoveRing(ring);
        }

        foreach (var enemy in touching)
        {
            // Here each enemy gets its own direction, to the centre of the cell and not to the
            // hero himself.
            var direction = FastMath.FastNormalize(heroCenter - enemy.Position);
            enemy.MoveEnemy(direction, direction, CanFlip(enemy), Time.Delta, CreepVelocity);
        }
    }

    protected override void OnCreate() => Hub.OnSetMapLayout.Listen(this, layout => mapHalfSize = Cells.HalfSizeOf(layout));

    private static float GetMinVelocityOfGroup(CellGroup group)
    {
        var slowest = NoLimit;
        foreach (var enemy in group)
        {
            // The sign is kept, so one enemy in knockback sets the whole group's velocity: 1.2 and
            // -0.5 give -0.5.
            slowest = Math.Min(slowest, enemy.MoveSpeed * enemy.MoveSpeedMultiplier);
        }

        return slowest;
    }

    private static void DespawnAllEnemyInCell(CellGroup group)
    {
        foreach (var enemy in group)
        {
            // Leaves the cell in the dictionary; the controller takes the dead out after the
            // updates, so the walk over the cells is not disturbed.
            enemy.DespawnWhenOutsideMap();
        }
    }

    private void MoveRing(int ring)
    {
        // With the hero at column 3, ring 10 and a half size of 6, the left side lies at -7 and is
        // outside.
        var (isLeftOutside, isRightOutside) = (heroCell.X - ring < -mapHalfSize.X, heroCell.X + ring > mapHalfSize.X);
        MoveSide(ring, ahead: new(0, 1), isOutside: heroCell.Y - ring < -mapHalfSize.Y);
        MoveSide(ring, ahead: new(0, -1), isOutside: heroCell.Y + ring > mapHalfSize.Y);
        MoveSide(ring, ahead: new(1, 0), isLeftOutside);
        MoveSide(ring, ahead: new(-1, 0), isRightOutside);
        MoveCorner(ring, ahead: new(1, 1), isLeftOutside);
        MoveCorner(ring, ahead: new(1, -1), isLeftOutside);
        MoveCorner(ring, ahead: new(-1, 1), isRightOutside);
        MoveCorner(ring, ahead: new(-1, -1), isRightOutside);
    }

    // From the middle outward, so the cell that a group may slide into has always had its turn.
    private void MoveSide(int ring, Vector2Int ahead, bool isOutside)
    {
        var middle = heroCell - ahead * ring;
        var (alongX, alongY) = (Math.Abs(ahead.Y), Math.Abs(ahead.X));
        for (var place = 0; place < 2 * ring - 1; place++)
        {
            // Gives 0, 1, -1, 2, -2 and so on up to ring - 1 either way, which leaves the corners
            // to MoveCorner.
            var offset = place % 2 == 1 ? (place + 1) / 2 : -place / 2;
            var cell = new Vector2Int(middle.X + alongX * offset, middle.Y + alongY * offset);
            if (!cells.TryGetValue(cell, out var group))
            {
                continue;
            }

            if (isOutside)
            {
                DespawnAllEnemyInCell(group);
            }
            else
            {
                // Points back towards the middle of the side, and is zero for the middle cell,
                // which has nowhere to slide.
                MoveCell(cell, group, ahead, inward: new Vector2Int(alongX, alongY) * -Math.Sign(offset));
            }
        }
    }

    private void MoveCell(Vector2Int cell, CellGroup group, Vector2Int ahead, Vector2Int inward)
    {
        var limit = minimumVelocityDict.GetValueOrDefault(cell + ahead, NoLimit);
        var groupVelocity = GetMinVelocityOfGroup(group);
        var toHero = FastMath.FastNormalize((heroCell - cell) * 1f);
        var insureCell = cell + inward;
        var hasInsureCell = inward != Vector2Int.Zero;
        // A cell emptied since the last grid pass still has its key and counts as taken.
        var isInsureTaken = hasInsureCell && cells.ContainsKey(insureCell);
        // The group goes on if the way ahead is at least as fast as itself, or is being pushed
        // back. At its own 0.8, a limit of 1 lets it walk and leaves 0.8 behind; -0.5 drives it
        // back and leaves -0.5; 0.5 makes it slide or wait and leaves 0.
        if (limit < 0 || limit >= groupVelocity)
        {
            // With the inner neighbour taken it walks straight ahead, as the slanted way to the
            // hero would lead into that neighbour.
            MoveGroup(group, toHero, isInsureTaken ? ahead * 1f : toHero, limit);
            minimumVelocityDict[cell] = Math.Min(limit, groupVelocity);
            return;
        }

        var slides = hasInsureCell && !isInsureTaken;
        if (slides)
        {
            // Reserves the free cell, so that a group behind it does not walk in at the same time.
            minimumVelocityDict.TryAdd(insureCell, 0);
        }

        MoveGroup(group, toHero, slides ? inward * 1f : Vector2.Zero, limit);
        minimumVelocityDict[cell] = 0;
    }

    private void MoveCorner(int ring, Vector2Int ahead, bool isOutside)
    {
        var cell = heroCell - ahead * ring;
        if (!cells.TryGetValue(cell, out var group))
        {
            return;
        }

        if (isOutside)
        {
            DespawnAllEnemyInCell(group);
        }
        else
        {
            // Corners read a limit but write none, so beyond ring 1, where the hero's cell may
            // block them, they run under NoLimit.
            MoveGroup(group, ahead * Diagonal, ahead * Diagonal, minimumVelocityDict.GetValueOrDefault(cell + ahead, NoLimit));
        }
    }

    private void MoveGroup(CellGroup group, Vector2 toHero, Vector2 move, float limit)
    {
        foreach (var enemy in group)
        {
            enemy.MoveEnemy(toHero, move, CanFlip(enemy), Time.Delta, limit);
        }
    }

    /// <summary>
    /// Keeps an enemy straight above or below the hero from turning to and fro.
    /// </summary>
    private bool CanFlip(Enemy enemy) => Math.Abs(heroCenter.X - enemy.X) > FlipDistance;
}
