namespace Drevanth.Game.Foundation.Rewards;

/// <summary>A bundle of rewards.</summary>
public sealed class ReceivedData(params IEnumerable<BasicItemDetailData> items)
{
    public BasicItemDetailData[] BasicItemDetailDatas { get; set; } = [.. items];

    public static ReceivedData GetClaimData() => new();
}
