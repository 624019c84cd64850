using Drevanth.Game.Run;

namespace Drevanth.Game.Skills.Weapons;

/// <summary>The damage of one tick, shared by every part that hits in it.</summary>
public readonly record struct Blow(HitDisc Disc, int Damage, DamageTexColorType Color, DamageType Type = DamageType.Normal)
{
    private const int InstantKillMultiplier = 1000;

    /// <summary>Rolls for an instant kill, then for a divine hit, then for a critical one.</summary>
    public Blow RollCriticalChance(GameManager stats) => this with
    {
        Type = Succeeds(stats.InstantKillChance) ? DamageType.InstantKill
            : Succeeds(stats.DivineChance) ? DamageType.Divine
            : Succeeds(stats.CriticalChance) ? DamageType.Critical
            : DamageType.Normal,
    };

    /// <summary>Elites and bosses are never killed outright.</summary>
    public (int Damage, DamageType Type) Against(Receivers receivers) => Type switch
    {
        DamageType.InstantKill when receivers == Receivers.Normal => (Times(InstantKillMultiplier), Type),
        DamageType.Divine => (Times(GameConfig.DivineMultiplier), Type),
        DamageType.Critical => (Maths.RoundToInt(GameManager.Instance.CriticalMultiplier * Damage), Type),
        _ => (Damage, DamageType.Normal),
    };

    private static bool Succeeds(int percent) => Rng.Rules.Range(1, 101) <= percent;

    private int Times(int factor) => int.CreateSaturating((long)Damage * factor);
}
