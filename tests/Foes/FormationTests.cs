/*
 * Checks which grid cells a wave formation picks around the hero. Make builds a formation and
 * gives it the border, which can lower EnemyPerSpawn or raise WaveThickness; Choose then returns
 * the cells that are in the free set.
 */
using Drevanth.Game.Foes.Waves;

namespace Drevanth.Tests.Foes;

public sealed class FormationTests
{
    /// <summary>
    /// The corridor is too wide to limit anything. The corner of 7 by 12 lies 13.9 cells out, which
    /// puts rings at 14.
    /// </summary>
    private static readonly SpawnBorder Field = new(100_000, 100_000, MinGridX: 7, MinGridY: 12);
    private static readonly HashSet<Vector2Int> Everywhere =
        [.. Enumerable.Range(-30, 61).SelectMany(_ => Enumerable.Range(-30, 61), (x, y) => new Vector2Int(x, y))];

    [Theory]
    [InlineData(WaveFormType.Round, 30, 2, 1, 30)]
    [InlineData(WaveFormType.Round, 7, 2, 1, 6)]
    [InlineData(WaveFormType.Small_Round, 100, 1, 2, 29)]
    public void ARingHoldsWholeSpokesAllRoundTheHero(WaveFormType form, int perSpawn, int thickness, int distance, int expected)
    {
        var ring = Make(form, perSpawn, thickness, distance, Field);
        var cells = ring.Choose(perSpawn, default, Everywhere);

        Assert.Equal((expected, expected), (ring.EnemyPerSpawn, cells.Count));
        // Cells come spoke by spoke from the inside out, so the index modulo the thickness is the
        // row. Rounding to a cell moves a point by at most half its diagonal, 0.71.
        Assert.All(cells.Index(), cell => Assert.Equal(14 + cell.Index % thickness * distance, (cell.Item * 1f).Length(), 0.71));
        Assert.InRange((cells.Aggregate((a, b) => a + b) * (1f / expected)).Length(), 0, 0.5);
    }

    [Fact]
    public void ABowIsCentredOnTheSteeringDirection()
    {
        var bow = Make(WaveFormType.Bow, 7, 2, 2, Field);
        bow.PlayerDirection = Vector2.UnitY;

        // Seven enemies in two rows make three whole columns, so one is dropped.
        Assert.Equal([new(-3, 14), new(-3, 16), new(0, 14), new(0, 16), new(3, 14), new(3, 16)], bow.Choose(7, default, Everywhere));
    }

    [Fact]
    public void WallsFillFromTheLowestRowAndSkipTakenCells()
    {
        var walls = Make(WaveFormType.Right_Left, 7, 1, 2, Field);

        Assert.Equal(6, walls.EnemyPerSpawn);
        // The walls stand 7 cells either side of the hero's x of 1, at 8 and -6. The taken cell
        // uses up one of the three places and is not replaced.
        Assert.Equal([new(8, -1), new(8, 1)], walls.Choose(3, new(1, 1), [.. Everywhere.Where(cell => cell != new Vector2Int(-6, -1))]));
    }

    [Fact]
    public void WallsTooWideForTheCorridorGrowThickInstead()
    {
        var walls = Make(WaveFormType.Up_Down, 40, 2, 2, new(5, 100_000, 5, 13));
        var cells = walls.Choose(40, default, Everywhere);

        // Six columns on two sides hold 12 enemies a row, so 40 fill three whole rows, or 36.
        Assert.Equal((36, 3), (walls.EnemyPerSpawn, walls.WaveThickness));
        Assert.Equal([-5, -3, -1, 1, 3, 5], cells.Select(cell => cell.X).Distinct());
        Assert.Equal([13, -13, 16, -16, 19, -19], cells.Select(cell => cell.Y).Distinct());
    }

    [Fact]
    public void ADegenerateFormationSpawnsNothing()
    {
        Assert.All(Enum.GetValues<WaveFormType>()[1..], form => Assert.Empty(Make(form, 20, 0, 1, Field).Choose(20, default, Everywhere)));
        Assert.Empty(Make(WaveFormType.Bow, 20, 1, 28, Field).Choose(20, default, Everywhere));
        Assert.Empty(Make(WaveFormType.Random, 20, 1, 1, Field).Choose(20, default, []));
    }

    private static Formation Make(WaveFormType form, int perSpawn, int thickness, int distance, SpawnBorder border)
    {
        var formation = new Formation(new() { WaveFormType = form, EnemyPerSpawn = perSpawn, WaveThickness = thickness, EnemyDistance = distance });
        formation.SetBorder(border);
        return formation;
    }
}
