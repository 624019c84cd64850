/*
 * Runs the wait between openings for an ad and shows either the free button or the timer.
 * InitFreeTimer works out the time left from the saved start, and OnUpdate then counts it down
 * each frame until EventEndFreeTime brings the button back. The Army Crate can allow several
 * openings before the wait starts again, and their number is kept in Prefs rather than in the
 * crates' save.
 */
using Drevanth.Game.Shell;

namespace Drevanth.Game.Shop.Crates;

// Openings for an ad: the wait between them, and the Army Crate's allowance for each wait.
public sealed partial class SupplyCrateItem
{
    public const string KeyCountAdsArmyCrate = "KeyCountAdsArmyCrate";

    private const int CountAdsArmyCrateNormal = 1, CountAdsArmyCrateMore = 3;
    private const int Minute = 60, Hour = 3600, Day = 86400;

    private double remainTimeToFreeBox;
    private int remainTimeToFreeBoxTypeInt;

    private static int CountAds { get => Prefs.GetInt(KeyCountAdsArmyCrate); set => Prefs.SetInt(KeyCountAdsArmyCrate, Math.Max(0, value)); }

    public void OnRewardedVideoAvailabilityChangedEvent(bool canShow)
    {
        // The button is inactive during a wait, so an ad that becomes available then lights no
        // dot.
        if (canShow && btnBuy1.Active)
        {
            SetStatusNotyAds(true);
        }
    }

    protected override void OnUpdate()
    {
        // Once the time is used up this stops passing, so the end is handled once for each wait.
        // The Large Depot starts no timer and stays at 0.
        if (remainTimeToFreeBox > 0)
        {
            CountDownFreeTime();
        }
    }

    private static void SetCountAdsArmyCrate() => CountAds = RemoteConfigManager.IsRewardMore ? CountAdsArmyCrateMore : CountAdsArmyCrateNormal;

    private void InitFreeTimer()
    {
        var elapsed = TimeSystem.Instance.GetCurrentDateTime() - DateTime.FromOADate(crate.TimeOpenBoxFree);
        // A timer of 3600 with 1000.7 seconds gone leaves 2600. A stored start of 0 lies more than
        // a century back, too many seconds for an int, so the result saturates at the lowest int
        // and counts as free.
        remainTimeToFreeBox = remainTimeToFreeBoxTypeInt = int.CreateSaturating(crate.FreeTimer - Math.Truncate(elapsed.TotalSeconds));
        var isFree = remainTimeToFreeBox <= 0;

        // No ads left and no time to wait: this is the first visit, or the timer ran out off screen.
        if (isFree && IsArmyCrate && CountAds <= 0)
        {
            SetCountAdsArmyCrate();
        }

        ShowFreeOpening(isFree);
        SetStatusNotyAds(isFree && AdsManager.Instance.IsRewardAvailable());
    }

    private void CountDownFreeTime()
    {
        var seconds = (int)(remainTimeToFreeBox -= Time.Delta);
        // Picks the unit in which a change is worth a redraw: 90000 seconds give 25 hours, 7200
        // give 120 minutes, and 3600 or less stay in seconds. The label is thus not rebuilt every
        // frame.
        var shown = seconds > Day ? seconds / Hour : seconds > Hour ? seconds / Minute : seconds;
        if (shown != remainTimeToFreeBoxTypeInt)
        {
            remainTimeToFreeBoxTypeInt = shown;
            txtFreeTimer.Refresh();
        }

        if (remainTimeToFreeBox <= 0)
        {
            EventEndFreeTime();
        }
    }

    private void EventEndFreeTime()
    {
        SetCountAdsArmyCrate();
        ShowFreeOpening(true);
    }

    /// <summary>Tells whether that was the last one before the wait.</summary>
    private bool UseUpFreeOpening() => !IsArmyCrate || --CountAds <= 0;

    private void ShowFreeOpening(bool isFree)
    {
        (btnBuy1.Active, timer.Active) = (isFree, !isFree);
        btnBuy1.Label.Refresh();
        txtFreeTimer.Refresh();
    }

    private void SetStatusNotyAds(bool status)
    {
        goNotiBtn1.Active = status;
        Hub.OnTriggerEventNotyShop.Raise(IsArmyCrate ? KeyEventNotyShop.AdsBox1 : KeyEventNotyShop.AdsBox2, status);
    }

    /// <summary>
    /// The last frame usually takes the time a little below zero, hence the floor.
    /// </summary>
    private string FreeTimerText() => Labelled.Join(LocaliKey.StringFreeTimer.Text(), Utils.FormatTimeToString((int)Math.Max(0, remainTimeToFreeBox)));

    private string CountAdsText() => LocaliKey.StringFree.Text() + (IsArmyCrate && CountAds > 0 ? $" ({CountAds})" : "");
}
