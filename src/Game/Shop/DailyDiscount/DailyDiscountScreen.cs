/*
 * Runs the daily offers and the gift track from one saved object, data. Load must fill it first,
 * since the other methods index its claim lists by table position. Purchases, gift claims and the
 * daily reset change it and then go through SaveAndRedraw, which updates the notification, saves,
 * and redraws an open screen. Offer claims last a day; points and gift claims carry over.
 */
using Drevanth.Game.Shell;
using Drevanth.Game.Shop.Purchases;

namespace Drevanth.Game.Shop.DailyDiscount;

/// <summary>Offers that come back every day. Each day with a purchase is a point on a track of gifts.</summary>
public sealed partial class DailyDiscountScreen : OfferPopup
{
    private static readonly Sound Till = Sound.Named("offers/till");

    private readonly DailyDiscountTable table = Content.Table<DailyDiscountTable>("daily-discount");
    private readonly SaveFile<DailyDiscountCoreData> file = new(Common.DailyDiscountCoreFileName);
    private DailyDiscountCoreData data = new();

    protected override void OnCreate()
    {
        OpensOnceLoaded(KeyPopup.DailyDiscount, Rebuild, Opening.ChimeAtOnce);
        Hub.OnEventCountTimeSystem.Listen(this, ShowCountdown);
        this.RunDaily(Load, () => data.CurrentDate, ResetDay, CheckNoty);
    }

    /// <summary>
    /// The inner Fitted sizes the lists of an older file to the table, as IsValid refuses shorter
    /// ones. The outer one also covers the new object, whose lists are empty and couldn't be
    /// indexed.
    /// </summary>
    private void Load()
    {
        data = Fitted(file.LoadOrMigrate(
            Common.DailyDiscountFileName, (DailyDiscountData older) => Fitted(older.ToCore()), new(), saved => saved.IsValid(table)));
        DataLoaded = true;
    }

    private DailyDiscountCoreData Fitted(DailyDiscountCoreData saved)
    {
        saved.ItemClaimeds = Utils.ChangeNewDataAndResize(table.Offers, saved.ItemClaimeds);
        saved.ItemGiftClaimeds = Utils.ChangeNewDataAndResize(table.Gifts, saved.ItemGiftClaimeds);
        return saved;
    }

    /// <summary>
    /// Reopens the offers and lets one more point be earned. Points and claimed gifts stay, so the
    /// track goes on across days.
    /// </summary>
    private void ResetDay()
    {
        (data.CurrentDate, data.IsClaimedPointPurchaseInDay) = (Utils.GetCurrntTime(), true);
        Array.Clear(data.ItemClaimeds);
        SaveAndRedraw();
    }

    /// <summary>
    /// Thresholds add up: if two gifts need 2 and 3 points, they open at 2 and 5, so 4 points open
    /// only the first. Claiming spends no points.
    /// </summary>
    private bool IsCanClaim(int gift) => !data.ItemGiftClaimeds[gift] && data.PointPuchased >= table.ThresholdOf(gift);

    /// <summary>
    /// Only a claimable gift or an untaken ad offer lights the notification; offers for money
    /// don't.
    /// </summary>
    private void CheckNoty() => Hub.OnSetStatusNotyFunc.Raise(
        KeyFunction.DailyDiscount,
        Enumerable.Range(0, dailyDiscountGiftItems.Length).Any(IsCanClaim)
            || table.Offers.Where((offer, i) => offer.ProductID is null && !data.ItemClaimeds[i]).Any());

    private void SaveAndRedraw()
    {
        CheckNoty();
        file.SaveData(data);
        if (IsShown)
        {
            Rebuild();
        }
    }

    private void Rebuild()
    {
        foreach (var (index, offer) in dailyDiscountItems.Index())
        {
            offer.Init(data.ItemClaimeds[index]);
        }

        foreach (var (index, gift) in dailyDiscountGiftItems.Index())
        {
            gift.Init(IsCanClaim(index), data.ItemGiftClaimeds[index]);
        }

        var lastClaimed = Array.LastIndexOf(data.ItemGiftClaimeds[..dailyDiscountGiftItems.Length], true);
        // Scrolls to the first claimable gift, else to the last claimed one, else to the first.
        // With gifts 0 and 1 claimed and gift 2 out of reach, focus is 1; with nothing claimed,
        // LastIndexOf gives -1, which is raised to 0.
        var focus = Enumerable.Range(0, dailyDiscountGiftItems.Length).FirstOrDefault(IsCanClaim, Math.Max(lastClaimed, 0));
        // With an empty gift table focus is still 0, so the length check keeps it from indexing
        // nothing.
        track.Offset = focus < dailyDiscountGiftItems.Length ? track.OffsetOf(dailyDiscountGiftItems[focus], 0.5f) : 0;
        (txtPointDayPurchased.Text, imgFill.Fill) = ($"{data.PointPuchased}", table.FillAt(data.PointPuchased));
        ShowCountdown(TimeSystem.Instance.SecondsToMidnight());
    }

    private void ShowCountdown(float seconds)
    {
        if (IsShown)
        {
            txtTimeRefeshCountDown.Text = Utils.FormatTimeToStringType4((int)seconds);
        }
    }

    private void Take(int index)
    {
        if (data.ItemClaimeds[index])
        {
            return;
        }

        if (table.Offers[index].ProductID is { } product)
        {
            Storefront.Sell(dailyDiscountItems[index].BtnSeft, product, LocaliKey.Daily_Discount_Title, () => OnBuyItem(index), Rebuild);
        }
        else
        {
            Payout.AfterAd(dailyDiscountItems[index].BtnSeft, "DailyDiscountShop", _ => OnBuyItem(index));
        }
    }

    /// <summary>
    /// The first store purchase of a day earns the point: two purchases and an ad still add 1. The
    /// claim is saved before the goods are granted.
    /// </summary>
    private void OnBuyItem(int index)
    {
        data.ItemClaimeds[index] = true;
        if (data.IsClaimedPointPurchaseInDay && table.Offers[index].ProductID is not null)
        {
            data.IsClaimedPointPurchaseInDay = false;
            data.PointPuchased++;
        }

        SaveAndRedraw();
        SoundManager.Instance.PlayEffect(Till);
        PopupClaim.GrantAsListed(table.Offers[index].BasicItemDetailDatas);
    }

    private void OnClaimGiftItem(int index)
    {
        // Checked again here, so a call for a gift already claimed or out of reach grants nothing.
        if (IsCanClaim(index))
        {
            PopupClaim.GrantAsListed(table.Gifts[index].BasicItemDetailData);
            data.ItemGiftClaimeds[index] = true;
            SaveAndRedraw();
        }
    }
}
