/*
 * Simulates short-lived pictures around a node and draws them. Enabling clears the list and emits
 * the burst; each animation step then ages and moves the particles, drops the dead and emits those
 * that the rate has earned. Draw changes no particle: it derives size, colour and fade from the
 * age that the step left behind.
 */
using System.Runtime.InteropServices;

namespace Drevanth.Platform.Animation;

/// <summary>An emitter. It starts afresh whenever it is enabled; a new style applies to the particles born after it.</summary>
public class Particles(ParticleStyle style) : Node
{
    private readonly List<Particle> particles = [];
    /// <summary>
    /// The fraction of a particle earned but not yet emitted, carried from step to step.
    /// </summary>
    private float owed;
    private Vector2? lastPosition;

    public ParticleStyle Style { get; set; } = style;

    public void Emit(int count, Vector2 offset = default)
    {
        var (style, random) = (Style, Rng.Looks);
        for (var i = 0; i < count; i++)
        {
            var outward = random.Direction();
            var inner = 1 - style.RadiusThickness;
            var heading = style.Direction is { } degrees ? Vector2.FromDegrees(degrees + style.Spread * (random.Value - 0.5f)) : outward;
            // The square root spreads births evenly over the ring's area; a plain random radius
            // would crowd the centre. A thickness of 1 gives the range 0 to 1, the whole disc, and
            // 0 gives exactly 1, the edge.
            particles.Add(new Particle
            {
                Position = offset + outward * style.Radius * MathF.Sqrt(random.Range(inner * inner, 1f)),
                Velocity = heading * Varied(style.Speed),
                Life = Varied(style.Life),
                Size = Varied(style.Size),
                Rotation = style.Spin == 0 ? 0 : random.Range(0f, 360f),
                Spin = Varied(style.Spin),
                Color = style.Color,
            });
        }
    }

    protected override void OnEnable()
    {
        particles.Clear();
        (owed, lastPosition) = (0, null);
        Emit(Style.Burst);
    }

    protected override void OnAnimate()
    {
        var delta = Style.RealTime ? Time.RealDelta : Time.Delta;
        var drift = Style.LeftBehind ? Drift() : default;
        var kept = 0;
        var all = CollectionsMarshal.AsSpan(particles);
        foreach (ref var particle in all)
        {
            particle.Age += delta;
            // The floor of zero stops strong drag from reversing the flight: a drag of 4 over 0.5
            // seconds would otherwise multiply the velocity by -1.
            particle.Velocity = (particle.Velocity + Style.Gravity * delta) * MathF.Max(0, 1 - Style.Drag * delta);
            particle.Position += particle.Velocity * delta + drift;
            particle.Rotation += particle.Spin * delta;
            if (particle.Age < particle.Life)
            {
                // Survivors move down over the dead, in order. The write index never passes the
                // one being read, so no unvisited particle is overwritten.
                all[kept++] = particle;
            }
        }

        // The list is cut before Emit adds to it, and the span is not used afterwards, since
        // growing the list may replace its array.
        CollectionsMarshal.SetCount(particles, kept);
        // At 30 per second, a step of 0.05 seconds earns 1.5: one is emitted now and 0.5 stays
        // owed.
        owed += Style.Rate * delta;
        Emit((int)owed);
        owed %= 1;
    }

    protected override void Draw(DrawList list, in DrawState state)
    {
        var picture = Style.Picture;

        // An emitter at rest has none yet: its particles' picture stands in, at the size that they are born at.
        if (state.AsShown && particles.Count == 0)
        {
            list.Add(picture, picture.Bounds, Rect.Unit, state.Within(Matrix3x2.CreateScale(Style.Size / picture.Size.X)), Style.Color, Style.Glow);
        }

        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            var age = particle.Age / particle.Life;
            // Squaring the age holds the birth colour for longer: halfway through life, only a
            // quarter of the change has happened.
            var color = Color.Lerp(particle.Color, Style.EndColor ?? particle.Color.WithAlpha(0), age * age);
            var scale = particle.Size * float.Lerp(1, Style.Growth, age) / picture.Size.X;
            var placed = state.Within(Maths.Placement(particle.Position, Style.FaceVelocity ? particle.Velocity.Degrees : particle.Rotation, new(scale)));
            // With no fade-in the comparison is false, which also avoids dividing by zero.
            list.Add(picture, picture.Bounds, Rect.Unit, placed, age < Style.FadeIn ? color.WithAlpha(color.A * age / Style.FadeIn) : color, Style.Glow);
        }
    }

    private float Varied(float value) => value * (1 + Style.Variety * Rng.Looks.Range(-1f, 1f));

    // Where last step's centre now lies in this node's space.
    private Vector2 Drift()
    {
        // The first step after enabling has no earlier position, so nothing shifts. Later, adding
        // this to each particle cancels the node's own movement.
        var drift = lastPosition is { } last ? ToLocal(last) : default;
        lastPosition = WorldPosition;
        return drift;
    }

    private struct Particle
    {
        public Vector2 Position, Velocity;
        public float Age, Life, Size, Rotation, Spin;
        public Color Color;
    }
}
