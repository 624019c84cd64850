/*
 * Shows one daily offer and sells it on confirmation. Opening it with an offer and an optional
 * callback fills the window and points the buy button at that offer. A successful payment grants
 * the goods, tells the caller which offer was bought, and hides the popup.
 */
using Drevanth.Game.Shop.Daily;

namespace Drevanth.Game.Shop.Popups;

/// <summary>Confirms the purchase of a daily offer that is not equipment.</summary>
public sealed class BuyItemPopup : Popup
{
    private readonly ItemClaim itemClaim = new(256);
    private readonly Label txtValueItem = Text(TextStyle.Title);
    /// <summary>
    /// It has no action until ShowPopup sets one for the offer at hand.
    /// </summary>
    private readonly PriceButton btnBuy = new("Buy", null);
    private readonly PopupWindow window;

    public BuyItemPopup() => View.Add(window = Window("", Hide,
        Inset(Stack(Glow(560, Palette.Sky.WithAlpha(0.5f)), new Rays(520, Palette.Sky) { Glow = true }, itemClaim), txtValueItem)
            .Wide().Pad(24, 64, 24, 24).Masked(),
        btnBuy.Large()));

    protected override void OnCreate() =>
        OpensOn<(DailyShopItemData Offer, Action<int>? Callback)>(KeyPopup.BuyItem, data => ShowPopup(data.Offer, data.Callback));

    private void ShowPopup(DailyShopItemData offer, Action<int>? callback)
    {
        var goods = offer.BasicItemDetailData;
        window.Title.Label.Text = BasicItemBaseSystem.Instance.GetItemName(goods.ItemType, goods.SlotType);
        itemClaim.InitIggnoreQuantity(goods);
        txtValueItem.Text = $"x{goods.Quantity}";
        btnBuy.Show(ArtManager.Instance.GetSpriteMoney(offer.PriceShop.PriceShopType), $"x{Utils.ConvertNumber((int)offer.PriceShop.Value)}");
        // Assigned rather than added, so a press buys only the offer now shown and not earlier
        // ones as well.
        btnBuy.Clicked = () => OnClickBuyItem(offer, callback);
        Show();
    }

    private void OnClickBuyItem(DailyShopItemData offer, Action<int>? callback)
    {
        // If payment does not go through, nothing is granted and the callback is not told.
        if (Checkout.TryPay(offer.PriceShop, onLeave: Hide))
        {
            PopupClaim.Grant(offer.BasicItemDetailData);
            callback?.Invoke(offer.ID);
            Hide();
        }
    }
}
