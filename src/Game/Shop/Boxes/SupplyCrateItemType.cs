namespace Drevanth.Game.Shop.Boxes;

/// <summary>The crates on sale. The S-grade supplies draw as the large depot does.</summary>
public enum SupplyCrateItemType
{
    ArmyCrate,
    EDFSupplies,
    LargeDepot,
}
