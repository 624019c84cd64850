namespace Drevanth.Game.Shop.Popups;

/// <summary>Charges a price, or else opens the shortfall popup.</summary>
public static class Checkout
{
    /// <param name="onLeave">Runs if the player follows the popup to the shop.</param>
    public static bool TryPay(PriceShop price, Action? onLeave = null)
    {
        if (UserInfoSystem.Instance.CheckPriceUser(price))
        {
            return true;
        }

        ShowShortfall(price, onLeave);
        return false;
    }

    /// <summary>Charges whole gems, dropping any fraction.</summary>
    public static bool TryPayGems(float gems, Action? onLeave = null) => TryPay(new PriceShop(PriceShopType.Gem, (int)gems), onLeave);

    public static void ShowShortfall(PriceShop price, Action? onLeave = null) =>
        Hub.OnShowPopupWithData.Raise(KeyPopup.NotEnough, NotEnoughdata.Of(price, onLeave));
}
