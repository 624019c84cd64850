/*
 * Offers rewarded ads and tells the caller how each request ended. ShowRewardedAd answers Fail at
 * once if no ad is ready; otherwise it keeps the callback and shows the ad, and OnRewardedNotice
 * answers later through Answer. A reward gives Success, while a failed display, or a dismissal
 * with no reward before it, gives Fail. The slot is loaded again after each dismissal or failure,
 * and the reports use the placement of the latest request.
 */
using static Drevanth.Game.Shell.Analytics.AdsReward.Status_Result;
using static Drevanth.Game.Shell.Analytics.AdsRW.Event_Name;
using static Drevanth.Game.Shell.Analytics.AttributionEventName;

namespace Drevanth.Game.Shell.Ads;

public sealed partial class AdMediationManager
{
    private IAdSlot? rewarded;
    private int rewardedRetryAttempt;
    private string? rewardPlacementName;
    private Action<AdEvent>? onRewardCallback;

    public bool IsRewardedVideoAvailable() => rewarded is { IsReady: true };

    public void LoadRewardedAd() => rewarded?.Load();

    public void ShowRewardedAd(string? placement, Action<AdEvent>? callback)
    {
        rewardPlacementName = placement;
        Report(ads_reward_offer);
        Attribute(af_rewarded_call_show);
        Report(AdsRW_call_show);
        // Also true before initialisation, when the slot is still null.
        if (rewarded is not { IsReady: true })
        {
            // Callers lock their buttons until they hear back.
            callback?.Invoke(AdEvent.Fail);
            return;
        }

        // Stored before Show, so that a notice raised during that call would find it.
        onRewardCallback = callback;
        rewarded.Show(Screen);
        AdsManager.Instance.IsShowCheckAOA = true;
    }

    private void InitializeRewardedAds()
    {
        rewarded = network.Open(AdFormat.Rewarded, settings.RewardedUnit, OnRewardedNotice);
        LoadRewardedAd();
        // Load steps send the reason for the load in place of a placement.
        Report(AdsRW_load, "InitializeRewardedAds");
    }

    private void OnRewardedNotice(AdNotice notice)
    {
        switch (notice.Kind)
        {
            case AdNoticeKind.Loaded:
                Log.Info("Rewarded ad loaded");
                rewardedRetryAttempt = 0;
                Attribute(af_rewarded_available);
                Report(AdsRW_available);
                break;
            case AdNoticeKind.LoadFailed:
                // Failures in a row wait 6, 36, 216 and so on up to 46656, which is 6 to the power
                // of 6. The count is raised first, so the report below includes this failure.
                Retry(LoadRewardedAd, backOffBase: 6, ++rewardedRetryAttempt);
                Log.Info($"Rewarded ad failed to load with error code: {notice.Error}");
                Attribute(af_rewarded_ad_fail);
                Report(AdsRW_ad_fail);
                Report(AdsRW_load, $"Dismissed rewardedRetryAttempt: {rewardedRetryAttempt}");
                break;
            case AdNoticeKind.DisplayFailed:
                Log.Info($"Rewarded ad failed to display with error code: {notice.Error}");
                LoadRewardedAd();
                EndFullScreenFlow();
                Answer(AdEvent.Fail);
                Report(AdsRW_load, "FailedToDisplay");
                Report(ads_reward_fail);
                break;
            case AdNoticeKind.Displayed:
                Log.Info("Rewarded ad displayed");
                Attribute(af_rewarded_ad_displayed);
                Report(ads_reward_show);
                Report(AdsRW_ad_displayed);
                break;
            case AdNoticeKind.Clicked:
                Log.Info("Rewarded ad clicked");
                Report(ads_reward_click);
                break;
            case AdNoticeKind.Rewarded:
                Log.Info("Rewarded ad received reward");
                Attribute(af_rewarded_ad_completed);
                Report(ads_reward_complete);
                Report(AdsRW_ad_completed);
                Answer(AdEvent.Success);
                break;
            case AdNoticeKind.Hidden:
                Log.Info("Rewarded ad dismissed");
                LoadRewardedAd();
                Report(AdsRW_load, "Dismissed");
                // Clears the flag before the caller is answered. If the callback shows another ad
                // straight away, the flag set for that one is not wiped here.
                EndFullScreenFlow();
                // Does nothing after a reward, because that answer emptied the field. Without a
                // reward the ad was closed early, and the caller hears Fail.
                Answer(AdEvent.Fail);
                break;
            case AdNoticeKind.RevenuePaid:
                Log.Info("Rewarded ad revenue paid");
                LogManager.Instance.LogAdRevenue(notice);
                break;
        }
    }

    /// <summary>Only the first answer to a request reaches its caller.</summary>
    private void Answer(AdEvent result)
    {
        // Emptied before the call, so a callback that starts a new request keeps its own callback
        // in the field.
        var pending = onRewardCallback;
        onRewardCallback = null;
        pending?.Invoke(result);
    }

    private void Report(AdsRW.Event_Name step, string? position = null) =>
        LogManager.Instance.LogEvent(new AdsRW { EventName = step, AdsPosition = position ?? rewardPlacementName });

    /// <summary>
    /// EventName is left at its default, ads_reward, the only member; the status tells the steps
    /// apart.
    /// </summary>
    private void Report(AdsReward.Status_Result status) =>
        LogManager.Instance.LogEvent(new AdsReward { StatusResult = status, AdsPosition = rewardPlacementName });
}
