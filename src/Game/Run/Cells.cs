namespace Drevanth.Game.Run;

/// <summary>The grid by which a run indexes foes, drops and hits.</summary>
public static class Cells
{
    /// <summary>A position halfway between two cells belongs to the even one.</summary>
    public static Vector2Int Of(Vector2 position) =>
        new(Maths.RoundToInt(position.X / GameConfig.CellSize), Maths.RoundToInt(position.Y / GameConfig.CellSize));

    public static Vector2 Center(Vector2Int cell) => cell * GameConfig.CellSize;

    /// <summary>The offsets of a square of cells around one, column by column.</summary>
    public static Vector2Int[] Square(int radius)
    {
        var line = Enumerable.Range(-radius, 2 * radius + 1);
        return [.. line.SelectMany(_ => line, (x, y) => new Vector2Int(x, y))];
    }

    /// <summary>How many whole cells an arena reaches from its centre.</summary>
    public static Vector2Int HalfSizeOf(LayoutEnum layout)
    {
        var arena = BorderData.Of(layout);
        return new(Maths.FloorToInt(arena.HalfWidth / GameConfig.CellSize), Maths.FloorToInt(arena.HalfHeight / GameConfig.CellSize));
    }
}
