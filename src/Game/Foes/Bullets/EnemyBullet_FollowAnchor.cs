namespace Drevanth.Game.Foes.Bullets;

/// <summary>Spins on a moving anchor until its owner returns it. It hurts only as it is fired.</summary>
public sealed class EnemyBullet_FollowAnchor(BulletData data) : EnemyBullet(data)
{
    /// <summary>Null once the bullet is back in the pool, so an owner can tell whether it still holds it.</summary>
    public Node? Anchor { get; private set; }

    public void SetAnchor(Node anchor) => Anchor = Active ? anchor : null;

    protected override void OnDisable() => Anchor = null;

    protected override void Step()
    {
        Position = Anchor?.WorldPosition ?? Position;
        Rotation += Data.RotateSpeed * Time.Delta;
    }
}
