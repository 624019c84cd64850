namespace Drevanth.Game.Run.Drops;

/// <summary>A pickup on its way: it springs away from the hero, then homes in.</summary>
public struct FlyingInGameItem(DropItemGroup group, DropItemType kind, int value, Vector2 position, Vector2 startDirection)
{
    private const int FlyOutSteps = 12, FlyInSteps = 15;
    private const float FlyOutSpeed = 4;

    private readonly Vector2 flyVelocity = startDirection * FlyOutSpeed;
    private bool isFlyAway = true;
    private int flyTimer = FlyOutSteps;

    public DropItemGroup DropItemGroup { get; } = group;

    public DropItemType DropItemType { get; } = kind;

    public int ItemValue { get; } = value;

    public Vector2 Position { get; private set; } = position;

    /// <summary>One step. True when it has reached the hero.</summary>
    public bool Fly(Vector2 hero)
    {
        flyTimer--;
        if (!isFlyAway)
        {
            Position = hero + (Position - hero) * (flyTimer / (flyTimer + 1f));
            return flyTimer <= 0;
        }

        Position += flyVelocity * Time.Delta;
        if (flyTimer <= 0)
        {
            (isFlyAway, flyTimer) = (false, FlyInSteps);
        }

        return false;
    }
}
