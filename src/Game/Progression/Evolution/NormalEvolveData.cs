namespace Drevanth.Game.Progression.Evolution;

public readonly record struct EvolveData(EvolveType EvolveType, int EvolveValue, int UpgradePrice);

/// <summary>How a stat or a keystone is named, described and pictured.</summary>
public sealed record EvolveLocalizeDescription(LocaliKey TitleLocaliKey, LocaliKey BonusLocaliKey, LocaliKey DetailLocaliKey, Picture Icon);

/// <summary>The ladder's gold steps: a row of three for each player level, bottom row first.</summary>
public sealed record NormalEvolveData(
    IReadOnlyDictionary<EvolveType, EvolveLocalizeDescription> EvolveLocalizeDescDict,
    IReadOnlyList<EvolveData[]> EvolveLevelDataList)
{
    public EvolveData this[EvoStep place] => EvolveLevelDataList[place.Row - 1][place.Step];

    public int EvolveLevelCap() => EvolveLevelDataList.Count;

    /// <summary>The sum of each stat over all steps up to and including this one.</summary>
    public Dictionary<EvolveType, int> GetEvolveStat(int level, int step) => level < 1 || level > EvolveLevelCap() ? [] : EvolveLevelDataList
        .SelectMany(row => row)
        .Take((level - 1) * EvoStep.StepsPerRow + step + 1)
        .AggregateBy(data => data.EvolveType, 0, (sum, data) => sum + data.EvolveValue)
        .ToDictionary();

    public int GetTotalEvoAttackStat(int level, int step) => GetEvolveStat(level, step).GetValueOrDefault(EvolveType.Attack);

    public int GetTotalEvoHpStat(int level, int step) => GetEvolveStat(level, step).GetValueOrDefault(EvolveType.Life);
}
