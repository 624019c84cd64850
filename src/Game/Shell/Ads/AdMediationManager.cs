namespace Drevanth.Game.Shell.Ads;

/// <summary>Keeps one interstitial and one rewarded ad loaded, shows them, and reports every step.</summary>
public sealed partial class AdMediationManager : AppService<AdMediationManager>
{
    private const int LongestBackOff = 6;

    private readonly IAdNetwork network = Engine.Host.Ads;
    private readonly AdSettings settings = AdSettings.Current;

    public AdMediationManager() => Screen = Add(new PlaceholderAdCard());

    public IAdScreen Screen { get; }

    protected override void OnStart() => network.Initialize(settings.Key, () =>
    {
        Log.Info("The ad mediation is initialised");
        InitializeInterstitialAds();
        InitializeRewardedAds();
    });

    private static void Attribute(AttributionEventName name) => LogManager.Instance.LogAttributionEvent(name);

    // The ad was inside the window, so no return to the foreground will use the flag up.
    private static void EndFullScreenFlow() => AdsManager.Instance.IsShowCheckAOA = false;

    private void Retry(Action load, int backOffBase, int attempt) =>
        this.After(MathF.Pow(backOffBase, Math.Min(attempt, LongestBackOff)), load);
}
