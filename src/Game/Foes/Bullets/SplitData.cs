namespace Drevanth.Game.Foes.Bullets;

/// <summary>The fan into which a bullet splits. The angle between neighbours is in degrees, the duration in seconds.</summary>
public sealed record SplitData(
    string Bullet, int BulletCount, float BulletAngle, float BulletSpeed, float BulletSize, float BulletDuration, float DamageMultiplier);
