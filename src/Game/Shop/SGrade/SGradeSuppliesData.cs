using Drevanth.Game.Equipment;
using Drevanth.Game.Shop.Boxes;

namespace Drevanth.Game.Shop.SGrade;

/// <summary>The S-grade supplies' prices and their two guarantees, each as openings left and a period.</summary>
public sealed class SGradeSuppliesData
{
    public int CountTimeOpenExcellentBox { get; set; }

    public int CountTimeOpenExcellentBoxMax { get; set; }

    public int CountTimeOpenSGradeExcellentBox { get; set; }

    public int CountTimeOpenSGradeExcellentBoxMax { get; set; }

    public PriceShop PriceShopOpen1Box { get; set; }

    public PriceShop PriceShopOpen10Box { get; set; }

    public bool IsValid() =>
        PriceShopOpen1Box.Value > 0 && PriceShopOpen10Box.Value > 0 && Plausible.Amounts(PriceShopOpen1Box.Value, PriceShopOpen10Box.Value)
        && Plausible.Counts(CountTimeOpenExcellentBox, CountTimeOpenExcellentBoxMax, CountTimeOpenSGradeExcellentBox, CountTimeOpenSGradeExcellentBoxMax);

    /// <summary>Draws the next box. An item that meets a guarantee, by luck or not, starts that count again.</summary>
    public BaseItem DrawBox() => GachaBoxSystem.Instance.RandomItemInventory(SupplyCrateItemType.LargeDepot, CheckCountTimeOpenBox(), Restart);

    public void Restart(bool excellent, bool sGrade)
    {
        CountTimeOpenExcellentBox = excellent ? CountTimeOpenExcellentBoxMax : CountTimeOpenExcellentBox;
        CountTimeOpenSGradeExcellentBox = sGrade ? CountTimeOpenSGradeExcellentBoxMax : CountTimeOpenSGradeExcellentBox;
    }

    private OpenBoxType CheckCountTimeOpenBox() =>
        --CountTimeOpenSGradeExcellentBox <= 0 ? OpenBoxType.SExcellent
        : --CountTimeOpenExcellentBox <= 0 ? OpenBoxType.Excellent
        : OpenBoxType.Normal;
}
