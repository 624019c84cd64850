namespace Drevanth.Game.Equipment.Recycle;

/// <summary>What one refund cell shows.</summary>
public sealed record RecycleRefundItemData(
    Picture ItemIcon,
    Picture ItemBG,
    int Qty,
    bool IsSItem = false,
    Picture? SlotBG = null,
    Picture? SlotIcon = null,
    Picture? BoxBG = null);
