namespace Drevanth.Game.Foundation.Profile;

/// <summary>How an offer is paid for.</summary>
public enum PriceShopType
{
    Gold,
    Gem,
    RealMoney,
    Free,
    RewardVideo,
}
