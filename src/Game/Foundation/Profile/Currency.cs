namespace Drevanth.Game.Foundation.Profile;

/// <summary>What evolution steps cost and trials pay.</summary>
public enum Currency
{
    Gem,
    DNA,
    Gold,
}
