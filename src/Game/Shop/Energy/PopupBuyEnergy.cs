/*
 * Sells energy against two daily counters kept in a save file. RunDaily is given the load and the
 * reset that refills the counters. Each purchase lowers its own counter and then calls
 * GrantEnergy, which saves, pays out and redraws both cards. A caller may pass an action to run
 * when the popup is dismissed.
 */
using Drevanth.Game.Progression.Achievements;
using Drevanth.Game.Shop.Popups;

namespace Drevanth.Game.Shop.Energy;

/// <summary>Sells energy a few times a day: for gems, dearer each time, and for an ad.</summary>
public sealed partial class PopupBuyEnergy : OfferPopup
{
    private static readonly Sound Charge = Sound.Named("offers/charge");

    private readonly SaveFile<ShopEnergyData> file = new(Common.ShopEnergyFileName);
    private ShopEnergyData data = new();
    /// <summary>
    /// Waits for Dismiss. Opening again without an action keeps the one already waiting.
    /// </summary>
    private Action? callbackPopup;
    private bool isAdAvailable = true;

    protected override void OnStart()
    {
        // The event is heard with and without an action. The automatic chime is off because
        // ShowPopup sounds it itself, and only once the data is loaded.
        OpensOn(KeyPopup.PopupBuyEnergy, () => ShowPopup(null), chime: false);
        OpensOn<Action>(KeyPopup.PopupBuyEnergy, ShowPopup, chime: false);
        Hub.OnChangeStatusAds.Listen(this, OnChangeStatusAds);
        this.RunDaily(Load, () => data.CheckinTime, ResetDataOnNewDay);
    }

    private static void LogPurchase(EnergyBuy.Buy_Mod way) =>
        LogManager.Instance.LogEvent(new EnergyBuy { EventName = EnergyBuy.Event_Name.EnergyBuy, BuyMod = way });

    private void Load() => (data, DataLoaded) = (file.LoadData(new ShopEnergyData(), saved => saved.IsValid()), true);

    /// <summary>
    /// The limits come from the save file, not from constants, so a file with a limit of 5 refills
    /// to 5.
    /// </summary>
    private void ResetDataOnNewDay()
    {
        (data.TimeBuyByGem, data.TimeBuyByAds, data.CheckinTime) = (data.MaxTimeBuyByGem, data.MaxTimeBuyByAds, StoredDate.Today);
        file.SaveData(data);
        Init();
    }

    private void ShowPopup(Action? onClose)
    {
        if (DataLoaded)
        {
            callbackPopup = onClose ?? callbackPopup;
            LogManager.Instance.LogEvent(LogEventName.EnegyShow);
            Chime();
            Init();
            Show();
        }
    }

    private void Dismiss()
    {
        Hide();
        (var callback, callbackPopup) = (callbackPopup, null);
        callback?.Invoke();
    }

    private void OnChangeStatusAds(bool available)
    {
        isAdAvailable = available;
        Init();
    }

    private void Init()
    {
        gemOffer.Show(data.ValueEnergyClameBuyByGems, data.TimeBuyByGem, data.NextGemPrice().ToString());
        adOffer.Show(data.ValueEnergyClameBuyByAds, data.TimeBuyByAds, LocaliKey.StringFree, isAdAvailable);
    }

    private void OnClickBtnBuyByGem()
    {
        // The counter is tested first so that no gems are asked for when none are left. The price
        // must be read before the counter drops, since the next purchase costs more.
        if (data.TimeBuyByGem > 0 && Checkout.TryPayGems(data.NextGemPrice(), Dismiss))
        {
            LogPurchase(EnergyBuy.Buy_Mod.Gem);
            data.TimeBuyByGem--;
            GrantEnergy(data.ValueEnergyClameBuyByGems);
        }
    }

    private void OnClickBtnBuyByAds()
    {
        if (data.TimeBuyByAds > 0)
        {
            Payout.AfterAd(adOffer.Button, "OnClickBtnBuyByAds", OnAdEarned);
        }
    }

    /// <summary>
    /// The result only decides whether the purchase is logged; the attempt and the energy follow
    /// whenever this callback runs.
    /// </summary>
    private void OnAdEarned(AdEvent result)
    {
        if (result == AdEvent.Success)
        {
            LogPurchase(EnergyBuy.Buy_Mod.Ads);
        }

        data.TimeBuyByAds--;
        GrantEnergy(data.ValueEnergyClameBuyByAds);
    }

    /// <summary>
    /// Callers must lower their counter first, because the save here is what records it, ahead of
    /// the payout.
    /// </summary>
    private void GrantEnergy(int amount)
    {
        file.SaveData(data);
        UserInfoSystem.Instance.AddEnergy(amount, forceSave: true, isShow: true);
        SoundManager.Instance.PlayEffect(Charge);
        PopupClaim.Present(new ReceivedData(new BasicItemDetailData(BasicItemType.Energy, amount)));
        Hub.OnTriggerAchievementsEvent.Raise(TypeEventAchievements.BuyEnergy, 1);
        Init();
    }
}
