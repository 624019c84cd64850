using Drevanth.Game.Run.Arena;

namespace Drevanth.Game.Run.Resume;

/// <summary>Offers, at home, to go on with a run that was cut short.</summary>
public sealed partial class ResumePopup : Popup
{
    protected override void OnCreate() => Hub.OnShowResumePopup.Listen(this, OnShowResumePopup);

    private void OnShowResumePopup()
    {
        if (GameManager.CachedRun is { } cached)
        {
            // The run's ground takes longer than a frame to paint, and the home screen has painted only the chosen chapter's.
            MapGenerator.WarmGround(cached.GameMode == GameMode.DailyEvent ? ChapterLayouts.GoldMine : cached.Chapter);
            Show();
            selfPopup.KillTweens();
            selfPopup.Scaled(0).ScaleTo(1, 0.25f).Ease(Ease.OutBack);
        }
    }

    private void Confirm()
    {
        if (GameManager.Instance.LoadGameplayCache())
        {
            Hide();
        }
        else
        {
            Decline();
        }
    }

    private void Decline()
    {
        GameManager.Instance.ClearGameplayCache();
        Hide();
        Run(Utils.CheckShowEvent());
    }
}
