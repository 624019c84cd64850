namespace Drevanth.Game.Foes.Bullets;

/// <summary>Turns toward the hero at a fixed rate as it flies.</summary>
public sealed class EnemyBullet_Homing(BulletData data) : EnemyBullet_Fly(data)
{
    protected override void Step()
    {
        var toHero = Hero.Position - Position;
        var turn = Maths.Sign(CurrentVelocity.X * toHero.Y - CurrentVelocity.Y * toHero.X) * Data.TurnSpeed * Time.Delta;
        SetBulletDirection(CurrentVelocity.Rotated(turn));
        Rotation += turn;
        base.Step();
    }
}
