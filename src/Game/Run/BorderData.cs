namespace Drevanth.Game.Run;

/// <summary>The box that bounds the hero and bouncing projectiles: the whole map, or the boss arena while a boss lives.</summary>
public readonly record struct BorderData(Vector2 Center, float HalfWidth, float HalfHeight)
{
    public float MinX => Center.X - HalfWidth;
    public float MaxX => Center.X + HalfWidth;
    public float MinY => Center.Y - HalfHeight;
    public float MaxY => Center.Y + HalfHeight;
}
