/*
 * Shows one timed card at a time and reports through the closed callback whether it was watched to
 * the end. OnUpdate closes it as watched when the time is up; the close button ends it as
 * unwatched.
 */
namespace Drevanth.Game.Shell.Ads;

/// <summary>What stands in for an ad. Like a real one it covers everything, and the game waits behind it.</summary>
public sealed partial class PlaceholderAdCard : Canvas, IAdScreen
{
    private Action<bool>? closed;
    private bool isRewarded;
    private float duration;
    private float elapsed;

    public bool TryPresent(AdFormat format, float seconds, Action<bool> closed)
    {
        if (Active)
        {
            return false;
        }

        (this.closed, duration, elapsed) = (closed, seconds, 0);
        forfeit.Active = isRewarded = format == AdFormat.Rewarded;
        Active = true;
        ShowTimeLeft();
        Engine.Interlude = this;
        return true;
    }

    protected override void OnUpdate()
    {
        // Real time, because the game waits while the card is up.
        elapsed += Time.RealDelta;
        ShowTimeLeft();
        if (elapsed >= duration)
        {
            Close(watched: true);
        }
    }

    private void ShowTimeLeft()
    {
        var caption = isRewarded ? Caption.Of("Ad.RewardIn") : Caption.Of("Ad.ClosesIn");
        // Rounds up, so 4.2 left reads 5.
        countdown.Text = caption.Text((int)MathF.Ceiling(duration - elapsed));
        progress.Fill = elapsed / duration;
    }

    private void Close(bool watched)
    {
        // The card is fully put away before the callback, which can therefore present another.
        Engine.Interlude = null;
        Active = false;
        closed?.Invoke(watched);
    }
}
