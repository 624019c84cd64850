/*
 * Decides whether ReceivedData resolves an entry into others or grants it directly.
 */
namespace Drevanth.Game.Foundation.Rewards;

/// <summary>What a reward entry is.</summary>
public enum BasicItemType
{
    Gold,
    Gem,
    Energy,
    Exp,
    GeneralDesign,
    SpecificDesign,
    SilverKey,
    GoldKey,
    Equipment,
    GeneralEquipment,
    RevivePlayer,
    /// <summary>
    /// Becomes 2700 + 300 × chapter gold, whatever its quantity: 3300 at chapter 2.
    /// </summary>
    PatrolCoin,
    ChestEquipment,
    Point,
    DNA,
}
