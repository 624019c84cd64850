using Drevanth.Game.Foes.Tough.BossSkills;

namespace Drevanth.Game.Foes.Tough.Hazards;

/// <summary>A bomb that pulses <paramref name="ScaleCount"/> times, then splits into its shot or, having none, explodes.</summary>
public sealed record BombData(Picture Picture, float Duration, int ScaleCount, float EndScaleRatio, Sound Sound)
{
    public float DamageMultiplier { get; init; } = 1;

    public float EffectAreaRadius { get; init; }

    public ShotData? Shot { get; init; }

    internal Template<BossObject_Bomb> Template =>
        field ??= new(() => Shot is null ? new BossObject_Bomb_Explode(this) : new BossObject_Bomb_Split(this));
}
