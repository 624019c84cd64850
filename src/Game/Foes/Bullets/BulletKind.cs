namespace Drevanth.Game.Foes.Bullets;

/// <summary>Which class of <see cref="EnemyBullet"/> a row of the bullet table makes.</summary>
public enum BulletKind
{
    Fly,
    BouncingWall,
    Explode,
    Poison,
    SplitWall,
    Homing,
    FollowAnchor,
    Immobile,
    Chase,
}
