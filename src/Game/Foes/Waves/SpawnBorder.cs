namespace Drevanth.Game.Foes.Waves;

/// <summary>In cells: half the arena, and the box around the hero, just larger than the view, outside which enemies appear.</summary>
public readonly record struct SpawnBorder(int MaxGridX, int MaxGridY, int MinGridX, int MinGridY)
{
    /// <summary>Just outside the corners of the view.</summary>
    public int MinRadius { get; } = Maths.CeilToInt(MathF.Sqrt(MinGridX * MinGridX + MinGridY * MinGridY));

    public static SpawnBorder Around(Vector2 halfView, Vector2Int halfArena) => new(
        halfArena.X,
        halfArena.Y,
        Math.Min(Maths.CeilToInt(halfView.X / GameConfig.CellSize) + 1, halfArena.X),
        Math.Min(Maths.CeilToInt(halfView.Y / GameConfig.CellSize) + 1, halfArena.Y));
}
