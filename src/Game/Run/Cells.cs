namespace Drevanth.Game.Run;

/// <summary>The grid by which a run indexes foes, drops and hits.</summary>
public static class Cells
{
    /// <summary>A position halfway between two cells belongs to the even one.</summary>
    public static Vector2Int Of(Vector2 position) =>
        new(Maths.RoundToInt(position.X / GameConfig.CellSize), Maths.RoundToInt(position.Y / GameConfig.CellSize));

    public static Vector2 Center(Vector2Int cell) => cell * GameConfig.CellSize;
}
