namespace Drevanth.Game.Progression.Evolution;

/// <summary>A perk, the row that carries it and its price in DNA.</summary>
public sealed record KeystoneLevelData(KeystoneEvolveType KeyStoneType, int LevelUnlock, int UpgradePrice, EvolveLocalizeDescription Description);

/// <summary>The ladder's keystones: at most one to a row, listed in any order.</summary>
public sealed record KeystoneEvolveData(IReadOnlyList<KeystoneLevelData> EvolveLevelDataList)
{
    public KeystoneLevelData? OnRow(int row) => EvolveLevelDataList.FirstOrDefault(keystone => keystone.LevelUnlock == row);

    /// <summary>The nearest keystone above a row, if there is one.</summary>
    public KeystoneLevelData? Above(int row) => EvolveLevelDataList.Where(keystone => keystone.LevelUnlock > row).MinBy(RowOf);

    public int GetUpgradeDNAPrice(int row) => OnRow(row)?.UpgradePrice ?? 0;

    public int GetLowestEvoCellPosLv() => EvolveLevelDataList.Min(RowOf);

    public int GetHighestEvoCellPosLv() => EvolveLevelDataList.Max(RowOf);

    public List<KeystoneEvolveType> PerksUpTo(int row) =>
        [.. EvolveLevelDataList.Where(keystone => keystone.LevelUnlock <= row).OrderBy(RowOf).Select(keystone => keystone.KeyStoneType)];

    private static int RowOf(KeystoneLevelData keystone) => keystone.LevelUnlock;
}
