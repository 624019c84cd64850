/*
 * Shows one card for each gem pack in the content table. The table is read by a property
 * initializer, before the constructor counts its packs. Once the time is known, a saved copy may
 * replace it, and Init pairs views with packs by position.
 */
namespace Drevanth.Game.Shop.Packs;

/// <summary>The gem packs that the store sells.</summary>
public sealed class Gems : ShopSection
{
    private readonly SaveFile<GemsData> file = new(Common.GemsShopFileName);
    private readonly GemItem[] gemItems;

    public Gems()
    {
        gemItems = [.. Enumerable.Range(1, GemsDataCurrent.GemsDataItems.Length).Select(number => new GemItem(number))];
        ContentObject.With(ShopLayout.Sign(LocaliKey.Gem_Title, Icons.Gem), ShopLayout.Cards(gemItems));
    }

    public GemsData GemsDataCurrent { get; private set; } = Content.Table<GemsData>("shop/gems");

    protected override void OnStart() => this.WhenTimeIsKnown(() =>
    {
        // The saved list must be as long as the views, since Zip would silently drop the surplus
        // on either side.
        GemsDataCurrent = file.LoadData(GemsDataCurrent, saved =>
            saved.GemsDataItems.Length == gemItems.Length && saved.GemsDataItems.All(pack => pack.Quantity > 0 && Plausible.Amounts(pack.Quantity, pack.PriceShop.Value)));
        FinishLoading();
    });

    protected override void Init()
    {
        foreach (var (view, pack) in gemItems.Zip(GemsDataCurrent.GemsDataItems))
        {
            view.Init(pack);
        }
    }
}
