namespace Drevanth.Game.Equipment;

/// <summary>What levels cost, or pay back: designs of the item's slot, and gold.</summary>
public readonly record struct UpgradePrice(int Designs, int Gold)
{
    public static UpgradePrice operator +(UpgradePrice a, UpgradePrice b) => new(a.Designs + b.Designs, a.Gold + b.Gold);
}
