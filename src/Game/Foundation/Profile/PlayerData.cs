namespace Drevanth.Game.Foundation.Profile;

/// <summary>Says which balance of the profile holds each <see cref="Currency"/>.</summary>
public static class PlayerData
{
    public static IReadOnlyDictionary<Currency, MoneyType> MoneyRelativeDict { get; } = new Dictionary<Currency, MoneyType>
    {
        [Currency.Gem] = MoneyType.Gem,
        [Currency.DNA] = MoneyType.DNA,
        [Currency.Gold] = MoneyType.Gold,
    };
}
