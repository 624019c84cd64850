namespace Drevanth.Playtest.Autoplay;

/// <summary>Somewhere not to be: a disc, or a beam if it has a length. Times are seconds after it was seen.</summary>
/// <param name="Radius">How near the hero's middle may come.</param>
/// <param name="Dread">How bad a touch is, where a bullet is 1.</param>
internal readonly record struct Threat(Vector2 Position, float Radius, float Dread)
{
    public Vector2 Velocity { get; init; }

    /// <summary>From its position to its far end.</summary>
    public Vector2 Beam { get; init; }

    /// <summary>Degrees per second by which the beam turns.</summary>
    public float Sweep { get; init; }

    /// <summary>It is harmless before this.</summary>
    public float From { get; init; }

    public Threat After(float seconds) => this with
    {
        Position = Position + Velocity * seconds,
        Beam = Sweep == 0 ? Beam : Beam.Rotated(Sweep * seconds),
        From = From - seconds,
    };

    /// <summary>Below 0 inside it.</summary>
    public float GapTo(Vector2 point)
    {
        var offset = point - Position;
        if (Beam != Vector2.Zero)
        {
            offset -= Beam * Math.Clamp(Vector2.Dot(offset, Beam) / Beam.LengthSquared(), 0, 1);
        }

        return offset.Length() - Radius;
    }
}
