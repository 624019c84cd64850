namespace Drevanth.Game.Foundation.Rewards;

/// <summary>An authored list of rewards, such as the contents of a gift box.</summary>
public sealed record BasicItemData(IReadOnlyList<BasicItemDetailData> BasicItemDetailDatas);
