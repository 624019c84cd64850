using Drevanth.Game.Progression.Achievements;

namespace Drevanth.Game.Shell.Ads;

/// <summary>What screens ask for ads. It applies the removals that the player has bought, and passes the rest on to the mediation.</summary>
public sealed class AdsManager : AppService<AdsManager>
{
    public const string KeyRemoveAds = "RemoveAds";
    public const string KeyRemoveInterAOA = "RemoveInterAOA";

    /// <summary>No ad of any kind: rewards are granted without one.</summary>
    public bool IsRemoveAds => Prefs.GetBool(KeyRemoveAds);

    /// <summary>No interstitial or app-open ad ever again; rewarded ads still play.</summary>
    public bool IsRemoveInterAOA => Prefs.GetBool(KeyRemoveInterAOA);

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

    public void RemoveAds() => Prefs.SetBool(KeyRemoveAds, true);

    public void EnableAds() => Prefs.SetBool(KeyRemoveAds, false);

    public void RemoveInterAOA()
    {
        Log.Info($"IsRemoveInterAOA: {IsRemoveInterAOA}");
        Prefs.SetBool(KeyRemoveInterAOA, true);
    }

    public bool GetIsRemoveAOA()
    {
        Log.Info($"IsRemoveAds: {IsRemoveAds} IsRemoveInterAOA: {IsRemoveInterAOA}");
        return !AllowsUnaskedAds;
    }

    protected override void OnStart() => Hub.OnTriggerAchievementsEvent.Listen(this, OnTriggerEventPurchase);

    private void OnTriggerEventPurchase(TypeEventAchievements type, int value)
    {
        if (type == TypeEventAchievements.Purchase)
        {
            RemoveInterAOA();
        }
    }
}
