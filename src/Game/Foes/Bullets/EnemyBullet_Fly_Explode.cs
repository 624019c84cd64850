using Drevanth.Game.Foes.Toxic;

namespace Drevanth.Game.Foes.Bullets;

/// <summary>Ends in an explosion, which is for the eye alone.</summary>
public sealed class EnemyBullet_Fly_Explode(BulletData data) : EnemyBullet_Fly(data)
{
    protected override void Exit()
    {
        BurstData.Named(Data.Effect).Spawn(Position);
        base.Exit();
    }
}
