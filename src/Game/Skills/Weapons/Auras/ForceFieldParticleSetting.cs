using Drevanth.Game.Run;

namespace Drevanth.Game.Skills.Weapons.Auras;

/// <summary>The look of an aura: turning circles, sparkles, and for the evolved one heat and a glow. It plays on in a pause.</summary>
public sealed class ForceFieldParticleSetting : Node
{
    // The circles' own reduced alpha is 90/255, which is the same to the eye.
    private const float ReducedOpacity = 0.35f;

    private readonly Look look;
    private readonly Sprite[] circles;
    private readonly Particles sparkle;
    private readonly Particles[] heat;
    private readonly Sprite glow;

    public ForceFieldParticleSetting(Look look)
    {
        (this.look, Layer, Active) = (look, WorldLayer.Underfoot, false);
        glow = Add(new Sprite(look.Glow));
        circles = Array.ConvertAll(look.Circles, circle => Add(new Sprite(circle.Picture)));
        heat = Array.ConvertAll(look.Heat ?? [], style => Add(new Particles(style)));
        sparkle = Add(new Particles(look.Sparkle));
    }

    public void SetParticleSize(float circleSize)
    {
        glow.Size = new(circleSize + 1);
        sparkle.Style = sparkle.Style with { Radius = circleSize * 0.25f, RadiusThickness = MathF.Min(1, circleSize * 0.25f) };
        foreach (var circle in circles)
        {
            circle.Size = new(circleSize);
        }

        foreach (var waves in heat)
        {
            waves.Style = waves.Style with { Size = circleSize * Rng.Looks.Range(1.1f, 1.25f) };
        }
    }

    protected override void OnEnable() => Opacity = GameManager.Instance.IsReduceVFX ? ReducedOpacity : 1;

    protected override void OnUpdate()
    {
        for (var i = 0; i < circles.Length; i++)
        {
            circles[i].Rotation = (circles[i].Rotation + look.Circles[i].RotateSpeed * Time.RealDelta) % 360;
        }
    }

    public sealed record Look(Circle[] Circles, ParticleStyle Sparkle, ParticleStyle[]? Heat, Picture? Glow);

    public sealed record Circle(Picture Picture, float RotateSpeed);
}
