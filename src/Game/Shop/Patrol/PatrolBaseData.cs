namespace Drevanth.Game.Shop.Patrol;

/// <summary>The designers' limits of the patrol. Its rates assume a claim interval of ten minutes.</summary>
public sealed record PatrolBaseData(
    int MaxPatrolHours,
    int MinutesCanClaimPatrolItems,
    int QuickPatrolTimeByEnergy,
    int QuickPatrolTimeByAds,
    int QuickPatrolTimeByAdsMoreSetup)
{
    /// <summary>In seconds.</summary>
    public int TimeMaxPatrol => MaxPatrolHours * 3600;

    /// <summary>The seconds of one unit.</summary>
    public int MinClaimTime => MinutesCanClaimPatrolItems * 60;

    public int UnitCap => TimeMaxPatrol / MinClaimTime;
}
