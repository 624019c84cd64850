namespace Drevanth.Game.Foes.Bullets;

/// <summary>Hurts only as it appears, and stands until its time is up even if it hit.</summary>
public sealed class EnemyBullet_Immobile(BulletData data) : EnemyBullet(data)
{
    protected override void Step()
    {
        if (--RemainTime == 0)
        {
            Exit();
        }
    }

    protected override void OnHit()
    {
    }
}
