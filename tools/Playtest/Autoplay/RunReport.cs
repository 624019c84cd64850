using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Drevanth.Playtest.Autoplay;

/// <summary>How a run went.</summary>
[JsonObject(NamingStrategyType = typeof(CamelCaseNamingStrategy))]
public sealed record RunReport
{
    public bool Won { get; init; }

    /// <summary>On the run's clock, which stands still in a boss fight.</summary>
    public int Seconds { get; init; }

    public int Level { get; init; }
    public int Kills { get; init; }
    public int Bosses { get; init; }
    public int PeakFoes { get; init; }

    /// <summary>How many weapons had evolved by the end, and by the coming of the last boss that was met.</summary>
    public int Evolved { get; init; }

    /// <inheritdoc cref="Evolved"/>
    public int EvolvedBeforeBoss { get; init; }

    public int Gold { get; init; }
    public bool LostToBoss { get; init; }

    /// <summary>Taken in each boss fight, in percent of the HP that the hero set out with.</summary>
    public IReadOnlyList<int> BossDamage { get; init; } = [];

    /// <summary>The seconds that each won fight took, with the boss's entrance.</summary>
    public IReadOnlyList<int> BossFights { get; init; } = [];

    /// <summary>The second of play of each.</summary>
    public IReadOnlyList<int> LevelUps { get; init; } = [];

    /// <summary>The lowest of each minute of play, in percent.</summary>
    public IReadOnlyList<int> HealthByMinute { get; init; } = [];

    /// <summary>Each with its level (6 is evolved) and the damage that it dealt.</summary>
    public IReadOnlyList<string> Weapons { get; init; } = [];
}
