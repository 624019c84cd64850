namespace Drevanth.Game.Run.Resume;

/// <summary>Offers, at home, to go on with a run that was cut short.</summary>
public sealed partial class ResumePopup : Canvas
{
    protected override void OnCreate() => Hub.OnShowResumePopup.Listen(this, () => window.Active = GameManager.CheckGameplayCacheAvailable());

    private void Confirm()
    {
        if (GameManager.Instance.LoadGameplayCache())
        {
            window.Active = false;
        }
        else
        {
            Decline();
        }
    }

    private void Decline()
    {
        GameManager.Instance.ClearGameplayCache();
        window.Active = false;
        Run(Utils.CheckShowEvent());
    }
}
