namespace Drevanth.Game.Shop.PiggyBank;

public enum PiggyBackPackType
{
    S,
    M,
    L,
    XL,
    XXL,
}

/// <summary>The designers' description of one size of piggy.</summary>
/// <param name="ExpiryPackCount">The days for which it stays on offer.</param>
public sealed record PiggyBankPackItemData(string ProductId, int ExpiryPackCount, int StartGem, int EndGem, BasicItemDetailData BasicItemDetailData);

/// <summary>The saved piggy.</summary>
public sealed class PiggyBankData
{
    public PiggyBackPackType PackCurrent { get; set; }
    public double DateStartPack { get; set; }

    /// <summary>The gems that the player last saw in it.</summary>
    public int PrevValue { get; set; }

    public int CurentValue { get; set; }

    public bool IsValid() => StoredDate.IsValid(DateStartPack) && Plausible.Amounts(PrevValue, CurentValue);
}
