using Drevanth.Game.Equipment;

namespace Drevanth.Game.Shop.Popups;

/// <summary>What is missing from a price, and what its screen does if the player leaves for the shop.</summary>
public readonly record struct NotEnoughdata(BasicItemDetailData BasicItemDetailData, Action? Callback = null)
{
    public static NotEnoughdata Of(PriceShop price, Action? callback = null)
    {
        var (item, money) = price.PriceShopType == PriceShopType.Gem ? (BasicItemType.Gem, MoneyType.Gem) : (BasicItemType.Gold, MoneyType.Gold);
        return new(new(item, (int)price.Value - (int)UserInfoSystem.Instance.GetMoney(money), Rarity.Epic), callback);
    }
}
