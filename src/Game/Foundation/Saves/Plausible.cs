namespace Drevanth.Game.Foundation.Saves;

/// <summary>Bounds for the numbers in a save: far beyond what play reaches, and well short of what would overflow or exhaust memory.</summary>
public static class Plausible
{
    private const double MostThings = 10_000, MostMoney = 1_000_000_000;

    /// <summary>Numbers of things that are drawn, listed or counted down one by one.</summary>
    public static bool Counts(params IEnumerable<double> numbers) => numbers.All(number => number is >= 0 and <= MostThings);

    /// <summary>Numbers that are only added and compared, such as prices and seconds.</summary>
    public static bool Amounts(params IEnumerable<double> numbers) => numbers.All(number => number is >= 0 and <= MostMoney);

    public static bool Quantity(BasicItemType type, double quantity) =>
        type is BasicItemType.Gold or BasicItemType.Gem or BasicItemType.Exp ? Amounts(quantity) : Counts(quantity);
}
