namespace Drevanth.Game.Shop.Packs;

/// <summary>The gem packs. The first is the store's "gem1", and so on.</summary>
public sealed record GemsData(GemsDataItem[] GemsDataItems);
