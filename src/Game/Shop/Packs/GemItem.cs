/*
 * Shows one gem pack and sells it through the storefront. The constructor fixes the product from
 * the pack's number, and Init fills in amounts, name and price and sets the press handler. Init
 * must run before a press can buy anything.
 */
using Drevanth.Game.Equipment;
using Drevanth.Game.Progression.Achievements;
using Drevanth.Game.Shop.Purchases;

namespace Drevanth.Game.Shop.Packs;

/// <summary>One gem pack. Every purchase pays double.</summary>
public sealed class GemItem : PackCard
{
    public const string NAME_IAP_GEM_ITEM = "gem";

    private readonly Label txtSaleValue = Text(TextStyle.Body);
    private readonly string productID;

    public GemItem(int number) : base($"GemPack{number}", Hue.Purple, $"shop/gems/pack-{number}")
    {
        productID = NAME_IAP_GEM_ITEM + number;
        Heading.Margin(top: 40).Add(txtSaleValue);
        Add(Tag(LocaliKey.StringShopGemPurchaseValue).MaxSize(ShopLayout.CardWidth - 8).At(Anchor.Top, y: 2));
    }

    public void Init(GemsDataItem pack)
    {
        TxtQuantity.Text = $"{pack.Quantity}";
        // Shows the bonus half apart: a pack of 100 reads 100 and +100, and EventBuy pays 200.
        txtSaleValue.Text = $"<color=#76FC40>+{pack.Quantity}</color>";
        TxtDes.Source = () => pack.LocaliKeyDesItem.Text();
        Price.Show(null, Phrase.Of(() => Storefront.PriceOf(productID)));
        // Replaced on each Init, so the purchase pays the pack that is on display.
        Clicked = () => Storefront.Sell(this, productID, pack.LocaliKeyDesItem, () => EventBuy(pack), onDeferred: Price.Label.Refresh);
    }

    private static void EventBuy(GemsDataItem pack)
    {
        Payout.FlyToHeader(new(BasicItemType.Gem, pack.Quantity * 2, Rarity.Epic));
        Hub.OnTriggerAchievementsEvent.Raise(TypeEventAchievements.BuyItemInShop, 1);
    }
}
