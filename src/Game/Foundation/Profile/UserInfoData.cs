namespace Drevanth.Game.Foundation.Profile;

/// <summary>The saved profile. A new one is a new player's.</summary>
public sealed class UserInfoData
{
    public const int StartingEnergy = 30;

    public int Level { get; set; } = 1;

    /// <summary>A level was gained away from home and has not been shown yet.</summary>
    public bool HaveNewLevel { get; set; }

    /// <summary>All experience since level 1.</summary>
    public int Exp { get; set; }

    public int AccumulatedExp { get; set; }
    public int MaxExp { get; set; } = ExpTable.MaxExpLevels[0];

    /// <summary>The highest unlocked chapter.</summary>
    public int ChaperNumber { get; set; } = 1;

    public int EnergyValue { get; set; } = StartingEnergy;

    /// <summary>Where recharging stops. Grants may take the energy beyond it.</summary>
    public int MaxEnergy { get; set; } = StartingEnergy;

    /// <summary>Doubles, since a float would start to lose single coins at 16,777,216.</summary>
    public Dictionary<MoneyType, double> MoneyDict { get; set; } = Enum.GetValues<MoneyType>().ToDictionary(kind => kind, _ => 0d);

    public bool IsValid() =>
        Level >= 1 && Level <= ExpTable.TopLevel
        && Exp is >= 0 and <= ExpTable.TopExp
        && ChaperNumber >= 1 && Plausible.Counts(ChaperNumber, MaxEnergy)
        && Plausible.Amounts(EnergyValue, AccumulatedExp, MaxExp)
        && MoneyDict.Count == Enum.GetValues<MoneyType>().Length && Plausible.Amounts(MoneyDict.Values);
}
