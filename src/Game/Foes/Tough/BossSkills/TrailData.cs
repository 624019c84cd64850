namespace Drevanth.Game.Foes.Tough.BossSkills;

/// <summary>What a foe drags behind it, and how long it lies.</summary>
public sealed record TrailData(Picture Picture)
{
    public float TrailDuration { get; init; } = 1;

    public float LineTouchDistance { get; init; } = 0.5f;

    public float HitPreventTime { get; init; } = 0.2f;
}
