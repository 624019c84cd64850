/*
 * Tosses a hammer along a path worked out afresh from the elapsed time, not built up from a
 * velocity. SetFlying takes the current Position as the start, so the part must be placed before
 * the call. Step then derives position, turn and opacity from the share of the flight that has
 * passed.
 */
namespace Drevanth.Game.Skills.Weapons.Thrown;

/// <summary>Rises for a third of its flight and falls far below its start, drifting to one side and turning half over.</summary>
public sealed class Brick : WeaponPart
{
    private const float Drift = 1.5f, Rise = 3, Fall = 6;
    private const float RisingShare = 1f / 3;
    private const float FadingShare = 0.06f;

    private readonly Sprite sprite;
    private Vector2 start;
    private float drift;
    private float reach;
    private float flyingTime;
    private float timer;

    public Brick(PartLook look)
    {
        sprite = Add(new Sprite(look.Picture));
        sprite.Add(new ProjectileTail(look.Tail));
    }

    public void SetFlying(float velocityMultiplier, Vector2 scale, int duration)
    {
        (start, reach, flyingTime, timer) = (Position, velocityMultiplier, (float)duration / GameConfig.TargetFPS, 0);
        // The multiplier stretches the path, not the time: at 1.2 the hammer drifts up to 1.8 to
        // either side.
        drift = Rng.Rules.Range(-Drift * reach, Drift * reach);
        (Scale, Rotation, sprite.Opacity) = (scale, 0, 1);
    }

    protected override void Step()
    {
        timer += Time.Delta;
        var progress = MathF.Min(1, timer / flyingTime);
        // Before scaling by reach, the height is 0 at launch, 3 at a third of the flight and -6 at
        // the end. Both halves meet at Rise, so there is no jump.
        var height = progress < RisingShare
            ? Rise * Ease.OutSine.Apply(progress / RisingShare)
            : float.Lerp(Rise, -Fall, Ease.InSine.Apply((progress - RisingShare) / (1 - RisingShare)));
        Position = start + new Vector2(drift * progress, height * reach);
        Rotation = (drift > 0 ? -180 : 180) * progress;
        sprite.Opacity = MathF.Min(1, (1 - progress) / FadingShare);
        // The exact comparison holds because progress is capped at 1 above.
        if (progress == 1)
        {
            this.Despawn();
        }
    }
}
