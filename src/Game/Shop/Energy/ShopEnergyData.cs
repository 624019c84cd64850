/*
 * Stores the counters and terms that the energy popup reads and lowers, and derives the gem price
 * from them.
 */
namespace Drevanth.Game.Shop.Energy;

/// <summary>The energy purchases left today, and their terms.</summary>
public sealed class ShopEnergyData
{
    public int TimeBuyByGem { get; set; } = 3;
    public int MaxTimeBuyByGem { get; set; } = 3;
    public int TimeBuyByAds { get; set; } = 3;
    public int MaxTimeBuyByAds { get; set; } = 3;
    public int StepGems { get; set; } = 100;
    public int ValueEnergyClameBuyByGems { get; set; } = 15;
    public int ValueEnergyClameBuyByAds { get; set; } = 5;
    public double CheckinTime { get; set; }

    /// <summary>
    /// With step 100 and limit 3, the price is 100, 200, then 300 as 3, 2 and 1 remain; at 0 it
    /// stays 300.
    /// </summary>
    public int NextGemPrice() => StepGems * (MaxTimeBuyByGem - Math.Max(TimeBuyByGem, 1) + 1);

    /// <summary>
    /// A gem counter above its limit would make the price zero or less: 4 of 3 gives 0.
    /// </summary>
    public bool IsValid() =>
        TimeBuyByGem <= MaxTimeBuyByGem && StoredDate.IsValid(CheckinTime)
        && Plausible.Counts(TimeBuyByGem, MaxTimeBuyByGem, TimeBuyByAds, MaxTimeBuyByAds, StepGems, ValueEnergyClameBuyByGems, ValueEnergyClameBuyByAds);
}
