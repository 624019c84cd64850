namespace Drevanth.Game.Foes.Bullets;

/// <summary>Hurts only as it is fired, then lies where it is until a weapon clears it.</summary>
public sealed class EnemyBullet_Chase(BulletData data) : EnemyBullet(data);
