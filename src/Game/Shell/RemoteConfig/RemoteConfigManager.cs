using System.Globalization;

namespace Drevanth.Game.Shell.RemoteConfig;

/// <summary>Fetches the remote values once per process. Until then, and for any key that is not delivered, the built-in values hold.</summary>
public sealed partial class RemoteConfigManager : AppService<RemoteConfigManager>
{
    private readonly IRemoteConfig service = Engine.Host.RemoteConfig;
    private bool isServiceInitialized;
    private bool isComplete;
    private bool isRatingConfig = true;
    private bool isRewardMore;
    private bool isShowInter;
    private bool isShowAOA;
    private string idAOA = AdSettings.Current.AppOpenUnit;
    private int interCapTime = 90;
    private int aoaCapTime = 15;
    private int aoaToInterCapTime = 45;

    // Seconds that make sense for each wait. An interstitial whose wait is none never arms, and an hour of any wait is as good as never.
    private static readonly Seconds InterCapRange = new(1, 3600);
    private static readonly Seconds AOACapRange = new(0, 3600);
    private static readonly Seconds AOAToInterCapRange = new(0, 3600);

    public static bool IsRemoteConfigDataGetComplete => Instance.isComplete;

    public static bool IsRatingConfig => Instance.isRatingConfig;

    /// <summary>Whether screens make more rewarded-ad offers.</summary>
    public static bool IsRewardMore => Instance.isRewardMore;

    public static bool IsShowInter => Instance.isShowInter;

    public static bool IsShowAOA => Instance.isShowAOA;

    public static string IDAOA => Instance.idAOA;

    /// <summary>Seconds before the first interstitial and after each one.</summary>
    public static int InterCapTime => Instance.interCapTime;

    public static int AOACapTime => Instance.aoaCapTime;

    /// <summary>The least seconds between an app-open ad and an interstitial.</summary>
    public static int AOAToInterCapTime => Instance.aoaToInterCapTime;

    protected override void OnStart() => service.CheckDependencies(InitializeService);

    private void InitializeService(DependencyStatus status)
    {
        analytics.IsCollecting = true;
        if (status != DependencyStatus.Available)
        {
            Log.Warning($"The remote configuration's dependencies could not be resolved: {status}");
            return;
        }

        isServiceInitialized = true;
        Log.Info("Remote config ready!");
        FetchDataAsync();
    }

    private void FetchDataAsync() => service.Fetch(FetchComplete);

    private void FetchComplete(FetchResult result)
    {
        switch (result.Status)
        {
            case FetchStatus.Success:
                service.Activate(SetRemoteConfigData);
                break;
            case FetchStatus.Throttled:
                Log.Warning($"Fetch throttled until {result.ThrottledUntil}");
                break;
            case FetchStatus.Error:
                Log.Warning("Fetch failed for unknown reason");
                break;
            case FetchStatus.Pending:
                Log.Warning("Latest Fetch call still pending.");
                break;
        }
    }

    private void SetRemoteConfigData()
    {
        isComplete = true;
        isRatingConfig = Read("drevanth_is_rating_config", isRatingConfig);
        isRewardMore = Read("drevanth_is_rw_more", isRewardMore);
        isShowInter = Read("drevanth_is_show_inter", isShowInter);
        isShowAOA = Read("drevanth_is_show_aoa", isShowAOA);
        idAOA = Read("drevanth_id_aoa", idAOA);
        interCapTime = Read("drevanth_inter_captime", interCapTime, InterCapRange);
        aoaCapTime = Read("drevanth_aoa_captime", aoaCapTime, AOACapRange);
        aoaToInterCapTime = Read("drevanth_aoatointer_captime", aoaToInterCapTime, AOAToInterCapRange);
    }

    /// <summary>
    /// A wait in whole seconds; one outside its range, NaN among them, is refused as one that cannot be read is. A comma is no part
    /// of a wait: "1,5" is not fifteen seconds, and cannot be read.
    /// </summary>
    private int Read(string key, int builtIn, Seconds range)
    {
        var value = Read(key, (double)builtIn, static text => (double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds), seconds));
        if (value >= range.Least && value <= range.Most)
        {
            return (int)value;
        }

        Log.Warning(string.Format(
            CultureInfo.InvariantCulture, "The remote value \"{0}\" of {1} is refused: only {2} to {3} seconds make sense; {4} is used.",
            service.Value(key), key, range.Least, range.Most, builtIn));
        return builtIn;
    }

    private T Read<T>(string key, T builtIn) where T : IParsable<T> =>
        Read(key, builtIn, static text => (T.TryParse(text, CultureInfo.InvariantCulture, out var value), value!));

    private T Read<T>(string key, T builtIn, Func<string, (bool IsRead, T Value)> parse)
    {
        if (service.Value(key) is not { } text)
        {
            return builtIn;
        }

        var (isRead, value) = parse(text);
        if (isRead)
        {
            return value;
        }

        Log.Warning($"The remote value \"{text}\" of {key} cannot be read; {builtIn} is used.");
        return builtIn;
    }

    private readonly record struct Seconds(int Least, int Most);
}
