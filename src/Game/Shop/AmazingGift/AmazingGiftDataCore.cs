namespace Drevanth.Game.Shop.AmazingGift;

/// <summary>The saved state of the first-purchase gift. The older version's file has the same two flags.</summary>
public sealed class AmazingGiftDataCore
{
    public bool Claimed { get; set; }

    /// <summary>Something has been bought in the store.</summary>
    public bool IsCanClaim { get; set; }
}
