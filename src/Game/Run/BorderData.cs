namespace Drevanth.Game.Run;

/// <summary>The box that bounds the hero and bouncing projectiles: the whole map, or the boss arena while a boss lives.</summary>
public readonly record struct BorderData(Vector2 Center, float HalfWidth, float HalfHeight)
{
    public const float SquareHalfSize = 5.12f;
    public const float CorridorHalfWidth = 2.56f;
    public const float Endless = 1_000_000;

    public float MinX => Center.X - HalfWidth;
    public float MaxX => Center.X + HalfWidth;
    public float MinY => Center.Y - HalfHeight;
    public float MaxY => Center.Y + HalfHeight;

    public static BorderData Of(LayoutEnum layout) => layout switch
    {
        LayoutEnum.SquareLayout => new(Vector2.Zero, SquareHalfSize, SquareHalfSize),
        LayoutEnum.VerticalLayout => new(Vector2.Zero, CorridorHalfWidth, Endless),
        _ => new(Vector2.Zero, Endless, Endless),
    };

    public static BorderData AroundBoss(LayoutEnum layout, Vector2 bossPosition) => layout switch
    {
        LayoutEnum.SquareLayout => Of(layout),
        LayoutEnum.VerticalLayout => new(bossPosition, CorridorHalfWidth, GameConfig.BossBorderHalfSize),
        _ => new(bossPosition, GameConfig.BossBorderHalfSize, GameConfig.BossBorderHalfSize),
    };

    public Vector2 Clamp(Vector2 position) => Vector2.Clamp(position, new(MinX, MinY), new(MaxX, MaxY));
}
