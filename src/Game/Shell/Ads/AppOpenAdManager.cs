/*
 * Keeps one app-open ad and shows it during loading or when the player comes back to the game.
 * Initialize waits for the remote configuration, then opens the slot and starts the first load;
 * the Loaded notice stamps loadTime, which decides whether an ad is available. Both ways of
 * showing meet in ShowAdIfAvailable. When the ad closes or fails to show, FinishShow discards it,
 * loads the next and runs the stored callback.
 */
namespace Drevanth.Game.Shell.Ads;

/// <summary>The ad for the loading screen and for returns to the foreground. Nothing is loaded unless the remote switch is on.</summary>
public sealed class AppOpenAdManager : AppService<AppOpenAdManager>
{
    private static readonly TimeSpan ShelfLife = TimeSpan.FromHours(4);

    private IAdSlot? ad;
    private DateTimeOffset? loadTime;
    private bool isShowingAd;
    private bool skipFirstReturn = true;
    private Action? callbackShowAds;

    /// <summary>
    /// With no loadTime the difference is null and the comparison is false. An ad loaded 3 hours 59
    /// minutes ago still counts; at exactly 4 hours it does not.
    /// </summary>
    public bool IsAdAvailable => Engine.Host.Clock.GetUtcNow() - loadTime < ShelfLife;

    /// <summary>
    /// Without an AdsManager instance the comparison is null == false, which is false, so no ad is
    /// allowed.
    /// </summary>
    private static bool IsAllowed => RemoteConfigManager.IsShowAOA && AdsManager.InstanceOrNull?.GetIsRemoveAOA() == false;

    /// <summary>Calls neither callback if app-open ads are off or removed; otherwise both.</summary>
    public void ShowAOAInLoading(Action? callbackDismissAOA, Action? callbackCallShow, string position)
    {
        if (IsAllowed)
        {
            // Runs first because the dismiss callback may be called before ShowAdIfAvailable
            // returns.
            callbackCallShow?.Invoke();
            ShowAdIfAvailable(callbackDismissAOA, position);
        }
    }

    /// <summary>The callback runs when the ad has closed, or at once if none can be shown.</summary>
    public void ShowAdIfAvailable(Action? callback, string position)
    {
        Log.Info($"[AOA] IsAdAvailable: {IsAdAvailable}, isShowingAd: {isShowingAd}, ad: {loadTime is not null}, "
            + $"CallbackShowAds: {callback is not null}, position: {position}");
        if (IsAdAvailable && !isShowingAd)
        {
            callbackShowAds = callback;
            // The ! holds because loadTime is set only by a notice from this slot. The callback is
            // stored first, so a notice raised during Show would find it.
            ad!.Show(AdMediationManager.Instance.Screen);
            return;
        }

        if (!IsAdAvailable)
        {
            // Prepares an ad for a later request; the present caller does not wait for it.
            LoadAd();
        }

        callback?.Invoke();
    }

    public void LoadAd() => ad?.Load();

    protected override void OnStart() => Run(Initialize());

    protected override void OnBackground(bool inBackground)
    {
        if (inBackground)
        {
            return;
        }

        // The first return is used up before the other checks, so it shows no ad and leaves
        // IsShowCheckAOA as it was.
        if (skipFirstReturn)
        {
            skipFirstReturn = false;
            return;
        }

        if (!IsAllowed)
        {
            return;
        }

        // The flag excuses a single return: clearing it here lets the next one show an ad.
        if (AdsManager.Instance.IsShowCheckAOA)
        {
            AdsManager.Instance.IsShowCheckAOA = false;
        }
        else
        {
            ShowAdIfAvailable(null, "Foreground");
        }
    }

    private IEnumerator<Wait> Initialize()
    {
        yield return Wait.Until(() => RemoteConfigManager.IsRemoteConfigDataGetComplete);
        // Read once, when the configuration arrives. If the switch is off, the slot is never
        // opened and LoadAd does nothing.
        if (!RemoteConfigManager.IsShowAOA)
        {
            yield break;
        }

        var network = Engine.Host.Ads;
        network.Initialize(AdSettings.Current.Key, () =>
        {
            Log.Info("[AOA] The ad network is initialised");
            ad = network.Open(AdFormat.AppOpen, RemoteConfigManager.IDAOA, OnNotice);
            LoadAd();
        });
    }

    private void OnNotice(AdNotice notice)
    {
        switch (notice.Kind)
        {
            case AdNoticeKind.Loaded:
                Log.Info("[AOA] App open ad loaded");
                loadTime = Engine.Host.Clock.GetUtcNow();
                break;
            // No retry is timed here; the next ShowAdIfAvailable that finds no ad starts another
            // load.
            case AdNoticeKind.LoadFailed:
                Log.Info($"[AOA] Failed to load the ad. (reason: {notice.Error})");
                break;
            case AdNoticeKind.Displayed:
                Log.Info("[AOA] Displayed app open ad");
                isShowingAd = true;
                break;
            case AdNoticeKind.DisplayFailed:
                Log.Info($"[AOA] Failed to present the ad (reason: {notice.Error})");
                FinishShow();
                break;
            case AdNoticeKind.Impression:
                Log.Info("[AOA] Recorded ad impression");
                break;
            case AdNoticeKind.RevenuePaid:
                Log.Info($"[AOA] Received paid event. (currency: USD, value: {notice.Revenue}");
                break;
            case AdNoticeKind.Hidden:
                Log.Info("[AOA] Closed app open ad");
                isShowingAd = false;
                // Keeps an interstitial from following too closely, by raising the time left on
                // its count where that is shorter.
                AdMediationManager.Instance.SetCapTimeAOAToInter(RemoteConfigManager.AOAToInterCapTime);
                FinishShow();
                break;
        }
    }

    private void FinishShow()
    {
        // Cleared before the load, so that the stamp of a newly loaded ad is not wiped and the
        // spent ad no longer counts as available.
        loadTime = null;
        LoadAd();
        callbackShowAds?.Invoke();
    }
}
