namespace Drevanth.Game.Foundation.Profile;

/// <summary>The balances of the profile. The names are keys in the save file.</summary>
public enum MoneyType
{
    Gold,
    Gem,
    SiliverKey,
    GoldKey,
    DNA,
    RevivePlayer,
}
