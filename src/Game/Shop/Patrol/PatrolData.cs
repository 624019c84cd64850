/*
 * Holds the patrol's saved state and the arithmetic that turns elapsed units into items.
 * CaculClaimedPatrolItem adds the units not yet counted, Pile reads the result for display and
 * payout, and Restart begins again after a claim. CaculItemsPatrolEarnedTime ties the pile to
 * PatrolStartTime, so the two must be reset together.
 */
using Drevanth.Game.Equipment;

namespace Drevanth.Game.Shop.Patrol;

/// <summary>One kind of thing in the pile. Its fractions count towards the next whole one.</summary>
public readonly record struct ItemPatrolEarned(BasicItemType ItemType, Rarity Rarity, int Quantity = 0, float QuantityEarned = 0);

/// <summary>The saved patrol: when it began, what it has piled up, and the quick earnings left today.</summary>
public sealed class PatrolData
{
    public double CheckinTime { get; set; }
    public double PatrolStartTime { get; set; }
    public int QuickPatrolTimeByEnergy { get; set; }
    public int QuickPatrolTimeByAds { get; set; }

    /// <summary>The units that are already in the pile.</summary>
    public int CaculItemsPatrolEarnedTime { get; set; }

    public int PercentMore { get; set; }
    public int QuickPatrolMore { get; set; }
    public OrderedDictionary<BasicItemType, ItemPatrolEarned> ItemPatrolEarnedDict { get; set; } = EmptyPile();

    /// <summary>
    /// The pile must hold exactly the kinds of an empty one, each filed under its own type, because
    /// Earn and Pile rely on every entry being there with its rarity.
    /// </summary>
    public bool IsValid() => StoredDate.IsValid(CheckinTime) && StoredDate.IsValid(PatrolStartTime)
        && Plausible.Counts(CaculItemsPatrolEarnedTime, PercentMore, QuickPatrolMore, QuickPatrolTimeByAds, QuickPatrolTimeByEnergy)
        && ItemPatrolEarnedDict.Count == EmptyPile().Count && EmptyPile().Keys.All(ItemPatrolEarnedDict.ContainsKey)
        && ItemPatrolEarnedDict.All(entry => entry.Key == entry.Value.ItemType
            && Plausible.Quantity(entry.Key, entry.Value.Quantity) && Plausible.Quantity(entry.Key, entry.Value.QuantityEarned));

    public IEnumerable<BasicItemDetailData> Pile() =>
        ItemPatrolEarnedDict.Values.Select(item => new BasicItemDetailData(item.ItemType, item.Quantity, item.Rarity));

    /// <summary>Brings the pile up to that many units.</summary>
    public void CaculClaimedPatrolItem(int units, PatrolRates rates)
    {
        // The argument is a total, not an increment: with 4 units counted, a call with 6 adds two,
        // and a second call with 6 adds none. Designs and equipment are drawn afresh for each
        // unit.
        for (; CaculItemsPatrolEarnedTime < units; CaculItemsPatrolEarnedTime++)
        {
            Earn(BasicItemType.Gold, rates.GoldPerUnit);
            Earn(BasicItemType.Exp, rates.ExpPerUnit);
            Earn(BasicItemType.GeneralDesign, rates.CaculDesign());
            Earn(BasicItemType.GeneralEquipment, rates.CaculEquipment());
        }
    }

    /// <summary>
    /// A counter left at its old value would make the new patrol earn nothing until it passed that
    /// many units. Fractions of items are dropped too.
    /// </summary>
    public void Restart() => (PatrolStartTime, CaculItemsPatrolEarnedTime, ItemPatrolEarnedDict) = (Utils.GetCurrntTime(), 0, EmptyPile());

    private static OrderedDictionary<BasicItemType, ItemPatrolEarned> EmptyPile() => new()
    {
        [BasicItemType.Gold] = new(BasicItemType.Gold, Rarity.Rare),
        [BasicItemType.Exp] = new(BasicItemType.Exp, Rarity.Rare),
        [BasicItemType.GeneralDesign] = new(BasicItemType.GeneralDesign, Rarity.Common),
        [BasicItemType.GeneralEquipment] = new(BasicItemType.GeneralEquipment, Rarity.Common),
    };

    private void Earn(BasicItemType type, float amount)
    {
        ItemPatrolEarnedDict.TryGetValue(type, out var item);
        // QuantityEarned keeps the whole running total and Quantity only its integer part: 2.4
        // plus 0.8 gives 3.2, shown as 3. At chapter 1 a unit earns between 1/12 and 1/6 of a
        // design, so rounding each unit would never yield one.
        var total = item.QuantityEarned + amount;
        ItemPatrolEarnedDict[type] = new(type, item.Rarity, (int)total, total);
    }
}
