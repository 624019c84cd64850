namespace Drevanth.Game.Shell.Rewards;

/// <summary>One flying icon: it grows out of the middle of the screen, then makes for its counter.</summary>
public sealed class ItemClaimEffect(Picture picture) : Image(picture)
{
    private const float Leg = 0.5f;

    public void Fly(Vector2 spawnPoint, Vector2 target)
    {
        // A set is free again while its last icons are still on their way.
        this.KillTweens();
        (Position, Scale, Active) = (Vector2.Zero, Vector2.Zero, true);
        this.Sequence()
            .Append(this.MoveToWorld(spawnPoint, Leg))
            .Join(this.ScaleTo(1, Leg))
            .Append(this.MoveToWorld(target, Leg).Ease(Ease.InQuad))
            .Then(() => Active = false);
    }
}
