using Drevanth.Game.Progression.Achievements;

namespace Drevanth.Game.Shell.Ads;

/// <summary>What screens ask for ads. It applies the removals that the player has bought, and passes the rest on to the mediation.</summary>
public sealed class AdsManager : AppService<AdsManager>
{
    public const string KeyRemoveAds = "RemoveAds";
    public const string KeyRemoveInterAOA = "RemoveInterAOA";

    /// <summary>No ad of any kind: rewards are granted without one.</summary>
    public bool IsRemoveAds { get; private set; }

    /// <summary>No interstitial or app-open ad ever again; rewarded ads still play.</summary>
    public bool IsRemoveInterAOA { get; private set; }

    /// <summary>
    /// The next return to the foreground shows no app-open ad. A flow that never leaves the window has no such return,
    /// so it must clear this when it ends.
    /// </summary>
    public bool IsShowCheckAOA { get; set; }

    private bool AllowsUnaskedAds => !IsRemoveAds && !IsRemoveInterAOA;

    /// <summary>The callback is called exactly once.</summary>
    public void ShowReward(Action<AdEvent>? rewardCallback, string? placementName)
    {
        if (IsRemoveAds)
        {
            rewardCallback?.Invoke(AdEvent.Ignore);
        }
        else
        {
            AdMediationManager.Instance.ShowRewardedAd(placementName, rewardCallback);
        }
    }

    public void ShowInter(string? placementName)
    {
        Log.Info($"Show Inter: {placementName}");
        if (AllowsUnaskedAds)
        {
            AdMediationManager.Instance.ShowInterstitial(placementName);
        }
    }

    public bool IsInterstitialReady() => AllowsUnaskedAds && AdMediationManager.Instance.IsInterstitialReady();

    public bool IsRewardAvailable() => AdMediationManager.Instance.IsRewardedVideoAvailable();

    public void RemoveAds() => Prefs.SetBool(KeyRemoveAds, IsRemoveAds = true);

    public void EnableAds() => Prefs.SetBool(KeyRemoveAds, IsRemoveAds = false);

    public void RemoveInterAOA()
    {
        Log.Info($"IsRemoveInterAOA: {IsRemoveInterAOA}");
        Prefs.SetBool(KeyRemoveInterAOA, IsRemoveInterAOA = true);
    }

    public bool GetIsRemoveAOA()
    {
        Log.Info($"IsRemoveAds: {IsRemoveAds} IsRemoveInterAOA: {IsRemoveInterAOA}");
        return !AllowsUnaskedAds;
    }

    protected override void OnStart()
    {
        GetStatusAds();
        Hub.OnTriggerAchievementsEvent.Listen(this, OnTriggerEventPurchase);
    }

    private void GetStatusAds() => (IsRemoveAds, IsRemoveInterAOA) = (Prefs.GetBool(KeyRemoveAds), Prefs.GetBool(KeyRemoveInterAOA));

    private void OnTriggerEventPurchase(TypeEventAchievements type, int value)
    {
        if (type == TypeEventAchievements.Purchase)
        {
            RemoveInterAOA();
        }
    }
}
