namespace Drevanth.Game.Shop.Crates;

/// <summary>The crates, in the order of their cards. The designers' copy seeds the save, and its countdown is the countdown's period.</summary>
public sealed class SupplyCrateData
{
    /// <summary>Openings until a sure Excellent box, shared by the EDF Supplies and the Large Depot.</summary>
    public int CountDownTimeOpenExcellentBox { get; set; }

    public SupplyCrateDataItem[] SupplyCrateDataItems { get; set; } = [];
}
