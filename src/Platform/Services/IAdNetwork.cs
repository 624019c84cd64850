namespace Drevanth.Platform.Services;

/// <summary>Serves full-screen ads. Everything that it has to say arrives at the start of a step.</summary>
public interface IAdNetwork
{
    void Initialize(string key, Action ready);

    IAdSlot Open(AdFormat format, string unit, Action<AdNotice> notify);
}

/// <summary>Holds at most one ad of one unit. Showing uses the ad up.</summary>
public interface IAdSlot
{
    bool IsReady { get; }

    void Load();

    void Show(IAdScreen screen);
}

/// <summary>Where in the game's window an ad appears.</summary>
public interface IAdScreen
{
    /// <param name="closed">Told whether the ad was watched to its end.</param>
    /// <returns>False if the screen is taken by another ad.</returns>
    bool TryPresent(AdFormat format, float seconds, Action<bool> closed);
}

public enum AdFormat
{
    Interstitial,
    Rewarded,
    AppOpen,
}
