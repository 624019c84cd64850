namespace Drevanth.Game.Shop.MonthlyCards;

/// <summary>The saved state of both cards.</summary>
public sealed class MonthlyCardDataCore
{
    public double CheckinTime { get; set; }
    public MonthlyCardItemDataCore PackMonthlyCardCore { get; set; } = new();
    public MonthlyCardItemDataCore PackSuperMonthlyCardCore { get; set; } = new();
}

public sealed class MonthlyCardItemDataCore
{
    private const int DaysPerCard = 30;

    public string? TimeBuy { get; set; }
    public string? TimeClaim { get; set; }
    public bool Claimed { get; set; }
    public bool IsPurchased { get; set; }

    /// <summary>Today included. A card whose date cannot be read has run out.</summary>
    public int GetDayLeft() =>
        DateTime.TryParse(TimeBuy, out var bought) ? Math.Max(0, DaysPerCard - (TimeSystem.Instance.GetCurrentDateTime().Date - bought.Date).Days) : 0;
}

/// <summary>What is still wanted of the older version's file.</summary>
public sealed record MonthlyCardData(MonthlyCardItemDataCore? PackMonthlyCard, MonthlyCardItemDataCore? PackSuperMonthlyCard, double CheckinTime)
{
    public MonthlyCardDataCore ToCore() =>
        new() { CheckinTime = CheckinTime, PackMonthlyCardCore = PackMonthlyCard ?? new(), PackSuperMonthlyCardCore = PackSuperMonthlyCard ?? new() };
}
