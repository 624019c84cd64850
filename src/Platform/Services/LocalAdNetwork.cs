/*
 * Plays out the life of an ad with no network behind it. Open gives a slot, Load makes it ready,
 * and Show spends that on a placeholder card whose closing ends the ad. Each outcome reaches the
 * caller as a notice sent through Engine.Post.
 */
namespace Drevanth.Platform.Services;

/// <summary>Serves a placeholder for every ad, and earns nothing. The settings can make it fail as a real network would.</summary>
public sealed class LocalAdNetwork(LocalAdSettings settings) : IAdNetwork
{
    public void Initialize(string key, Action ready) => Engine.Post(ready);

    public IAdSlot Open(AdFormat format, string unit, Action<AdNotice> notify) => new Slot(settings, format, unit, notify);

    private sealed class Slot(LocalAdSettings settings, AdFormat format, string unit, Action<AdNotice> notify) : IAdSlot
    {
        public bool IsReady { get; private set; }

        public void Load() => Engine.Post(() =>
        {
            IsReady = !settings.NoFill;
            notify(IsReady ? Notice(AdNoticeKind.Loaded) : Notice(AdNoticeKind.LoadFailed, "NoFill"));
        });

        public void Show(IAdScreen screen)
        {
            var shown = IsReady && !settings.FailToShow && screen.TryPresent(format, settings.Seconds, Close);
            // Spent whether or not the card appeared, so another Show needs a new Load. It is
            // cleared only after the line above has read it.
            IsReady = false;
            if (!shown)
            {
                Post(AdNoticeKind.DisplayFailed, "CannotDisplay");
                return;
            }

            Post(AdNoticeKind.Displayed);
            Post(AdNoticeKind.Impression);
            Post(AdNoticeKind.RevenuePaid);
        }

        private void Close(bool watched)
        {
            // A rewarded ad closed with watched false posts Hidden alone; with watched true it
            // posts Rewarded, then Hidden.
            if (watched && format == AdFormat.Rewarded)
            {
                Post(AdNoticeKind.Rewarded);
            }

            Post(AdNoticeKind.Hidden);
        }

        private void Post(AdNoticeKind kind, string error = "") => Engine.Post(() => notify(Notice(kind, error)));

        private AdNotice Notice(AdNoticeKind kind, string error = "") => new(kind, "placeholder", unit, format, error);
    }
}
