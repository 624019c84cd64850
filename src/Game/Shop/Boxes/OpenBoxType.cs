namespace Drevanth.Game.Shop.Boxes;

/// <summary>What a box is sure to hold.</summary>
public enum OpenBoxType
{
    Normal,
    Excellent,
    SExcellent,
}
