namespace Drevanth.Game.Shop;

/// <summary>Offers that share a place in the shop and are taken one after another.</summary>
public static class OfferQueue
{
    /// <summary>The index of the first offer for the place that isn't taken, or of its last if all are; -1 if it has none.</summary>
    public static int OnShow<T>(T[] offers, Predicate<T> isForPlace, Predicate<T> isTaken) =>
        Array.FindIndex(offers, offer => isForPlace(offer) && !isTaken(offer)) is >= 0 and var next
            ? next
            : Array.FindLastIndex(offers, isForPlace);
}
