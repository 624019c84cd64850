/*
 * Serves two popup keys with one window: one brings just an item, the other an offer whose gem
 * price goes on the buy button. Both pass through ShowPopup, which fills in the title and details
 * before showing. Buying charges first, then grants the item, announces the inventory change and
 * calls the offer's callback.
 */
using Drevanth.Game.Equipment;

namespace Drevanth.Game.Shop.Popups;

/// <summary>Shows a piece of equipment, with a price if it is on sale.</summary>
public sealed class EquipmentInfoPopup : Popup
{
    private readonly EquipmentInfo equipmentInfo = new();
    private readonly PopupWindow window;
    private readonly PriceButton btnBuy = new("Buy", null);

    public EquipmentInfoPopup() : base(Layers.Dialog) => View.Add(window = Window("", Hide, equipmentInfo, btnBuy.Large()));

    protected override void OnCreate()
    {
        OpensOn<BasicItemDetailData>(KeyPopup.EquipmentInfoPopup, item => ShowPopup(item, isOnSale: false));
        OpensOn<EquipmentBuyData>(KeyPopup.EquipmentBuy, sale =>
        {
            btnBuy.Show(Icons.Gem, $"{sale.PriceShop.Value}").Clicked = () => OnClickBuy(sale);
            ShowPopup(sale.BasicItemDetailData, isOnSale: true);
        });
    }

    private void ShowPopup(BasicItemDetailData item, bool isOnSale)
    {
        btnBuy.Active = isOnSale;
        window.Title.Label.Text = InventoryData.Instance.GetItemName(item.SlotType, item.EquipmentKindIndex);
        equipmentInfo.Init(item);
        Show();
    }

    private void OnClickBuy(EquipmentBuyData sale)
    {
        if (Checkout.TryPayGems(sale.PriceShop.Value))
        {
            PopupClaim.GrantAsListed(sale.BasicItemDetailData);
            InventorySystem.Instance.OnLoadInventoryFinish.Raise();
            sale.CallbackOnBuy?.Invoke(sale.Index);
        }

        // Closes after a failed payment too, when TryPayGems has already raised the shortfall
        // popup.
        Hide();
    }
}
