namespace Drevanth.Game.Skills.Weapons.Guns;

/// <summary>A round whose streak stretches out as it leaves the barrel, so that it never shows behind the hero.</summary>
public sealed class Bullet : Projectile
{
    private const float StretchPerStep = 0.2f;

    public override void Shoot(Vector2 velocity, Vector2 scale, int duration, Picture picture)
    {
        base.Shoot(velocity, scale, duration, picture);
        Sprite.Scale = new(1, StretchPerStep);
    }

    protected override void Step()
    {
        base.Step();
        Sprite.Scale = new(1, MathF.Min(1, Sprite.Scale.Y + StretchPerStep));
    }
}
