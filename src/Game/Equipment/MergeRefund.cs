namespace Drevanth.Game.Equipment;

/// <summary>What the levels of the items that a merge used up were worth.</summary>
public sealed class MergeRefund
{
    public int Gold { get; private set; }

    public OrderedDictionary<SlotType, int> Designs { get; } = [];

    public void Add(SlotType slot, UpgradePrice price)
    {
        Gold += price.Gold;
        Designs[slot] = Designs.GetValueOrDefault(slot) + price.Designs;
    }
}
