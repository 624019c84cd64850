/*
 * Sells the monthly cards, hands out their daily rewards and switches their perks on and off.
 * OnStart gives RunDaily the load, the stored check-in time and SetupNewDay, which clears the
 * day's claims and ends cards that have run out. OnClickBuy serves both purchase and claim,
 * depending on the card's state. Every change to data ends in SaveAndRedraw, so that the save, the
 * cards and the notice agree.
 */
using Drevanth.Game.Shell;
using Drevanth.Game.Shop.Purchases;

namespace Drevanth.Game.Shop.MonthlyCards;

/// <summary>Sells two cards that run for thirty days, each with its perks and a reward to claim every day.</summary>
public sealed class MonthlyCardScreen : OfferPopup
{
    private static readonly Sound Activation = Sound.Named("offers/card");

    private readonly SaveFile<MonthlyCardDataCore> file = new(Common.MonthlyCardCoreFileName);
    private readonly MonthlyCardView[] cards;
    private MonthlyCardDataCore data = new();

    public MonthlyCardScreen() : base(Layers.Page)
    {
        cards = [.. Content.Table<MonthlyCardDataItemBase[]>("monthly-cards").Select(terms => new MonthlyCardView(terms, OnClickBuy, SkipDay))];
        View.Add(Page(LocaliKey.Monthly_Card, Hue.Navy, Hide, Column(32, cards).Wide().Grow()));
    }

    private static string Now => TimeSystem.Instance.GetCurrentDateTime().ToString();

    protected override void OnStart()
    {
        OpensOnceLoaded(KeyPopup.MonthlyCard, Init, Opening.Silent);
        this.RunDaily(Load, () => data.CheckinTime, SetupNewDay, CheckNoty);
    }

    /// <summary>
    /// Turning off sends the same amounts negated, so the calls for a card must come in pairs.
    /// OnEventBuy makes the first, and ExpireIfOver the second, only while IsPurchased is still
    /// set.
    /// </summary>
    private static void SetPerks(MonthlyCardDataItemBase terms, bool on)
    {
        var sign = on ? 1 : -1;
        Hub.OnAddPercentPatrolValue.Raise(sign * terms.PercentPatrolMore);
        Hub.OnAddQuickPatrolTime.Raise(sign * terms.QuickPatrolMore);
        if (terms.RemoveAds && on)
        {
            AdsManager.Instance.RemoveAds();
        }
        else if (terms.RemoveAds)
        {
            AdsManager.Instance.EnableAds();
        }

        if (terms.MaxEnergyMore != 0)
        {
            // A profile that was lost since the purchase has no bonus to give back.
            var bonus = UserInfoSystem.Instance.GetMaxEnergy() - UserInfoData.StartingEnergy;
            // Takes back no more than the bonus that is there. For a perk of 20, turning off gives
            // -20 when the bonus is 20, -5 when it is 5 and 0 when there is none; turning on gives
            // 20 regardless.
            UserInfoSystem.Instance.ChangeMaxEnergy(Math.Max(sign * terms.MaxEnergyMore, -Math.Max(bonus, 0)));
        }
    }

    /// <summary>
    /// The first entry of the card table owns the monthly state and any other the super state, so
    /// the table's order matters. Ask each time instead of keeping the result, since Load replaces
    /// data.
    /// </summary>
    private MonthlyCardItemDataCore StateOf(MonthlyCardView card) => card == cards[0] ? data.PackMonthlyCardCore : data.PackSuperMonthlyCardCore;

    private void Load()
    {
        data = file.LoadOrMigrate(
            Common.MonthlyCardFileName, (MonthlyCardData older) => older.ToCore(), new(), saved => StoredDate.IsValid(saved.CheckinTime));
        DataLoaded = true;
    }

    private void SetupNewDay()
    {
        SoundManager.Instance.PlayEffectClick();
        data.CheckinTime = Utils.GetCurrntTime();
        foreach (var card in cards)
        {
            // Cleared for each card, owned or not; the notice and the button also test
            // IsPurchased, so an unowned card offers no reward.
            StateOf(card).Claimed = false;
            ExpireIfOver(card);
        }

        SaveAndRedraw();
    }

    private void ExpireIfOver(MonthlyCardView card)
    {
        // GetDayLeft counts today: 30 on the day of purchase, 1 after 29 days and 0 after 30, when
        // the card ends. An unreadable purchase date also gives 0, so such a card ends here too.
        if (StateOf(card) is { IsPurchased: true } state && state.GetDayLeft() <= 0)
        {
            // Clearing the flag makes a further call do nothing, so the perks are not taken away
            // twice.
            state.IsPurchased = false;
            SetPerks(card.Terms, on: false);
        }
    }

    private void OnClickBuy(MonthlyCardView card)
    {
        var state = StateOf(card);
        // Buying leaves Claimed as it was, so with the flag false the next press can claim the
        // daily reward on the day of purchase.
        if (!state.IsPurchased)
        {
            Storefront.Sell(card.BtnBuy, card.Terms.ProductId, card.Terms.Title, () => OnEventBuy(card), Init);
        }
        else if (!state.Claimed)
        {
            PopupClaim.GrantAsListed(card.Terms.DailyRewardItem);
            (state.Claimed, state.TimeClaim) = (true, Now);
            SaveAndRedraw();
        }
        else
        {
            Log.Info(card == cards[0] ? "Error in OnClickBtnMcBuy" : "Error in OnClickBtnSmcBuy");
        }
    }

    private void OnEventBuy(MonthlyCardView card)
    {
        SetPerks(card.Terms, on: true);
        SoundManager.Instance.PlayEffect(Activation);
        PopupClaim.GrantAsListed(card.Terms.PurchaseRewardItem);
        (StateOf(card).TimeBuy, StateOf(card).IsPurchased) = (Now, true);
        SaveAndRedraw();
    }

    /// <summary>
    /// Moves the purchase one day back, so that GetDayLeft drops by one and the card may end at
    /// once. Claimed stays as it is, and a card that was never bought has no date to parse, so
    /// nothing happens.
    /// </summary>
    private void SkipDay(MonthlyCardView card)
    {
        if (DateTime.TryParse(StateOf(card).TimeBuy, out var bought))
        {
            StateOf(card).TimeBuy = bought.AddDays(-1).ToString();
            ExpireIfOver(card);
            SaveAndRedraw();
        }
    }

    private void SaveAndRedraw()
    {
        file.SaveData(data);
        Init();
    }

    private void Init()
    {
        CheckNoty();
        Array.ForEach(cards, card => card.Show(StateOf(card)));
    }

    private void CheckNoty() =>
        Hub.OnSetStatusNotyFunc.Raise(KeyFunction.MonthlyCard, cards.Any(card => StateOf(card) is { IsPurchased: true, Claimed: false }));
}
