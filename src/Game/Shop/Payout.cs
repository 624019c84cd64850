namespace Drevanth.Game.Shop;

/// <summary>How the shop hands over what needs no popup.</summary>
public static class Payout
{
    private const float FlightSeconds = 1;

    /// <summary>Grants gold or gems at once, flies them to the header, and moves its counter as they land.</summary>
    public static void FlyToHeader(BasicItemDetailData money, Action? landed = null)
    {
        ReceivedData.ReceiveItem(new(money));
        ClaimItemEffect.Instance.RunObjectEffect(money.ItemType);
        Header.Instance.After(FlightSeconds, () =>
        {
            Header.Instance.ChangeTextMoney(money.ItemType == BasicItemType.Gem ? MoneyType.Gem : MoneyType.Gold, money.Quantity);
            landed?.Invoke();
        });
    }

    /// <summary>Plays a rewarded ad, with its button deaf meanwhile. A failed ad earns nothing.</summary>
    public static void AfterAd(Button button, string placement, Action<AdEvent> earned)
    {
        button.Interactable = false;
        AdsManager.Instance.ShowReward(OnResult, placement);

        void OnResult(AdEvent result)
        {
            button.Interactable = true;
            if (result != AdEvent.Fail)
            {
                earned(result);
            }
        }
    }
}
