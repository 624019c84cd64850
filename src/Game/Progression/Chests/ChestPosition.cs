using Drevanth.Game.Progression.Chapters;
using Newtonsoft.Json;

namespace Drevanth.Game.Progression.Chests;

/// <summary>A chest's place in the order of claiming. Step -1 stands just before its chapter's first chest.</summary>
[JsonObject(MemberSerialization.OptIn)]
public readonly record struct ChestPosition([property: JsonProperty("x")] int Chapter, [property: JsonProperty("y")] int Step)
{
    public const int ClearStep = 2;

    /// <summary>Counts the chests before it.</summary>
    public int Order => (Chapter - 1) * (ClearStep + 1) + Step;

    public bool Exists => Chapter is >= 1 and <= MapProgressSystem.MaxItem && Step is >= 0 and <= ClearStep;

    public ChestPosition Previous => Step == 0 ? new(Chapter - 1, ClearStep) : this with { Step = Step - 1 };

    public ChestPosition Next => Step == ClearStep ? new(Chapter + 1, 0) : this with { Step = Step + 1 };

    public override string ToString() => $"({Chapter}, {Step})";
}
