/*
 * Shows one offer and starts its purchase. Init may run again on the same cell: it replaces the
 * click handler and refreshes every part that depends on the offer. A click either pays out gems
 * directly, after an ad if that is the price, or raises a popup that receives the purchase
 * callback. That callback takes the offer's ID and leads back to the shop, which marks the offer
 * as bought and binds the cells again.
 */
using Drevanth.Game.Equipment;
using Drevanth.Game.Shop.Popups;

namespace Drevanth.Game.Shop.Daily;

/// <summary>One cell of the daily shop.</summary>
public sealed class DailyShopItem : PressButton
{
    private readonly Image imgBG = new();
    private readonly Image imgSaleOff = Icon(null, 116);
    private readonly ItemClaim dailyShopItemDetail = new(192);
    private readonly Label txtTitleItem = Text(TextStyle.Small);
    private readonly Label txtSaleOffValue = Text(TextStyle.Small);
    private readonly PriceButton price = ShopLayout.PricePlate();
    private readonly Element tick = Shade(Icon(Icons.Tick, 84)).Pad(0).Wide().Height(100);
    private readonly Image dot = RedDot();

    public DailyShopItem(string name) : base(name) => this.Size(ShopLayout.CardWidth, 440).Pad(24, 16, 24, 28).AsColumn(0,
        imgBG.Stretch(),
        Stack(txtTitleItem).Wide().Height(56),
        Stack(Glow(320, Color.White.WithAlpha(0.45f)), dailyShopItemDetail).Wide().Grow(),
        price.With(dot),
        tick,
        imgSaleOff.Rotated(-12).At(Anchor.TopRight, 0, -60).With(txtSaleOffValue));

    /// <summary>
    /// Each limit belongs to the larger sign: 49 gives the small one, 50 the big one and 70 the
    /// huge one. Zero or less gives no picture, and Init hides the image then.
    /// </summary>
    public static Picture? GetSprBGSaleOff(int saleOffValue) => saleOffValue switch
    {
        <= 0 => null,
        < 50 => Picture.Get("shop/signs/sale-small"),
        < 70 => Picture.Get("shop/signs/sale-big"),
        _ => Picture.Get("shop/signs/sale-huge"),
    };

    /// <summary>
    /// The label sources are functions, so their text can be worked out again later, but countAds
    /// is fixed at this call. A changed count needs a new Init.
    /// </summary>
    public void Init(DailyShopItemData offer, int countAds, Action<int> onBuyCallback)
    {
        var goods = offer.BasicItemDetailData;
        Clicked = () => OnClickBtnBuy(offer, onBuyCallback);
        // Designs use the Rare background whatever their own rarity is.
        imgBG.Picture = ArtManager.Instance.GetSpriteRatityBGShopItem(
            goods.ItemType == BasicItemType.SpecificDesign ? Rarity.Rare : goods.GetRarityBackgroundWithItemType());
        (imgSaleOff.Active, imgSaleOff.Picture) = (offer.SaleOffPercent > 0, GetSprBGSaleOff(offer.SaleOffPercent));
        txtSaleOffValue.Text = $"{offer.SaleOffPercent}%";
        txtTitleItem.Source = () => GetNameItemShop(goods);
        dailyShopItemDetail.Init(goods).TxtValue.Text = $"x{goods.Quantity}";

        price.Show(offer.PriceShop);
        price.Label.Source = () => offer.PriceShop.PriceShopType switch
        {
            PriceShopType.Free => LocaliKey.StringFree.Text(),
            PriceShopType.RewardVideo => $"{LocaliKey.StringFree.Text()}({countAds})",
            _ => $"x{offer.PriceShop.Value}",
        };
        // Bought needn't be tested here: the dot sits inside the price plate, which the next
        // statement switches off for a bought offer.
        dot.Active = offer.PriceShop.PriceShopType == PriceShopType.Free;
        (price.Active, tick.Active, imgBG.Color) = offer.Bought ? (false, true, Palette.Spent) : (true, false, Color.White);
    }

    private static string GetNameItemShop(BasicItemDetailData goods) => goods.ItemType switch
    {
        BasicItemType.Equipment => InventoryData.Instance.GetItemName(goods.SlotType, goods.EquipmentKindIndex),
        BasicItemType.SpecificDesign => BasicItemBaseSystem.Instance.GetItemName(goods.ItemType, goods.SlotType),
        BasicItemType.Gem => LocaliKey.StringGems.Text(),
        _ => "",
    };

    /// <summary>
    /// A bought cell still takes clicks, hence the first check. The order of cases matters: gems
    /// for an ad or for free skip the popups, equipment goes to its own popup at any price, and the
    /// rest, including gems with another price, falls to the general one.
    /// </summary>
    private void OnClickBtnBuy(DailyShopItemData offer, Action<int> onBuyCallback)
    {
        if (offer.Bought)
        {
            return;
        }

        switch (offer.BasicItemDetailData.ItemType, offer.PriceShop.PriceShopType)
        {
            case (BasicItemType.Gem, PriceShopType.RewardVideo):
                Payout.AfterAd(this, "BuyItemDailyShop", _ => OnEventBuyGem(offer, onBuyCallback));
                break;
            case (BasicItemType.Gem, PriceShopType.Free):
                OnEventBuyGem(offer, onBuyCallback);
                break;
            case (BasicItemType.Equipment, _):
                Hub.OnShowPopupWithData.Raise(
                    KeyPopup.EquipmentBuy, new EquipmentBuyData(offer.ID, offer.PriceShop, offer.BasicItemDetailData, onBuyCallback));
                break;
            default:
                Hub.OnShowPopupWithData.Raise(KeyPopup.BuyItem, (offer, onBuyCallback));
                break;
        }
    }

    /// <summary>
    /// The cell is locked until the gems land, so a second click can't start another payout. The
    /// callback doesn't wait for the landing, so the purchase is recorded at once; the Init that it
    /// causes leaves Interactable alone and the lock holds.
    /// </summary>
    private void OnEventBuyGem(DailyShopItemData offer, Action<int> onBuyCallback)
    {
        Interactable = false;
        Payout.FlyToHeader(offer.BasicItemDetailData, landed: () => Interactable = true);
        onBuyCallback(offer.ID);
    }
}
