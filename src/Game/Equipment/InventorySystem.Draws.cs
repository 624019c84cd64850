/*
 * Draws random items and shop offers from weighted tables. Draw picks an entry by its weight out
 * of 100, and the shop methods combine a few such picks into an offer with its price already
 * reduced. What affects play is drawn from Rng.Rules, and the item that is only for show from
 * Rng.Looks.
 */
using Drevanth.Game.Shop.Daily;

namespace Drevanth.Game.Equipment;

// Random items and the daily shop's offers. Nothing here grants what it draws.
public sealed partial class InventorySystem
{
    private const int OrdinaryKinds = 5;
    /// <summary>
    /// A design costs 20 gold for each percent of the price left to pay, so 2000 at full price. Ten
    /// designs at 30% off cost 70 * 10 * 20 = 14000, with no rounding.
    /// </summary>
    private const int GoldPerDesignAndPercent = 20;

    private static readonly SlotType[] SlotTypeList = Enum.GetValues<SlotType>();

    /// <summary>
    /// These weights add up to 100, so the fallback to Common is not reached.
    /// </summary>
    private static readonly (Rarity, int)[] WeightOnRandomRarityList = [(Rarity.Uncommon, 75), (Rarity.Rare, 25)];

    /// <summary>
    /// These add up to only 90. The other 10 rolls fall to DrawDiscount's fallback of 10, which
    /// raises the chance of a 10% discount from 15 to 25 in 100.
    /// </summary>
    private static readonly (int, int)[] WeightOnRandomDiscountList = [(10, 15), (20, 15), (30, 15), (40, 15), (50, 10), (60, 10), (70, 5), (80, 5)];

    private static readonly (int, int)[] WeightOnRandomQuantityList = [(5, 30), (10, 30), (15, 15), (20, 15), (25, 5), (30, 5)];

    /// <summary>
    /// In gems, before the discount. Each grade that GetRandomItemForShop can draw needs a price
    /// here.
    /// </summary>
    private static readonly Dictionary<Rarity, int> PriceConfig = new()
    {
        [Rarity.Common] = 50,
        [Rarity.Uncommon] = 150,
        [Rarity.Rare] = 450,
        [Rarity.Epic] = 1350,
    };

    public static BaseItem GetRandomNormalItem() => new(Rng.Rules.Pick(SlotTypeList), Rarity.Common, Rng.Rules.Range(0, OrdinaryKinds), 1);

    /// <summary>Only for show, in the whirl of a merge-all.</summary>
    public static BaseItem RandomVisualItem() =>
        new((SlotType)(int)Rng.Looks.Range(0f, 5f), (Rarity)(int)Rng.Looks.Range(0f, 2f), Rng.Looks.Range(0, OrdinaryKinds), 1);

    public static DailyShopItemData GetRandomDesign()
    {
        var discount = DrawDiscount();
        var quantity = Draw(WeightOnRandomQuantityList, otherwise: 0);
        return new()
        {
            PriceShop = new(PriceShopType.Gold, (100 - discount) * quantity * GoldPerDesignAndPercent),
            SaleOffPercent = discount,
            BasicItemDetailData = new(BasicItemType.SpecificDesign, quantity, Rarity.Common, Rng.Rules.Pick(SlotTypeList)),
        };
    }

    /// <summary>Never the S-grade kind, nor the kind just below it.</summary>
    public static DailyShopItemData GetRandomItemForShop()
    {
        var rarity = Draw(WeightOnRandomRarityList, otherwise: Rarity.Common);
        var slot = Rng.Rules.Pick(SlotTypeList);
        var discount = DrawDiscount();
        // The upper bound is exclusive: with the S-grade kind at index 6 it is 5, so the highest
        // kind drawn is 4.
        var kind = Rng.Rules.Range(0, InventoryData.Instance.GetIndexSItem(slot) - 1);
        // A Rare item at 30% off costs 0.7 * 450 = 315 gems.
        return new()
        {
            PriceShop = new(PriceShopType.Gem, Maths.RoundToInt((1 - discount * 0.01f) * PriceConfig[rarity])),
            SaleOffPercent = discount,
            BasicItemDetailData = new(BasicItemType.Equipment, 1, rarity, slot, kind),
        };
    }

    private static int DrawDiscount() => Draw(WeightOnRandomDiscountList, otherwise: 10);

    /// <summary>
    /// Weights are chances out of 100 and may add up to less; the remainder goes to the fallback.
    /// </summary>
    private static T Draw<T>((T Value, int Weight)[] percentages, T otherwise)
    {
        var roll = Rng.Rules.Range(0, 100);
        foreach (var (value, weight) in percentages)
        {
            // Each weight is taken off the roll until it drops below 0. With weights 75 and 25, a
            // roll of 74 picks the first, while 80 leaves 5, then -20, and picks the second.
            if ((roll -= weight) < 0)
            {
                return value;
            }
        }

        return otherwise;
    }
}
