using Drevanth.Game.Shell;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Drevanth.Playtest.Careers;

/// <summary>How a career went. Days count from 1.</summary>
/// <param name="Chapter">The highest that was cleared.</param>
/// <param name="Features">The day on which each was unlocked.</param>
/// <param name="ClearedOnDay">For each chapter in turn.</param>
/// <param name="IdleDays">Those without an upgrade or a first win.</param>
/// <param name="LaunchTasksLeft">Those not claimed by the end, or by the close of the launch challenge.</param>
[JsonObject(NamingStrategyType = typeof(CamelCaseNamingStrategy))]
internal sealed record CareerReport(
    int Days,
    int Chapter,
    int Level,
    int Runs,
    IReadOnlyDictionary<KeyFunction, int> Features,
    IReadOnlyList<int> ClearedOnDay,
    IReadOnlyList<int> IdleDays,
    IReadOnlyList<string> LaunchTasksLeft,
    IReadOnlyDictionary<Deed, int> Did);
