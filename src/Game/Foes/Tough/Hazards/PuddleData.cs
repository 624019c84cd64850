namespace Drevanth.Game.Foes.Tough.Hazards;

/// <summary>How often a foe drips, and what: a puddle that spreads over some frames of <paramref name="AnimTime"/> steps and becomes a pool.</summary>
/// <param name="Pool">A name in tables/pools.json.</param>
public sealed record PuddleData(string Pool, float DelayInitTime, float StepCooldown, int Frames, int AnimTime)
{
    public float PoisonDuration { get; init; } = 3;

    internal Template<BossSkill_PoisonStep_Effect> Template => field ??= new(() => new(this));
}
