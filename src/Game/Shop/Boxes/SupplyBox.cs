namespace Drevanth.Game.Shop.Boxes;

/// <summary>Every box on sale. Each opens with a chest of its own look, the skin of that name in the chest's rig.</summary>
public enum SupplyBox
{
    ArmyCrate,
    EDFSupplies,
    LargeDepot,
    SGradeSupplies,
}
