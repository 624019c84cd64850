/*
 * Shows the pack that currently fills one gold slot and takes its payment. Init works out the
 * gold, redraws the card and stores a press handler bound to that pack. The handler goes by price
 * type, by ad, by gems or at no cost, and ends in the local EventBuy, which pays out and then
 * tells the section.
 */
using Drevanth.Game.Equipment;
using Drevanth.Game.Shop.Popups;

namespace Drevanth.Game.Shop.Packs;

/// <summary>One slot of the gold packs.</summary>
public sealed class GoldItem : PackCard
{
    private readonly Image dot = RedDot();

    public GoldItem(int number) : base($"GoldPack{number}", Hue.Blue, $"shop/gold/pack-{number}")
    {
        TxtQuantity.Color = Palette.Gold;
        Price.Add(dot);
    }

    /// <param name="index">The pack's place in the day's list, which <paramref name="onBuyItem"/> is told.</param>
    public void Init(GoldShopItemData pack, int index, int countAds, int goldPerHour, Action<int> onBuyItem)
    {
        // Hours of patrol times the hourly rate: 2 hours at 500 an hour make 1000. The press
        // handler keeps this amount, so the player is paid what the card showed.
        var gold = pack.HoursPatrolQuantity * goldPerHour;
        Clicked = () => OnClickBtnBuy(pack, index, gold, onBuyItem);
        TxtQuantity.Text = $"{gold}";
        TxtDes.Source = () => LocaliKey.StringGoldDes.Text(pack.HoursPatrolQuantity);
        Price.Show(pack.PriceShop).Interactable = Interactable = !pack.Buyed;
        Price.Label.Source = () => pack.PriceShop.PriceShopType switch
        {
            PriceShopType.Free => LocaliKey.StringFree.Text(),
            PriceShopType.RewardVideo => $"{LocaliKey.StringFree.Text()} {countAds}",
            _ => $"{pack.PriceShop.Value}",
        };
        dot.Active = pack is { Buyed: false, PriceShop.PriceShopType: PriceShopType.Free };
    }

    private void OnClickBtnBuy(GoldShopItemData pack, int index, int gold, Action<int> onBuyItem)
    {
        var price = pack.PriceShop.PriceShopType;
        if (price == PriceShopType.RewardVideo)
        {
            Payout.AfterAd(this, "GoldShop", result => EventBuy(result == AdEvent.Success ? BuyGold.Buy_Type.Ads : null));
        }
        else if (price != PriceShopType.Gem || Checkout.TryPayGems(pack.PriceShop.Value))
        {
            // A pack priced in gems gets here only if TryPayGems returns true; for other prices
            // the test stops before it, so no gems are asked for.
            EventBuy(BuyGold.Buy_Type.Gem);
        }

        void EventBuy(BuyGold.Buy_Type? logAs)
        {
            // The payout comes first, because onBuyItem leads back to Init, which may bind this
            // view to the slot's next pack. The values used here are the parameters of the press,
            // so that does not disturb them.
            Payout.FlyToHeader(new(BasicItemType.Gold, gold, Rarity.Epic));
            onBuyItem(index);
            // With null the gold is paid and the section told, but no event is logged.
            if (logAs is { } buyType)
            {
                LogManager.Instance.LogEvent(new BuyGold { BuyType = buyType, PackID = index });
            }
        }
    }
}
