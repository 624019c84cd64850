namespace Drevanth.Platform.Services;

/// <summary>Something that happened to an ad. A reward is always reported before the ad is hidden.</summary>
public readonly record struct AdNotice(AdNoticeKind Kind, string Network, string Unit, AdFormat Format, string Error = "", double Revenue = 0);

public enum AdNoticeKind
{
    Loaded,
    LoadFailed,
    Displayed,
    DisplayFailed,
    Impression,
    Clicked,
    RevenuePaid,
    Rewarded,
    Hidden,
}
