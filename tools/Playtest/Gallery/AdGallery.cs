/*
 * Lists two exhibits, each a single call that asks an ad manager to put up its screen.
 */
namespace Drevanth.Playtest.Gallery;

internal sealed class AdGallery : IGallery
{
    public IEnumerable<Exhibit> Exhibits() =>
    [
        new("ads/rewarded", _ => AdsManager.Instance.ShowReward(null, "Gallery")),
        new("ads/interstitial", _ => AdMediationManager.Instance.Screen.TryPresent(AdFormat.Interstitial, 3, _ => { })),
    ];
}
