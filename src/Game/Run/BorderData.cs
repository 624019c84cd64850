namespace Drevanth.Game.Run;

/// <summary>
/// The box of an arena's walls, at their inner faces: the whole map, or the boss arena while a boss lives. Bouncing projectiles turn at it;
/// the hero keeps within <see cref="ForHero"/>.
/// </summary>
public readonly record struct BorderData(Vector2 Center, float HalfWidth, float HalfHeight)
{
    public const float SquareHalfSize = 5.12f;
    public const float CorridorHalfWidth = 2.56f;
    public const float Endless = 1_000_000;

    /// <summary>How far inside a wall's inner face the hero's middle stops: his half-size, so that he stands against it wholly in sight.</summary>
    public const float HeroInset = GameConfig.PlayerSize;

    public float MinX => Center.X - HalfWidth;
    public float MaxX => Center.X + HalfWidth;
    public float MinY => Center.Y - HalfHeight;
    public float MaxY => Center.Y + HalfHeight;

    /// <summary>A corridor's sides are its pavements, not walls: the hero walks to the road's edge and onto their footing.</summary>
    public bool SidesOpen { get; init; }

    /// <summary>Where the hero's middle may go: a wall's inner face less his half-size, on every side that is walled.</summary>
    public BorderData ForHero => this with
    {
        HalfWidth = SidesOpen ? HalfWidth : HalfWidth - HeroInset,
        HalfHeight = HalfHeight - HeroInset,
        SidesOpen = false,
    };

    public static BorderData Of(LayoutEnum layout) => layout switch
    {
        LayoutEnum.SquareLayout => new(Vector2.Zero, SquareHalfSize, SquareHalfSize),
        LayoutEnum.VerticalLayout => new(Vector2.Zero, CorridorHalfWidth, Endless) { SidesOpen = true },
        _ => new(Vector2.Zero, Endless, Endless),
    };

    public static BorderData AroundBoss(LayoutEnum layout, Vector2 bossPosition) => layout switch
    {
        LayoutEnum.SquareLayout => Of(layout),
        LayoutEnum.VerticalLayout => new(bossPosition, CorridorHalfWidth, GameConfig.BossBorderHalfSize) { SidesOpen = true },
        _ => new(bossPosition, GameConfig.BossBorderHalfSize, GameConfig.BossBorderHalfSize),
    };

    public Vector2 Clamp(Vector2 position) => Vector2.Clamp(position, new(MinX, MinY), new(MaxX, MaxY));
}
