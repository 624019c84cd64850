namespace Drevanth.Game.Foes.Tough.BossSkills;

/// <summary>A flame or a laser.</summary>
/// <param name="WidthSize">How far to each side of its line it hurts.</param>
/// <param name="Height">How thick it is drawn.</param>
public sealed record BeamData(Picture Picture, float WidthSize, float Height, float HitPreventTime)
{
    public float Length { get; init; } = 25;

    /// <summary>Degrees per second.</summary>
    public float RotateSpeed { get; init; }

    /// <summary>How long it burns, for each of the skill's shoot times.</summary>
    public IReadOnlyList<float> DurationList { get; init; } = [];
}
