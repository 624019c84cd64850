namespace Drevanth.Game.Run;

/// <summary>The grid of a run, by which foes, drops and blows find each other.</summary>
public static class Grid
{
    public static Vector2Int CellOf(Vector2 position) =>
        new(Maths.RoundToInt(position.X / GameConfig.CellSize), Maths.RoundToInt(position.Y / GameConfig.CellSize));

    public static Vector2 CenterOf(Vector2Int cell) => cell * GameConfig.CellSize;

    /// <summary>The depth at which something lower on the screen draws in front.</summary>
    public static float DepthAt(float y) => y * 0.001f - 5;
}
