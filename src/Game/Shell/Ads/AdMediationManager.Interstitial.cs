/*
 * Shows interstitials no more often than the cap time allows. Once the network is initialised, the
 * slot is opened, a first load starts, and OnUpdate counts InterCapTime down until IsInterReady
 * turns true. ShowInterstitial spends that readiness when it shows an ad, and the notice that the
 * ad was displayed, or failed to display, refills the count. Loading runs separately: a dismissed
 * or failed ad leads to a new load.
 */
using static Drevanth.Game.Shell.Analytics.AdsInter.Event_Name;
using static Drevanth.Game.Shell.Analytics.AttributionEventName;

namespace Drevanth.Game.Shell.Ads;

public sealed partial class AdMediationManager
{
    private IAdSlot? interstitial;
    private int interstitialRetryAttempt;
    private string? interPlacementName;

    /// <summary>Seconds of game time until the next interstitial may show.</summary>
    public float InterCapTime { get; private set; }

    /// <summary>
    /// True until initialisation starts the first wait. Before that the slot is null, so nothing
    /// can show.
    /// </summary>
    public bool IsInterReady { get; private set; } = true;

    public bool IsInterstitialReady() => interstitial is { IsReady: true };

    public void LoadInterstitial() => interstitial?.Load();

    /// <summary>
    /// Lengthens the wait but never shortens it: with 20 left, 30 gives 30 and 10 leaves 20.
    /// </summary>
    public void SetCapTimeAOAToInter(float capTime) => InterCapTime = Math.Max(InterCapTime, capTime);

    public void ShowInterstitial(string? placement)
    {
        interPlacementName = placement;
        Report(af_inters_call_show, AdsInter_call_show);
        if (!IsInterReady || !RemoteConfigManager.IsShowInter)
        {
            return;
        }

        if (interstitial is { IsReady: true })
        {
            // Turns further requests away at once; the count itself is refilled by the Displayed
            // or DisplayFailed notice.
            IsInterReady = false;
            interstitial.Show(Screen);
            Report(af_inters_available, AdsInter_available);
            AdsManager.Instance.IsShowCheckAOA = true;
        }

        // Reported whether or not an ad was loaded, so it counts the requests that got past the
        // gate above.
        Report(af_inters_passed_capping_time, AdsInter_passed_capping_time);
    }

    protected override void OnUpdate()
    {
        // After a show the count is spent, and the test for more than zero keeps readiness from
        // returning until the count is refilled.
        if (RemoteConfigManager.IsRemoteConfigDataGetComplete && RemoteConfigManager.IsShowInter && !IsInterReady && InterCapTime > 0)
        {
            InterCapTime -= Time.Delta;
            IsInterReady = InterCapTime <= 0;
        }
    }

    private void InitializeInterstitialAds()
    {
        interstitial = network.Open(AdFormat.Interstitial, settings.InterstitialUnit, OnInterstitialNotice);
        LoadInterstitial();
        InterCapTime = RemoteConfigManager.InterCapTime;
        IsInterReady = false;
    }

    private void OnInterstitialNotice(AdNotice notice)
    {
        switch (notice.Kind)
        {
            case AdNoticeKind.Loaded:
                Log.Info("Interstitial loaded");
                interstitialRetryAttempt = 0;
                break;
            case AdNoticeKind.LoadFailed:
                // Failures in a row wait 2, 4, 8 and so on up to 64, as Retry stops the exponent
                // at 6. A successful load starts again from 2.
                Retry(LoadInterstitial, backOffBase: 2, ++interstitialRetryAttempt);
                Log.Info($"Interstitial failed to load with error code: {notice.Error}");
                break;
            case AdNoticeKind.Displayed:
                Report(af_inters_displayed, AdsInter_displayed);
                InterCapTime = RemoteConfigManager.InterCapTime;
                break;
            case AdNoticeKind.DisplayFailed:
                Log.Info($"Interstitial failed to display with error code: {notice.Error}");
                LoadInterstitial();
                Report(af_inters_load_fail, AdsInter_load_fail);
                // A spent count would never arm again.
                InterCapTime = RemoteConfigManager.InterCapTime;
                EndFullScreenFlow();
                break;
            case AdNoticeKind.Hidden:
                Log.Info("Interstitial dismissed");
                LoadInterstitial();
                EndFullScreenFlow();
                break;
            case AdNoticeKind.RevenuePaid:
                Log.Info("Interstitial revenue paid");
                LogManager.Instance.LogAdRevenue(notice);
                break;
        }
    }

    private void Report(AttributionEventName attribution, AdsInter.Event_Name step)
    {
        Attribute(attribution);
        LogManager.Instance.LogEvent(new AdsInter { EventName = step, AdsPosition = interPlacementName });
    }
}
