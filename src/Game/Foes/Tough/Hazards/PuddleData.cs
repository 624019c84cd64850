namespace Drevanth.Game.Foes.Tough.Hazards;

/// <summary>What a foe drips: puddles that spread over some frames of <paramref name="AnimTime"/> steps, then become pools.</summary>
/// <param name="Pool">A name in tables/pools.json.</param>
public sealed record PuddleData(string Pool, float DelayInitTime, float StepCooldown, int Frames, int AnimTime)
{
    public float PoisonDuration { get; init; } = 3;

    internal Template<BossSkill_PoisonStep_Effect> Template => field ??= new(() => new(this));
}
