/*
 * Carries the one ball of DurianManager, which passes in its look, size and speed whenever they
 * change. Shoot sets the place and the first heading. Step bounces before it moves, so a turned
 * velocity counts in the same step.
 */
namespace Drevanth.Game.Skills.Weapons.Bouncing;

/// <summary>Rolls diagonally for ever, wholly inside the view.</summary>
public sealed class Durian : WeaponPart
{
    private const float BaseRadius = 0.32f;
    private const float SlowestSpeed = 0.5f;

    private static readonly Vector2 FirstHeading = Vector2.FromDegrees(45);

    private readonly BaseActiveSkill weapon;
    private readonly Sprite sprite;
    private readonly ProjectileTail tail;
    private Vector2 currentVelocity;
    private float rotateVelocity;
    private float durianRadius;

    public Durian(BaseActiveSkill weapon) => (this.weapon, sprite, tail) = (weapon, Add(new Sprite()), Add(new ProjectileTail()));

    public void SetLook(PartLook look)
    {
        (sprite.Picture, rotateVelocity) = (look.Picture, look.RotateSpeed);
        tail.Restart(look.Tail);
    }

    public void Shoot(Vector2 position, float velocity) => (Position, currentVelocity) = (position, velocity * FirstHeading);

    /// <summary>
    /// Keeps the heading and swaps the speed. Below 0.5 the old velocity is not used as a heading,
    /// so a ball stopped by speed 0 restarts at 45 degrees.
    /// </summary>
    public void ChangeVelocity(float newVelocity) =>
        currentVelocity = newVelocity * (currentVelocity.Length() < SlowestSpeed ? FirstHeading : currentVelocity.Normalized);

    /// <summary>
    /// Only the sprite is scaled, so the bounce radius must be set with it: a factor of 1.5 gives
    /// 0.48.
    /// </summary>
    public void ChangeSize(Vector2 displayScale, float sizeFactor) => (sprite.Scale, durianRadius) = (displayScale, BaseRadius * sizeFactor);

    protected override void Step()
    {
        weapon.Bounce(Position, ref currentVelocity, durianRadius);
        Rotation = (Rotation + rotateVelocity * Time.Delta) % 360;
        Position += currentVelocity * Time.Delta;
    }
}
