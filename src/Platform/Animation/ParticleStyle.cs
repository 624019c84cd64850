namespace Drevanth.Platform.Animation;

/// <summary>How an emitter's particles are born and age. Lengths are in the emitter's own units.</summary>
public sealed record ParticleStyle(Picture Picture)
{
    /// <summary>Particles per second.</summary>
    public float Rate { get; init; }

    /// <summary>Particles at once, whenever the emitter is enabled.</summary>
    public int Burst { get; init; }

    public float Life { get; init; } = 1;

    /// <summary>The picture's width at birth.</summary>
    public float Size { get; init; } = 0.2f;

    /// <summary>The size at death as a multiple of that at birth.</summary>
    public float Growth { get; init; } = 1;

    public float Speed { get; init; }

    /// <summary>The fraction by which life, size, speed and spin differ between particles.</summary>
    public float Variety { get; init; } = 0.3f;

    /// <summary>Degrees; null flies outward from the centre.</summary>
    public float? Direction { get; init; }

    /// <summary>The width in degrees of the fan around <see cref="Direction"/>.</summary>
    public float Spread { get; init; }

    /// <summary>Particles are born in a ring of this outer radius.</summary>
    public float Radius { get; init; }

    /// <summary>How much of the radius the ring fills: 0 is its edge, 1 the whole disc.</summary>
    public float RadiusThickness { get; init; } = 1;

    public Vector2 Gravity { get; init; }

    /// <summary>The fraction of its speed that a particle loses per second.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees per second. A spinning particle starts at a random angle.</summary>
    public float Spin { get; init; }

    /// <summary>Turns the picture's x axis along the flight.</summary>
    public bool FaceVelocity { get; init; }

    public Color Color { get; init; } = Color.White;

    /// <summary>Null fades the colour out.</summary>
    public Color? EndColor { get; init; }

    /// <summary>The fraction of its life over which a particle fades in.</summary>
    public float FadeIn { get; init; }

    public bool Glow { get; init; }

    /// <summary>Particles stay where they were born when the emitter moves: a trail.</summary>
    public bool LeftBehind { get; init; }

    /// <summary>Plays on while the game is paused.</summary>
    public bool RealTime { get; init; }
}
