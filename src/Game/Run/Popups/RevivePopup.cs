/*
 * Answers the hero's death with an offer of another life, or ends the run once the offers are used
 * up. The death signal reaches ShowPopup, which sets the buttons by the number of earlier
 * showings. Payment or an ad leads to Revive, which resumes the game under this popup's key and
 * then raises the bomb and revive signals; the close button leads to Surrender.
 */
namespace Drevanth.Game.Run.Popups;

/// <summary>Offers the fallen hero another life, for an ad, revive coins or gems. The fifth death is final.</summary>
public sealed partial class RevivePopup : Popup
{
    private const int MaxRevives = 4;
    private const int GemsPerCoin = 50;
    private const int CountdownSeconds = 3;

    /// <summary>
    /// Goes up as the popup opens, so the button handlers see a count that includes the current
    /// death.
    /// </summary>
    private int showCount;

    protected override void OnCreate() => Hub.OnPlayerDie.Listen(this, ShowPopup);

    private static int Stock(MoneyType money) => (int)Math.Round(UserInfoSystem.Instance.GetMoney(money));

    private void ShowPopup()
    {
        if (showCount == MaxRevives)
        {
            GameManager.Instance.GameOver();
            return;
        }

        LogManager.Instance.LogEvent(new RevivePopupEvent { _Status = RevivePopupEvent.Status.Show });
        Show();
        // Real time, because the death has stopped game time and the panel would stay at scale 0.
        selfPopup.Scaled(0).ScaleTo(1, 0.25f).Ease(Ease.OutBack).RealTime();
        SetButtons(showCount++);
        View.Run(Countdown());
    }

    private void SetButtons(int earlierDeaths)
    {
        // The ad is offered on the first death, and on the second too while IsRewardMore is set.
        adsButton.Active = earlierDeaths < (RemoteConfigManager.IsRewardMore ? 2 : 1);
        adsButton.SetAdsState(AdsManager.Instance.IsRewardAvailable());

        // Four deaths in a row cost 1, 1, 2 and 3 coins. Coins and gems are not mixed: with 2
        // coins held and 3 needed, the price becomes 150 gems.
        var (need, coins) = (Math.Max(1, earlierDeaths), Stock(MoneyType.RevivePlayer));
        if (coins < need)
        {
            itemButton.ShowButtonInfo(need * GemsPerCoin, Stock(MoneyType.Gem), isGem: true);
        }
        else
        {
            itemButton.ShowButtonInfo(need, coins, isGem: false);
        }
    }

    private void SetInteractable(bool isInteractable) => closeButton.Interactable = itemButton.Interactable = adsButton.Interactable = isInteractable;

    // In game time, which the death has stopped: nobody is hurried into paying.
    private IEnumerator<Wait> Countdown()
    {
        for (var left = CountdownSeconds; left >= 0; left--)
        {
            countdownText.Text = $"{left}";
            yield return Wait.Seconds(1);
        }
    }

    private void ReviveByItem()
    {
        if (itemButton.ItemInStock < itemButton.ItemPrice)
        {
            return;
        }

        var (money, use) = itemButton.IsGem ? (MoneyType.Gem, UseRevive.Use_Type.Gem) : (MoneyType.RevivePlayer, UseRevive.Use_Type.RevivalCoin);
        UserInfoSystem.Instance.AddMoney(money, -itemButton.ItemPrice, forceSave: true, isShow: true);
        LogManager.Instance.LogEvent(new UseRevive { UseType = use, Value = itemButton.ItemPrice, UseTime = showCount });
        Revive();
    }

    private void WatchAdsForReviving()
    {
        // Locked until the ad reports, so that a payment or a surrender cannot come in between.
        SetInteractable(false);
        AdsManager.Instance.ShowReward(OnRewardAdsCallBack, "RevivePopup");
    }

    private void OnRewardAdsCallBack(AdEvent result)
    {
        SetInteractable(true);
        if (result == AdEvent.Success)
        {
            LogManager.Instance.LogEvent(new UseRevive { UseType = UseRevive.Use_Type.Ads, Value = 1, UseTime = 1 });
        }

        // On Fail the popup stays open with its buttons live again.
        if (result != AdEvent.Fail)
        {
            Revive();
        }
    }

    private void Revive()
    {
        Hide();
        GameManager.Instance.ResumeGame(GameplayPopupType.RevivePopup);
        Hub.OnDetonateBombFromRevive.Raise();
        Hub.OnPlayerRevive.Raise();
    }

    private void Surrender()
    {
        LogManager.Instance.LogEvent(new RevivePopupEvent { _Status = RevivePopupEvent.Status.Hide });
        GameManager.Instance.GameOver();
        Hide();
    }
}
